/*
 * Checks how AtomicFile.Replace treats entries that are not plain files, first at the target name
 * and then at the temporary name it writes to beforehand. It also checks that FileKinds.Of tells
 * such entries apart. Make puts the entry in place inside the test's own temporary folder. Where
 * the machine cannot create that kind, the case returns early and passes without checking
 * anything.
 */
using System.Text;
using Nightlock.Platform.Core;

namespace Nightlock.Platform.Tests.Settings;

public sealed class AtomicFileTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so cases do not see each other's
    /// entries, and Dispose clears up after each.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string Target => folder["report.json"];
    private string Temporary => Target + AtomicFile.TemporarySuffix;
    private static readonly byte[] Bytes = Encoding.UTF8.GetBytes("{ \"frame\": 1 }");

    /// <summary>Puts an entry of the named kind at <paramref name="path"/>; false where this machine cannot make one.</summary>
    private bool Make(string kind, string path)
    {
        switch (kind)
        {
            case "folder": Directory.CreateDirectory(path); return true;
            case "file": File.WriteAllText(path, "stale"); return true;
            // The link can be made whether or not victim exists; a test that checks for writes
            // through it must create that file first.
            case "link to a file": File.CreateSymbolicLink(path, folder["victim"]); return true;
            case "dangling link": File.CreateSymbolicLink(path, folder["nowhere"]); return true;
            // The platform check comes first, so the native call is not attempted on Windows.
            case "pipe": return !OperatingSystem.IsWindows() && NamedPipe.Make(path) == 0;
            case "device": return DeviceNode.CanMake && DeviceNode.MakeNull(path) == 0;
            default: throw new ArgumentException(kind);
        }
    }

    [Theory]
    [InlineData("folder", FileKind.Folder, "a folder")]
    [InlineData("pipe", FileKind.Special, "a device or a pipe")]
    [InlineData("device", FileKind.Special, "a device or a pipe")]
    public void AFolderADeviceOrAPipeIsNeverReplaced(string kind, FileKind seen, string reason)
    {
        if (!Make(kind, Target)) return;

        var error = Assert.Throws<IOException>(() => AtomicFile.Replace(Target, Bytes));

        Assert.Contains(reason, error.Message);
        Assert.Equal(seen, FileKinds.Of(Target));
        // A refused replacement must leave no temporary file behind, as well as leaving the target
        // as it was.
        Assert.Equal(FileKind.Missing, FileKinds.Of(Temporary));
    }

    [Theory]
    [InlineData("file")]
    [InlineData("link to a file")]
    [InlineData("dangling link")]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    public void WhateverStandsAtTheTemporaryNameIsNeverWrittenThrough(string kind)
    {
        // Written before the link is made, so a write that followed the link would change this
        // text.
        File.WriteAllText(folder["victim"], "the player's own file");
        if (!Make(kind, Temporary)) return;

        string? aside = AtomicFile.Replace(Target, Bytes);

        Assert.Equal(FileKind.Regular, FileKinds.Of(Target));
        Assert.Equal(Bytes, File.ReadAllBytes(Target));
        Assert.Equal("the player's own file", File.ReadAllText(folder["victim"]));
        // Writing through the dangling link would have created this file.
        Assert.False(File.Exists(folder["nowhere"]));
        Assert.Equal(FileKind.Missing, FileKinds.Of(Temporary));
        // A folder is not ours to delete: it is kept under a name of its own.
        Assert.Equal(kind == "folder", aside is not null && Directory.Exists(aside));
    }

    [Theory]
    [InlineData("missing", FileKind.Missing)]
    [InlineData("file", FileKind.Regular)]
    [InlineData("folder", FileKind.Folder)]
    [InlineData("dangling link", FileKind.Link)]
    [InlineData("pipe", FileKind.Special)]
    [InlineData("device", FileKind.Special)]
    public void KindsAreToldApartWithoutFollowingLinks(string kind, FileKind expected)
    {
        if (kind != "missing" && !Make(kind, Target)) return;
        Assert.Equal(expected, FileKinds.Of(Target));
        // Nothing lies below the target whatever its kind. Asking for a path beneath a plain file
        // or a pipe must read as missing and not throw.
        Assert.Equal(FileKind.Missing, FileKinds.Of(Path.Combine(Target, "below")));
    }
}
