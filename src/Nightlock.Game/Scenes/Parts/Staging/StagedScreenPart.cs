using Nightlock.Game.Scenes.Staging;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The screen of a staged scene, fixed to the 1280 x 720 layout; it is the scene's screen and is shared as <see cref="StagedScreen"/>.</summary>
public sealed class StagedScreenPart(string name) : IScenePart
{
    public void Build(SceneContext context)
    {
        var screen = new StagedScreen(context.Scene, name);
        context.Screen = screen.Canvas;
        context.Share(screen);
    }
}
