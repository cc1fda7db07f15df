using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.UI;

/// <summary>
/// The root of a screen UI: it covers the whole screen, and the widgets below it are drawn and hit in
/// hierarchy order (later siblings on top). Canvases with a higher <see cref="SortOrder"/> are on top.
/// A canvas below another canvas is part of its parent's UI.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }

    /// <summary>The arrows, Enter and the gamepad move between and use its widgets (menus; not a level's touch controls,
    /// whose keys move the player).</summary>
    public bool Navigable { get; set; }

    /// <summary>Reference pixels to screen pixels, from the <see cref="CanvasScaler"/> beside it (1 without one).</summary>
    public float ScaleFactor => SceneObject.GetComponent<CanvasScaler>()?.ScaleFactor ?? 1f;

    public Vector2 ScreenSize => new(Loop.App.ScreenWidth, Loop.App.ScreenHeight);
    public PixelRect ScreenRect => new(0f, 0f, Loop.App.ScreenWidth, Loop.App.ScreenHeight);

    /// <summary>True for a canvas that is not inside another one: those are the ones drawn and hit-tested.</summary>
    public bool IsRoot => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() is null;

    protected override void OnEnable() => Scene.System<UiEventSystem>();

    // A canvas kept across a scene load arrives without an enable hook; the new scene still needs events.
    protected override void OnFrame() => Scene.System<UiEventSystem>();
}
