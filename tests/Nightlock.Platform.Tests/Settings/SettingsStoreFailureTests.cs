/*
 * Covers what SettingsStore does when the settings path or its surroundings are unusable: damaged
 * text, a pipe, an oversized file, a folder in the way, or a place that cannot be written. Each
 * test prepares the obstacle in a temporary folder, opens a store on it and then checks the log,
 * the files left behind and a later save. Two outcomes recur. Where the bad entry can be moved
 * aside, its bytes are kept under another name and saving works again; where the path stays
 * blocked, values live in memory and HasUnflushedChanges stays true.
 */
using Nightlock.Platform.Core;
using Nightlock.Platform.Settings;

namespace Nightlock.Platform.Tests.Settings;

public sealed class SettingsStoreFailureTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    public void Dispose() => folder.Dispose();

    private string SettingsPath => folder[SettingsStore.FileName];

    /// <summary>
    /// Looks at regular files by name prefix, so the caller need not know the rest of the name the
    /// store picked.
    /// </summary>
    private string[] DamagedFiles() =>
        folder.FileNames().Where(n => n.StartsWith(SettingsStore.DamagedFilePrefix, StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// The cases cover truncated and empty text, a wrong root, wrong value types, a key present in
    /// both sections and a second object after the first. 3000000000 is refused because an int ends
    /// at 2147483647, and "nan" because the spelling of the named values is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("{ \"ints\": { \"Difficulty\": 2 ")]
    [InlineData("")]
    [InlineData("[1, 2, 3]")]
    [InlineData("null")]
    [InlineData("{ \"ints\": [] }")]
    [InlineData("{ \"ints\": { \"Difficulty\": \"2\" } }")]
    [InlineData("{ \"ints\": { \"Difficulty\": 2.5 } }")]
    [InlineData("{ \"ints\": { \"Difficulty\": 3000000000 } }")]
    [InlineData("{ \"floats\": { \"Sensitivity\": \"fast\" } }")]
    [InlineData("{ \"ints\": { \"Key\": 1 }, \"floats\": { \"Key\": 1.0 } }")]
    [InlineData("{ \"floats\": { \"Sensitivity\": \"nan\" } }")]
    [InlineData("{ \"ints\": { \"Difficulty\": null } }")]
    [InlineData("{ \"ints\": { \"Difficulty\": 2 } } { }")]
    public void DamagedFileIsMovedAsideReportedOnceAndDefaultsApply(string text)
    {
        File.WriteAllText(SettingsPath, text);
        AssertDamagedFileHandled(File.ReadAllBytes(SettingsPath));
    }

    /// <summary>
    /// These texts are well-formed JSON, so the refusal comes from the section rules. Section names
    /// are case-sensitive: 'Ints' is unknown rather than another spelling of 'ints'.
    /// </summary>
    [Theory]
    [InlineData("{ \"Ints\": { \"TrophyDaybreak\": 1 } }", "a section 'Ints' that settings do not have")]
    [InlineData("{ \"ints\": { \"TrophyDaybreak\": 1 }, \"ints\": { \"Difficulty\": 2 } }", "the section 'ints' is there twice")]
    [InlineData("{ \"ints\": null, \"floats\": { \"Sensitivity\": 2 } }", "the section 'ints' holds null")]
    [InlineData("{ \"floats\": 2 }", "the section 'floats' holds a number")]
    [InlineData("{ \"ints\": { \"Difficulty\": 1, \"Difficulty\": 4 } }", "Duplicate")]
    [InlineData("{ \"ints\": { \"Difficulty\": 2 }, \"floats\": null }", "the section 'floats' holds null")]
    [InlineData("{ \"ints\": { \"Difficulty\": 2 }, \"note\": \"extra\" }", "a section 'note' that settings do not have")]
    public void SectionsTheStoreDoesNotUnderstandAreSetAsideWithTheReason(string text, string reason)
    {
        File.WriteAllText(SettingsPath, text);
        AssertDamagedFileHandled(File.ReadAllBytes(SettingsPath));
        Assert.Contains(reason, log.Recent.First().Message);
    }

    /// <summary>
    /// A link at the temporary name could lead the save into the file it points to, and a folder
    /// there could block it. The save has to get past both without touching the linked file.
    /// </summary>
    [Theory]
    [InlineData("link")]
    [InlineData("folder")]
    public void WhatStandsAtTheTemporaryNameNeitherTakesTheSaveNorStopsIt(string kind)
    {
        string victim = folder["notes.txt"];
        File.WriteAllText(victim, "the player's own file");
        string temporary = folder[SettingsStore.TemporaryFileName];
        if (kind == "link") File.CreateSymbolicLink(temporary, victim);
        else Directory.CreateDirectory(temporary);
        var store = SettingsStore.Open(folder.Path, log);

        // The first save meets the obstacle, the second runs after it is gone; reopening after
        // each proves that the value reached the disk.
        for (int save = 1; save <= 2; save++)
        {
            store.SetInt("Difficulty", save);
            store.Flush();
            Assert.False(store.HasUnflushedChanges);
            Assert.Equal(save, SettingsStore.Open(folder.Path, log).GetInt("Difficulty", 0));
        }

        Assert.Equal("the player's own file", File.ReadAllText(victim));
        // The settings file must be a regular file; renaming the link itself into place would fail
        // here.
        Assert.Equal(FileKind.Regular, FileKinds.Of(SettingsPath));
        Assert.Equal(FileKind.Missing, FileKinds.Of(temporary));
        // The folder is kept aside, and said once.
        Assert.Equal(kind == "folder" ? 1 : 0, log.Recent.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("moved it to")));
        Assert.DoesNotContain(log.Recent, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void BinaryJunkIsMovedAsideLikeAnyDamagedFile()
    {
        byte[] junk = [0x00, 0xFF, 0xFE, 0x7B, 0x80, 0xC3, 0x28, 0x00];
        File.WriteAllBytes(SettingsPath, junk);
        AssertDamagedFileHandled(junk);
    }

    /// <summary>
    /// Expects an empty log and no damaged file from before, because it asserts exactly one of
    /// each. The caller passes the bytes it wrote, so the moved file can be compared byte for byte.
    /// </summary>
    private void AssertDamagedFileHandled(byte[] original)
    {
        var store = SettingsStore.Open(folder.Path, log);

        // The fallback 7 appears in none of the damaged texts, so getting it back shows that no
        // part of the file was used.
        Assert.Equal(7, store.GetInt("Difficulty", 7));
        Assert.False(store.HasKey("Key"));
        string damaged = Assert.Single(DamagedFiles());
        Assert.Equal(original, File.ReadAllBytes(folder[damaged]));
        Assert.False(File.Exists(SettingsPath));
        var entry = Assert.Single(log.Recent);
        Assert.Equal(LogLevel.Warning, entry.Level);
        Assert.Contains(SettingsPath, entry.Message);
        Assert.Contains(damaged, entry.Message);

        // With the damaged file out of the way the path is free, and an ordinary save must work
        // again.
        store.SetInt("Difficulty", 1);
        store.Flush();
        Assert.Equal(1, SettingsStore.Open(folder.Path, log).GetInt("Difficulty", 0));
    }

    [Fact]
    public void EarlierDamagedFileIsNotOverwritten()
    {
        File.WriteAllText(SettingsPath, "first");
        SettingsStore.Open(folder.Path, log);
        File.WriteAllText(SettingsPath, "second");
        SettingsStore.Open(folder.Path, log);

        // Sorting by content keeps the check independent of how the damaged files are named.
        var contents = DamagedFiles().Select(n => File.ReadAllText(folder[n])).Order(StringComparer.Ordinal);
        Assert.Equal(["first", "second"], contents);
        Assert.Equal(2, log.Recent.Count);
    }

    [Fact]
    public void UnwritableFolderIsReportedOnceAndValuesStayInMemory()
    {
        // Runs as root, so permissions would not stop the write; a folder under a regular file always fails.
        File.WriteAllText(folder["blocker"], "not a folder");
        var store = SettingsStore.Open(Path.Combine(folder["blocker"], "nightlock"), log);
        // Opening where nothing can exist is not an error yet; the report comes with the first
        // failed save.
        Assert.Empty(log.Recent);

        store.SetInt("Difficulty", 3);
        store.Flush();
        // A new change between failed flushes must not bring a second error, and the last flush
        // retries with nothing new.
        store.SetFloat("Sensitivity", 1.5f);
        store.Flush();
        store.Flush();

        var entry = Assert.Single(log.Recent);
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.Contains(folder["blocker"], entry.Message);
        Assert.Equal(3, store.GetInt("Difficulty", 0));
        Assert.Equal(1.5f, store.GetFloat("Sensitivity", 0f));
        Assert.True(store.HasUnflushedChanges);
        Assert.Equal(["blocker"], folder.FileNames());
    }

    [Fact]
    public void SettingsPathTakenByAFolderIsLeftAloneAndTheRunKeepsItsSettingsInMemory()
    {
        // A folder holding a file stands where the settings file belongs. Unlike a damaged file it
        // is not moved, so its content must still be found under the same path.
        Directory.CreateDirectory(SettingsPath);
        File.WriteAllText(Path.Combine(SettingsPath, "inside"), "kept");
        var store = SettingsStore.Open(folder.Path, log);

        var warning = Assert.Single(log.Recent);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("kept in memory only", warning.Message);
        store.SetInt("Difficulty", 2);
        store.Flush();

        Assert.Equal(2, store.GetInt("Difficulty", 0));
        Assert.True(store.HasUnflushedChanges);
        // The warning said what happens; a save that was never going to work is not reported again.
        Assert.Single(log.Recent);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(SettingsPath, "inside")));
        // FileNames lists files and not folders, so empty means that neither a temporary nor a
        // damaged file was left beside the blocking folder.
        Assert.Empty(folder.FileNames());
    }

    public static TheoryData<string, string> EntriesThatAreNoSettingsFile => new()
    {
        { "pipe", "pipe or device" },
        { "oversized", $"more than the {SettingsStore.MaxFileBytes}" },
    };

    /// <summary>
    /// The open runs on another thread with a ten-second limit, so a store that blocks on the pipe
    /// fails the test instead of hanging the run. On Windows the pipe case ends early without
    /// checking anything.
    /// </summary>
    [Theory]
    [MemberData(nameof(EntriesThatAreNoSettingsFile))]
    public async Task EntryThatIsNoSettingsFileIsNotReadButMovedAside(string kind, string reason)
    {
        if (kind == "pipe")
        {
            if (OperatingSystem.IsWindows()) return;
            Assert.Equal(0, NamedPipe.Make(SettingsPath));
        }
        else
        {
            // Valid settings, just far more of them than the game ever writes.
            var keys = Enumerable.Range(0, 60_000).Select(i => $"\"key{i:D6}\": {i}");
            // An entry takes 16 to 20 bytes, so 60,000 of them come to about 1.19 million bytes.
            // That has to stay above MaxFileBytes for this case to test the size limit.
            File.WriteAllText(SettingsPath, "{ \"ints\": { " + string.Join(", ", keys) + " } }");
        }

        // Opening a pipe for reading waits for a writer; the store must not even try.
        var store = await Task.Run(() => SettingsStore.Open(folder.Path, log), TestContext.Current.CancellationToken).WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

        // The oversized file does contain this key, so its absence shows that the content was not
        // loaded.
        Assert.False(store.HasKey("key000001"));
        var warning = Assert.Single(log.Recent);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(reason, warning.Message);
        Assert.Single(DamagedFiles());
        store.SetInt("Difficulty", 1);
        store.Flush();
        Assert.Equal(1, SettingsStore.Open(folder.Path, log).GetInt("Difficulty", 0));
    }
}
