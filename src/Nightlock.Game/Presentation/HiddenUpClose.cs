using System.Numerics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>
/// Leaves a figure without a body in the world undrawn while <see cref="eye"/> stands within
/// <see cref="distance"/> of it, horizontally: a watcher shown on the spot the player is standing on would fill
/// the view with the inside of its head. Stepping away shows it again.
/// </summary>
public sealed class HiddenUpClose : Component
{
    public Transform? eye;
    public float distance = 0.6f;

    private readonly List<ShapeRenderer> shapes = new();
    private bool hidden;

    protected override void OnEnable()
    {
        if (shapes.Count == 0) Collect(Transform);
        Apply();
    }

    protected override void OnFrame() => Apply();

    private void Apply()
    {
        if (!eye.IsPresent()) return;
        var offset = eye!.Position - Transform.Position;
        bool near = new Vector2(offset.X, offset.Z).Length() < distance;
        if (near == hidden) return;
        hidden = near;
        foreach (var shape in shapes) shape.Enabled = !near;
    }

    private void Collect(Transform at)
    {
        if (at.SceneObject.GetComponent<ShapeRenderer>() is { } shape) shapes.Add(shape);
        foreach (var child in at.Children) Collect(child);
    }
}
