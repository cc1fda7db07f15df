using Nightlock.Desktop.Hosting;
using Nightlock.Game.Scenes;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Settings;

namespace Nightlock.Desktop.Tests.Hosting;

/// <summary>Runs the real host, which finds the settings folder through the environment; nothing runs beside it.</summary>
[CollectionDefinition(nameof(NormalEndTests), DisableParallelization = true)]
[Collection(nameof(NormalEndTests))]
public sealed class NormalEndTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "nightlock-end-" + Guid.NewGuid().ToString("N"));
    private readonly string? previousFolder = Environment.GetEnvironmentVariable(SettingsLocation.FolderVariable);

    public NormalEndTests()
    {
        Directory.CreateDirectory(folder);
        Environment.SetEnvironmentVariable(SettingsLocation.FolderVariable, folder);
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(SettingsLocation.FolderVariable, previousFolder);
        Directory.Delete(folder, recursive: true);
    }

    private SettingsStore Reopen() => SettingsStore.Open(folder, new Log());

    [Fact]
    public void TheEndOfARunSavesWhatWasWrittenButNotFlushedAndKeepsTheRest()
    {
        var before = Reopen();
        before.SetInt(SettingsKeys.MorvaOdrinSet, 2);
        before.Flush();

        // The host writes the window mode at the end without a flush of its own; the normal end flushes it.
        Assert.Equal(0, HeadlessHost.Run(new CommandLine { Headless = true, SmokeSeconds = 0.5f }));

        var after = Reopen();
        Assert.Equal(2, after.GetInt(SettingsKeys.MorvaOdrinSet, 0));
        Assert.True(after.HasKey(DesktopSettingsKeys.FullScreen));
    }
}
