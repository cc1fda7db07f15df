using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Game.Tests.Script;

/// <summary>
/// A headless level "T" built by the test, with empty stand-ins for the scenes a level loads. Frames are 1/64 s, so sums of
/// frame times are exact and a wait of N seconds ends on a known frame.
/// </summary>
internal sealed class TestLevel
{
    public const float FrameTime = 1f / 64f;

    private TestLevel(Action<Scene> build, SettingsStore settings)
    {
        // Each test is a new run of the program: its new loop holds no instance of an earlier one.
        var scenes = new SceneCatalog().Add("T", build);
        foreach (string name in SceneNames.All) scenes.Add(name, _ => { });
        Loop = new FrameLoop(scenes, settings, seed: 7);
        GameLayers.Define(Loop.Layers);
        Loop.LoadSceneNow("T");
    }

    public FrameLoop Loop { get; }
    public Scene Scene => Loop.ActiveScene!;
    public string SceneName => Scene.Name;
    public SettingsStore Settings => Loop.Settings;

    public static TestLevel Start(Action<Scene> build, int? difficulty = null)
    {
        var settings = SettingsStore.InMemory();
        if (difficulty is int level) settings.SetInt(SettingsKeys.Difficulty, level);
        return new TestLevel(build, settings);
    }

    public static TestLevel Start(Action<Scene> build, SettingsStore settings) => new(build, settings);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Loop.Step(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Holds <paramref name="key"/> down for one frame and lets it up for the next.</summary>
    public void Tap(Key key)
    {
        Loop.Input.Feed.SetKey(key, true);
        Frames(1);
        Loop.Input.Feed.SetKey(key, false);
        Frames(1);
    }
}
