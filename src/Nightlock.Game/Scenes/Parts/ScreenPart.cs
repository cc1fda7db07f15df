namespace Nightlock.Game.Scenes.Parts;

/// <summary>The screen canvas that the interface parts after it draw on.</summary>
public sealed class ScreenPart(string name) : IScenePart
{
    public void Build(SceneContext context) => context.Screen = UiKit.Canvas(context.Scene, name);
}
