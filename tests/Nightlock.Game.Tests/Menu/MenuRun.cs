using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Game.Tests.Menu;

/// <summary>
/// A fresh run of the program with a scene "T" built by the test and empty scenes under every name the menus
/// load. Frames are 1/64 s so waits end on known frames. The run-wide values start as at program start.
/// </summary>
internal sealed class MenuRun
{
    public const float FrameTime = 1f / 64f;

    public MenuRun(Action<Scene> build, SettingsStore? settings = null)
    {
        var catalog = new SceneCatalog().Add("T", build);
        foreach (var name in new[] { SceneNames.Menu, SceneNames.GamePractice, SceneNames.Intro, SceneNames.MainGame }) catalog.Add(name, _ => { });
        Loop = new FrameLoop(catalog, settings ?? SettingsStore.InMemory(), seed: 3);
        GameLayers.Define(Loop.Layers);
        Loop.LoadSceneNow("T");
    }

    public FrameLoop Loop { get; }
    public Scene Scene => Loop.ActiveScene!;
    public SettingsStore Settings => Loop.Settings;

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Loop.Step(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));
}
