using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>E and Q (and the gamepad) for the action buttons, on an object of their own that stays on while the player hides.</summary>
public sealed class ActionKeysPart : IScenePart
{
    public void Build(SceneContext context) =>
        context.Scene.CreateObject("Action Keys").AddComponent<ActionKeys>().stackStep = InteractionWidgets.ActionStackStep;
}
