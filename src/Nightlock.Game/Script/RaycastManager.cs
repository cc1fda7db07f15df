using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Answers which scene object the player looks at within reach: a ray from the player camera through the
/// screen centre that passes through colliders on <see cref="ignoreLayerMask"/>. One per level;
/// <see cref="Instance"/> is assigned only by the component itself.
/// </summary>
public sealed class RaycastManager : Component
{
    private const float PassThroughStep = 0.01f;

    /// <summary>The instance of the running level, kept by the frame loop on this thread.</summary>
    public static RaycastManager? Instance
    {
        get => SingleInstance.Get<RaycastManager>();
        set => SingleInstance.Set(value);
    }

    public Camera playerCamera = null!;
    public float interactionDistance = 2f;
    public LayerMask ignoreLayerMask;

    protected override void OnCreate() => SingleInstance.Claim(this);

    /// <summary>
    /// The object owning the first collider along the look that is not on an ignored layer. Every pass
    /// through an ignored collider starts 0.01 beyond its hit point without shortening the reach left.
    /// </summary>
    public SceneObject? GetLookedAtObject()
    {
        var app = Loop.App;
        var ray = playerCamera.ScreenPointToRay(new Vector2(app.ScreenWidth / 2, app.ScreenHeight / 2));
        var physics = PhysicsWorld.Of(Scene);
        if (!physics.Raycast(ray, interactionDistance, LayerMask.All, out var hit)) return null;
        float remaining = interactionDistance - hit.Distance;
        while (ignoreLayerMask.Contains(hit.SceneObject.Layer))
        {
            var origin = hit.Point + ray.Direction * PassThroughStep;
            if (!physics.Raycast(new Ray(origin, ray.Direction), remaining, LayerMask.All, out hit)) return null;
            remaining -= hit.Distance;
        }
        return hit.SceneObject;
    }
}
