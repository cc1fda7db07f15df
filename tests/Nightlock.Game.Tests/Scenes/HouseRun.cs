using Nightlock.Game.Scenes;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>
/// A headless run of the game's own scenes, started in one of them, at 1/64 s per frame. The player has
/// started the game before (the menu opens on its main screen) unless the run is a <paramref name="firstStart"/>.
/// </summary>
internal sealed class HouseRun
{
    public const float FrameTime = 1f / 64f;

    public HouseRun(string scene = SceneNames.MainGame, int? difficulty = null, int seed = 3, (string key, int value)[]? stored = null,
        (string key, float value)[]? storedFloats = null, bool firstStart = false)
    {
        var settings = SettingsStore.InMemory();
        if (difficulty is int level) settings.SetInt(SettingsKeys.Difficulty, level);
        if (!firstStart) settings.SetInt(DesktopSettingsKeys.BrightnessShown, 1);
        foreach (var (key, value) in stored ?? []) settings.SetInt(key, value);
        foreach (var (key, value) in storedFloats ?? []) settings.SetFloat(key, value);
        Loop = new FrameLoop(GameScenes.Catalog(), settings, seed: seed);
        Loop.LoadSceneNow(scene);
    }

    public FrameLoop Loop { get; }
    public Scene Scene => Loop.ActiveScene!;

    public SceneObject Find(string name) => Scene.FindObject(name) ?? throw new InvalidOperationException($"No object '{name}' in {Scene.Name}.");

    public void Seconds(float seconds)
    {
        int frames = (int)MathF.Round(seconds / FrameTime);
        for (int i = 0; i < frames; i++) Loop.Step(FrameTime);
    }
}
