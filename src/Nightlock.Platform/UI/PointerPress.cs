using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.UI;

/// <summary>One pointer held down: where it went down and which widgets get its drag, release and click.</summary>
internal sealed class PointerPress
{
    public PointerPress(int pointerId, Vector2 position)
    {
        PointerId = pointerId;
        PressPosition = position;
        LastPosition = position;
    }

    public int PointerId { get; }
    public Vector2 PressPosition { get; }
    public Vector2 LastPosition { get; set; }
    public SceneObject? DragTarget { get; init; }
    public SceneObject? UpTarget { get; init; }
    public SceneObject? ClickTarget { get; init; }

    /// <summary>Set when the press landed while a dropdown list was open: the list owns the press.</summary>
    public Dropdown? OpenList { get; init; }
    public int ListItem { get; init; } = -1;

    public PointerEvent EventAt(Vector2 position, Vector2 delta) => new()
    {
        PointerId = PointerId,
        Position = position,
        Delta = delta,
        PressPosition = PressPosition,
    };
}
