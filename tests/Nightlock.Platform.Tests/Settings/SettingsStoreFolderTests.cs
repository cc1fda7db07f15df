/*
 * Follows saves through three states of the folder: missing, frozen with a damaged file inside,
 * and writable with a settings file that cannot be replaced. The last two use Immutable.TryMake to
 * make real file operations fail, and end early without checking anything when it returns null. In
 * both, the new value must stay readable in memory and the old bytes must stay on disk.
 */
using Nightlock.Platform.Core;
using Nightlock.Platform.Settings;

namespace Nightlock.Platform.Tests.Settings;

/// <summary>The settings folder as a fresh install, a locked-down folder or a failing disk leaves it.</summary>
public sealed class SettingsStoreFolderTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFreshInstallSavesIntoAFolderThatDoesNotExistYet()
    {
        // Two levels are missing here, config and nightlock, so the save has to create the whole
        // path.
        string settings = Path.Combine(folder.Path, "config", "nightlock");
        var store = SettingsStore.Open(settings, log);
        store.SetInt("Difficulty", 3);
        store.Flush();

        Assert.False(store.HasUnflushedChanges);
        Assert.True(File.Exists(Path.Combine(settings, SettingsStore.FileName)));
        Assert.Equal(3, SettingsStore.Open(settings, log).GetInt("Difficulty", 0));
        Assert.Empty(log.Recent);
    }

    [Fact]
    public void ADamagedFileThatCannotBeSetAsideIsLeftAsItIsAndNothingIsSaved()
    {
        string path = folder[SettingsStore.FileName];
        File.WriteAllText(path, "{ \"ints\": ");
        // The damaged file must be written before the folder is frozen. The using releases the
        // folder when the method ends, before Dispose deletes it.
        using var frozen = Immutable.TryMake(folder.Path);
        if (frozen is null) return;

        var store = SettingsStore.Open(folder.Path, log);
        var warning = Assert.Single(log.Recent);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("could not move it aside", warning.Message);
        Assert.Contains("kept in memory only", warning.Message);

        store.SetInt("Difficulty", 4);
        store.Flush();
        Assert.Equal(4, store.GetInt("Difficulty", 0));
        Assert.True(store.HasUnflushedChanges);
        // The warning said it; a save that cannot work is not tried, so no error follows.
        Assert.Single(log.Recent);
        Assert.Equal("{ \"ints\": ", File.ReadAllText(path));
        Assert.Equal([SettingsStore.FileName], folder.FileNames());
    }

    [Fact]
    public void ASaveThatFailsLeavesNoTemporaryFileBehind()
    {
        var store = SettingsStore.Open(folder.Path, log);
        store.SetInt("Difficulty", 1);
        store.Flush();
        // Freezing just the settings file leaves the folder writable: a temporary file can still
        // appear beside it, but replacing the target fails. The first save has to come before
        // this, or there would be no file to freeze.
        using var frozen = Immutable.TryMake(folder[SettingsStore.FileName]);
        if (frozen is null) return;

        store.SetInt("Difficulty", 2);
        store.Flush();

        Assert.Equal(LogLevel.Error, Assert.Single(log.Recent).Level);
        Assert.True(store.HasUnflushedChanges);
        Assert.Equal([SettingsStore.FileName], folder.FileNames());
        // The disk still holds 1 while the 2 waits in memory.
        Assert.Equal(1, SettingsStore.Open(folder.Path, log).GetInt("Difficulty", 0));
    }
}
