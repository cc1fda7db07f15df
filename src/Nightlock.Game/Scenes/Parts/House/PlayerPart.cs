using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The player at the start point, driven by the touch controls or by the classic walker when the settings screen
/// chose it (the choice is made here, once); shared as <see cref="PlayerParts"/>.
/// </summary>
public sealed class PlayerPart : IScenePart
{
    public IReadOnlyList<Type> Shares => [typeof(PlayerParts)];

    public void Build(SceneContext context) =>
        context.Share(PlayerBuilder.Build(context.Scene, context.PlayerStart, context.Controls, ClassicWalkerToggle.IsChosen(context.Loop)));
}
