using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Physics;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The look-at query through the player's camera; the player's own body is not in its way, and a look at the floor finds the items lying near it.</summary>
public sealed class LookAtQueryPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var look = context.Scene.CreateObject("Look At Query").AddComponent<RaycastManager>();
        look.playerCamera = context.Player.Camera;
        look.ignoreLayerMask = LayerMask.Of(GameLayers.Player);
        look.groundLayers = LayerMask.Of(GameLayers.Floor);
        var player = context.Player;
        look.lowestLook = player.Control?.lookXLimit ?? player.Walker!.lookXLimit;
    }
}
