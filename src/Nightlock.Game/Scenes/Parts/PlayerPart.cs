namespace Nightlock.Game.Scenes.Parts;

/// <summary>The player at the start point, driven by the touch controls; shared as <see cref="PlayerParts"/>.</summary>
public sealed class PlayerPart : IScenePart
{
    public void Build(SceneContext context) => context.Share(PlayerBuilder.Build(context.Scene, context.PlayerStart, context.Controls));
}
