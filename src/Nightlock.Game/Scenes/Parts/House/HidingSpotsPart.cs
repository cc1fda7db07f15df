using Nightlock.Game.Content.Texts;
using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// A hiding spot in every wardrobe and under the beds the plan marks: one hide button and one refusal
/// message shared by all spots, inside the normal controls, and one come-out button beside them, which
/// stays on screen while the controls are hidden.
/// </summary>
public sealed class HidingSpotsPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var (scene, controls) = (context.Scene, context.Controls.Root);
        var hide = InteractionWidgets.Action(scene, controls, "Hide Button", InteractionTexts.Hide);
        var comeOut = InteractionWidgets.Action(scene, context.Screen, "Come Out Button", InteractionTexts.ComeOut);
        var refused = InteractionWidgets.Message(scene, controls, "Can't Hide Text", InteractionTexts.CantHide);
        foreach (var spot in context.Level.HidingSpots)
        {
            var hiding = spot.Volume.AddComponent<HideSystem>();
            hiding.player = context.Player.Body;
            hiding.hidingCamera = spot.Camera;
            hiding.mainUI = controls;
            hiding.hideButton = hide;
            hiding.unhideButton = comeOut;
            hiding.cantHidePopup = refused;
        }
    }
}
