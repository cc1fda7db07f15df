namespace Nightlock.Game.Scenes.Parts;

/// <summary>The on-screen stick, look area and posture buttons; shared as <see cref="TouchControls"/>.</summary>
public sealed class TouchControlsPart : IScenePart
{
    public void Build(SceneContext context) => context.Share(TouchControlsBuilder.Build(context.Scene, context.Screen));
}
