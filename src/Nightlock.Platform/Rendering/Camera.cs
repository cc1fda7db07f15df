using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Rendering;

/// <summary>
/// A perspective camera looking along its transform's forward. The desktop renderer draws through the
/// enabled camera with the highest <see cref="Depth"/>.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.05f;
    public float FarClip { get; set; } = 100f;
    public float Depth { get; set; }
    public Core.Color Background { get; set; } = new(0.02f, 0.02f, 0.03f);

    /// <summary>The enabled camera on an active object with the highest depth, or none.</summary>
    public static Camera? Main(Scene scene)
    {
        Camera? best = null;
        foreach (var o in scene.Objects)
        {
            if (!o.ActiveInHierarchy) continue;
            var c = o.GetComponent<Camera>();
            if (c is not null && c.Enabled && (best is null || c.Depth > best.Depth)) best = c;
        }
        return best;
    }

    /// <summary>
    /// Where a world point shows on the screen, in pixels from the top left (y down) at the current screen size,
    /// the way <see cref="ScreenPointToRay"/> reads pixels; none for a point at or behind the eye.
    /// </summary>
    public Vector2? WorldToScreenPoint(Vector3 world)
    {
        var local = Transform.InverseTransformPoint(world);
        if (local.Z <= 1e-4f) return null;
        float w = Math.Max(1, Loop.App.ScreenWidth), h = Math.Max(1, Loop.App.ScreenHeight);
        float tanHalf = MathF.Tan(FieldOfView * Core.Rotation.Deg2Rad / 2f);
        float viewX = (local.X / local.Z / (tanHalf * (w / h)) + 1f) / 2f;
        float viewY = (local.Y / local.Z / tanHalf + 1f) / 2f;
        return new Vector2(viewX * w, (1f - viewY) * h);
    }

    /// <summary>A ray through a screen pixel (origin top left, y down) at the current screen size.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        float w = Math.Max(1, Loop.App.ScreenWidth), h = Math.Max(1, Loop.App.ScreenHeight);
        return ViewportPointToRay(new Vector2(screenPoint.X / w, 1f - screenPoint.Y / h));
    }

    /// <summary>A ray through a view point: (0,0) bottom left, (1,1) top right, (0.5,0.5) the centre.</summary>
    public Ray ViewportPointToRay(Vector2 viewPoint)
    {
        float aspect = (float)Math.Max(1, Loop.App.ScreenWidth) / Math.Max(1, Loop.App.ScreenHeight);
        float tanHalf = MathF.Tan(FieldOfView * Core.Rotation.Deg2Rad / 2f);
        var local = new Vector3((viewPoint.X * 2f - 1f) * tanHalf * aspect, (viewPoint.Y * 2f - 1f) * tanHalf, 1f);
        var direction = Transform.TransformDirection(local);
        return new Ray(Transform.Position + direction * NearClip / local.Length(), direction);
    }
}
