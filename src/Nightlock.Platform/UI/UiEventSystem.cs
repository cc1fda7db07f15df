using System.Numerics;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.UI;

/// <summary>
/// Turns the mouse (pointer id -1, left button) and every touch (its finger id) into pointer events on
/// the topmost raycast-target image under them. A press decides the widgets of the whole gesture: drags
/// and the release go to the widget that was pressed even after the pointer leaves it, and a click needs
/// the release over that same widget. Handlers are looked up from the hit object towards the canvas, so
/// a button's child image presses the button. A locked cursor is a look device and sends no events.
/// Keyboard and gamepad reach the same widgets through <see cref="UiNavigation"/>.
/// Created by the first canvas of a scene.
/// </summary>
public sealed class UiEventSystem : SceneSystem
{
    private readonly List<Canvas> canvases = new();
    private readonly List<SceneObject> canvasObjects = new();
    private readonly List<Image> targets = new();
    private readonly List<Image> imagesOfObject = new();
    private readonly Dictionary<int, PointerPress> presses = new();
    private readonly UiNavigation navigation = new();
    private Dropdown? openList;
    private Selectable? hovered;
    private Vector2 lastMousePosition = new(float.NaN);

    public override FramePhase Phase => FramePhase.Input;

    public static UiEventSystem Of(Scene scene) => scene.System<UiEventSystem>();

    /// <summary>The object of the topmost raycast-target image at a screen point, or none.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        CollectTargets();
        return TopmostAt(screenPoint);
    }

    /// <summary>The widget that the keyboard or gamepad has focused, or none.</summary>
    public Selectable? FocusedWidget => navigation.Focused;

    /// <summary>True while the pointer is held after going down on a widget (or on an open list).</summary>
    public bool IsPointerPressed(int pointerId) => presses.ContainsKey(pointerId);

    protected internal override void Step(float deltaTime)
    {
        CollectTargets();
        var input = Scene.Loop.Input;
        HandleMouse(input);
        foreach (var touch in input.Touches) HandleTouch(touch);
        UpdateHover(input);
        navigation.Step(input, Scene.Loop.Clock.UnscaledDeltaTime, canvases, openList is { IsOpen: true } list ? list : null, TopmostAt);
    }

    protected internal override void OnSceneEnd()
    {
        presses.Clear();
        hovered = null;
        openList = null;
        navigation.Clear();
    }

    private void HandleMouse(InputState input)
    {
        const int mouse = PointerEvent.MousePointerId;
        var position = input.MousePosition;
        if (input.CursorLocked)
        {
            Release(mouse, position, allowClick: false);
            return;
        }
        Move(mouse, position);
        if (input.GetMouseButtonDown(0)) Press(mouse, position);
        if (input.GetMouseButtonUp(0)) Release(mouse, position, allowClick: true);
    }

    private void HandleTouch(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Press(touch.FingerId, touch.Position);
                break;
            case TouchPhase.Moved:
                Move(touch.FingerId, touch.Position);
                break;
            case TouchPhase.Ended:
                Move(touch.FingerId, touch.Position);
                Release(touch.FingerId, touch.Position, allowClick: true);
                break;
        }
    }

    private void Press(int pointerId, Vector2 position)
    {
        Release(pointerId, position, allowClick: false);
        if (openList is { } list)
        {
            int item = list.ItemAt(position);
            if (item < 0) list.Hide();
            presses[pointerId] = new PointerPress(pointerId, position) { OpenList = list, ListItem = item };
            return;
        }
        var hit = TopmostAt(position);
        var press = new PointerPress(pointerId, position)
        {
            DragTarget = HandlerFrom<IDragHandler>(hit),
            UpTarget = HandlerFrom<IPointerUpHandler>(hit),
            ClickTarget = HandlerFrom<IPointerClickHandler>(hit),
        };
        presses[pointerId] = press;
        var pointer = press.EventAt(position, Vector2.Zero);
        Send<IPointerDownHandler>(HandlerFrom<IPointerDownHandler>(hit), pointer, static (h, e) => h.OnPointerDown(e));
    }

    private void Move(int pointerId, Vector2 position)
    {
        if (!presses.TryGetValue(pointerId, out var press) || position == press.LastPosition) return;
        var pointer = press.EventAt(position, position - press.LastPosition);
        press.LastPosition = position;
        Send<IDragHandler>(press.DragTarget, pointer, static (h, e) => h.OnDrag(e));
    }

    private void Release(int pointerId, Vector2 position, bool allowClick)
    {
        if (!presses.Remove(pointerId, out var press)) return;
        if (press.OpenList is { } list)
        {
            if (allowClick && press.ListItem >= 0 && list.ItemAt(position) == press.ListItem) list.Pick(press.ListItem);
            return;
        }
        var pointer = press.EventAt(position, position - press.LastPosition);
        Send<IPointerUpHandler>(press.UpTarget, pointer, static (h, e) => h.OnPointerUp(e));
        if (allowClick && press.ClickTarget is { } clicked && HandlerFrom<IPointerClickHandler>(TopmostAt(position)) == clicked)
            Send<IPointerClickHandler>(clicked, pointer, static (h, e) => h.OnPointerClick(e));
    }

    private void UpdateHover(InputState input)
    {
        Selectable? now = null;
        if (!input.CursorLocked)
        {
            // The keys may have moved the list's highlight: a mouse that stays still leaves it there.
            if (openList is { } list)
            {
                if (input.MousePosition != lastMousePosition) list.HoveredItem = list.ItemAt(input.MousePosition);
            }
            else now = SelectableFrom(TopmostAt(input.MousePosition));
        }
        lastMousePosition = input.MousePosition;
        if (now == hovered) return;
        if (hovered is not null) hovered.IsHovered = false;
        if (now is not null) now.IsHovered = true;
        hovered = now;
    }

    private void CollectTargets()
    {
        targets.Clear();
        openList = null;
        UiDrawOrder.Canvases(Scene, canvases);
        foreach (var canvas in canvases)
        {
            UiDrawOrder.Objects(canvas, canvasObjects);
            foreach (var obj in canvasObjects)
            {
                imagesOfObject.Clear();
                obj.GetComponents(imagesOfObject);
                foreach (var image in imagesOfObject)
                {
                    if (image.Rect is not null) targets.Add(image);
                    else if (LogOnce.First(image))
                        Scene.Loop.Log.Warning($"UI image on '{obj.Name}' has no UiRect; it is neither drawn nor hit.");
                }
                if (obj.GetComponent<Dropdown>() is { IsOpen: true } list) openList = list;
            }
        }
    }

    private SceneObject? TopmostAt(Vector2 screenPoint)
    {
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            var image = targets[i];
            if (!image.RaycastTarget || !image.IsActiveAndEnabled || image.Rect is not { } rect) continue;
            if (rect.ScreenRect.Contains(screenPoint)) return image.SceneObject;
        }
        return null;
    }

    /// <summary>The nearest object, from <paramref name="hit"/> upwards, with an enabled handler of the kind.</summary>
    private static SceneObject? HandlerFrom<THandler>(SceneObject? hit) where THandler : class
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            foreach (var c in t.SceneObject.Components)
                if (c is THandler && c.IsActiveAndEnabled) return t.SceneObject;
        return null;
    }

    private static Selectable? SelectableFrom(SceneObject? hit)
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<Selectable>() is { IsActiveAndEnabled: true } widget) return widget;
        return null;
    }

    /// <summary>Runs the handlers of one object; an object switched off since the press gets nothing.</summary>
    /// <remarks>The event is passed along rather than captured: a capturing lambda allocates on every call, even one that sends nothing.</remarks>
    private static void Send<THandler>(SceneObject? target, PointerEvent pointer, Action<THandler, PointerEvent> deliver) where THandler : class
    {
        if (target is null || !target.ActiveInHierarchy) return;
        foreach (var c in target.Components.ToArray())
            if (c is THandler handler && c.IsActiveAndEnabled) deliver(handler, pointer);
    }
}
