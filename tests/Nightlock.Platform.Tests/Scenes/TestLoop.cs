/*
 * Builds the loop that scene tests drive by hand, with test layers defined before the first scene
 * is built and loaded at once.
 */
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Tests.Scenes;

/// <summary>A frame loop with one scene built by the test, started and ready to step.</summary>
public static class TestLoop
{
    public const float Frame = 0.1f;

    public static FrameLoop Start(Action<Scene> build, params (string name, Action<Scene> build)[] more)
    {
        var catalog = new SceneCatalog().Add("Test", build);
        foreach (var (name, b) in more) catalog.Add(name, b);
        var loop = new FrameLoop(catalog, seed: 1);
        TestLayers.Define(loop.Layers);
        loop.LoadSceneNow("Test");
        return loop;
    }

    public static void Run(this FrameLoop loop, float seconds, float frame = Frame)
    {
        // Rounds because float division can land just under a whole number; 0.9 s at 0.1 s must
        // give 9 frames, not 8.
        int frames = (int)MathF.Round(seconds / frame);
        for (int i = 0; i < frames; i++) loop.Step(frame);
    }
}
