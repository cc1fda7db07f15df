using System.Numerics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>
/// Keeps what hangs under it (the held item, under the eye) looking the same on the screen whatever the field
/// of view. A wider view would pull a fixed offset toward the middle and shrink it, so everything under it is
/// stretched across the view by the ratio of the views' half-angle tangents, its distance from the eye kept:
/// the picture it makes is the one it makes at <see cref="placedFor"/>.
/// </summary>
public sealed class HeldInScreenPlace : Component
{
    public Camera? eye;

    /// <summary>The vertical field of view, in degrees, the held items were placed for.</summary>
    public float placedFor = 60f;

    /// <summary>The object's even scale at <see cref="placedFor"/>.</summary>
    public float scale = 1f;

    protected override void OnEnable() => Place();

    protected override void OnFrame() => Place();

    private void Place()
    {
        if (!eye.IsPresent()) return;
        float across = MathF.Tan(eye!.FieldOfView * MathF.PI / 360f) / MathF.Tan(placedFor * MathF.PI / 360f);
        Transform.LocalScale = new Vector3(scale * across, scale * across, scale);
    }
}
