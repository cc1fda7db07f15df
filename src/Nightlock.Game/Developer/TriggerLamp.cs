/*
 * Counts the visitor's colliders as they enter and leave the trigger volume, and sets lamp and
 * bulb from that count at the start and after each change.
 */
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Developer;

/// <summary>Lights a lamp while <see cref="Visitor"/> (or any part of it) is inside this trigger volume.</summary>
public sealed class TriggerLamp : Component
{
    /// <summary>
    /// A count, not a flag, because the visitor may have several colliders: when one of two leaves,
    /// 2 drops to 1 and the lamp stays lit.
    /// </summary>
    private int inside;

    public SceneObject? Visitor { get; set; }
    public LightSource? Lamp { get; set; }

    /// <summary>The bulb's shape, which glows while the lamp is lit.</summary>
    public ShapeRenderer? Bulb { get; set; }
    public Color LitColor { get; set; } = new(1f, 0.85f, 0.5f);
    public Color DarkColor { get; set; } = new(0.25f, 0.23f, 0.2f);

    public bool IsLit => inside > 0;

    protected override void OnStart() => Show();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsVisitor(other)) return;
        inside++;
        Show();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // An exit whose entry was not counted, as when Visitor is set later, must not take the
        // count to -1, or the next entry would reach only 0 and stay dark.
        if (!IsVisitor(other) || inside == 0) return;
        inside--;
        Show();
    }

    private bool IsVisitor(Collider other)
    {
        if (!Visitor.IsPresent()) return false;
        // Climbs from the collider's own object through its parents, so a collider on a child limb
        // matches too.
        for (var t = other.Transform; t is not null; t = t.Parent)
            if (t.SceneObject == Visitor) return true;
        return false;
    }

    private void Show()
    {
        if (Lamp is not null) Lamp.Enabled = IsLit;
        if (Bulb is null) return;
        Bulb.Emissive = IsLit;
        Bulb.Color = IsLit ? LitColor : DarkColor;
    }
}
