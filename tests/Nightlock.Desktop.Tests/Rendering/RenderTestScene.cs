using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Tests.Rendering;

/// <summary>A started scene that a test fills in.</summary>
internal static class RenderTestScene
{
    public static Scene Start(Action<Scene> build)
    {
        var loop = new FrameLoop(new SceneCatalog().Add("Render", build), seed: 1);
        loop.LoadSceneNow("Render");
        return loop.ActiveScene!;
    }
}
