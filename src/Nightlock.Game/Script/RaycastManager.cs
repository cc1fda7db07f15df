using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Answers which scene object the player looks at within reach: a ray from the player camera through the
/// screen centre that passes through colliders on <see cref="ignoreLayerMask"/>. Small things lying about
/// (<see cref="AddFloorItem"/>) are found in a narrow cone around that ray as well, so a key at the player's
/// feet is offered when he looks down toward it, not only with the aim dot on it: the nearest one in the
/// cone that the look could reach in a straight line wins over the floor, over nothing, and over anything
/// farther away along the ray. The view cannot tilt straight down (<see cref="lowestLook"/>), so a thing lying
/// lower than the view can go counts as lying where the look stops, as long as it is on screen: one right
/// under the player is offered when he looks down as far as he can, or nearly. One per level;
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
    /// <summary>Half the opening of the cone in which floor items are found, in degrees.</summary>
    public float floorItemCone = 18f;
    /// <summary>What a look at the ground counts as: anything on these layers yields to a floor item in the cone.</summary>
    public LayerMask groundLayers;
    /// <summary>How far below the horizon the view can tilt, in degrees: the player's controller's pitch limit.</summary>
    public float lowestLook = 90f;

    // A thing at the very edge of the picture is not one a player sees he is looking toward.
    private const float ScreenEdgeMargin = 4f;

    private readonly List<SceneObject> floorItems = new();
    private readonly List<(SceneObject Item, float Distance)> inCone = new();

    protected override void OnCreate() => SingleInstance.Claim(this);

    /// <summary>A small thing to pick up; it is found in the cone while its object is active.</summary>
    public void AddFloorItem(SceneObject item)
    {
        if (!floorItems.Contains(item)) floorItems.Add(item);
    }

    /// <summary>
    /// The object owning the first collider along the look that is not on an ignored layer. Every pass
    /// through an ignored collider starts 0.01 beyond its hit point without shortening the reach left.
    /// </summary>
    public SceneObject? GetLookedAtObject()
    {
        var app = Loop.App;
        var ray = playerCamera.ScreenPointToRay(new Vector2(app.ScreenWidth / 2, app.ScreenHeight / 2));
        var looked = Cast(ray, interactionDistance, out float distance);
        bool ground = looked is null || groundLayers.Contains(looked.Layer);
        return FloorItemInCone(ray, ground ? float.MaxValue : distance) ?? looked;
    }

    /// <summary>The first object along the ray that is not on an ignored layer, and how far along the ray it lies.</summary>
    private SceneObject? Cast(Ray ray, float reach, out float distance)
    {
        var physics = PhysicsWorld.Of(Scene);
        distance = 0f;
        if (!physics.Raycast(ray, reach, LayerMask.All, out var hit)) return null;
        float remaining = reach - hit.Distance;
        distance = hit.Distance;
        while (ignoreLayerMask.Contains(hit.SceneObject.Layer))
        {
            var origin = hit.Point + ray.Direction * PassThroughStep;
            if (!physics.Raycast(new Ray(origin, ray.Direction), remaining, LayerMask.All, out hit)) return null;
            remaining -= hit.Distance;
            distance += PassThroughStep + hit.Distance;
        }
        return hit.SceneObject;
    }

    /// <summary>
    /// The cosine of the angle between the look and <paramref name="toward"/>, a thing lower than the view can go
    /// taken as lying at <see cref="lowestLook"/> in the look's own upright plane: the nearest the view can come to
    /// looking at it. Measured in that plane, a thing just behind the eye straight down keeps the look's bearing.
    /// </summary>
    private float LookReachDot(Vector3 toward, Vector3 look)
    {
        var ahead = look with { Y = 0f };
        float flat = ahead.Length();
        if (flat < 1e-4f) return Vector3.Dot(toward, look);
        ahead /= flat;
        float along = Vector3.Dot(toward, ahead), down = -toward.Y;
        float lowest = lowestLook * Rotation.Deg2Rad;
        if (MathF.Atan2(down, along) <= lowest) return Vector3.Dot(toward, look);
        float lookDown = MathF.Atan2(-look.Y, flat);
        return MathF.Sqrt(along * along + down * down) * MathF.Cos(lowest - lookDown);
    }

    /// <summary>The nearest active floor item within reach and the cone, nearer than <paramref name="before"/>, that a straight look meets first.</summary>
    private SceneObject? FloorItemInCone(Ray ray, float before)
    {
        float cosCone = MathF.Cos(floorItemCone * Rotation.Deg2Rad);
        float cosOnScreen = MathF.Cos((playerCamera.FieldOfView / 2f - ScreenEdgeMargin) * Rotation.Deg2Rad);
        inCone.Clear();
        foreach (var item in floorItems)
        {
            if (!item.IsPresent() || !item.ActiveInHierarchy) continue;
            var to = item.Transform.Position - ray.Origin;
            float distance = to.Length();
            if (distance > interactionDistance || distance >= before || distance < 1e-4f) continue;
            var toward = to / distance;
            if (Vector3.Dot(toward, ray.Direction) >= cosOnScreen && LookReachDot(toward, ray.Direction) >= cosCone)
                inCone.Add((item, distance));
        }
        inCone.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (item, distance) in inCone)
        {
            var toward = new Ray(ray.Origin, Vector3.Normalize(item.Transform.Position - ray.Origin));
            if (Cast(toward, interactionDistance, out _) == item) return item;
        }
        return null;
    }
}
