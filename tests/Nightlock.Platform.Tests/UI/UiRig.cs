/*
 * Builds a live scene that UI tests can drive frame by frame. The constructor starts the loop
 * before adding the main canvas, since Scene is read from the running loop. Placement helpers
 * create objects under that canvas or a given parent, while the pointer helpers write input to
 * Feed and then step the loop once, so a test can assert straight after the call. Logged images
 * share one Journal, which keeps their entries in a single list.
 */
using System.Numerics;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Tests.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Platform.Tests.UI;

/// <summary>A running scene with a 1280x720 canvas, widgets placed by screen pixels, and a scripted pointer.</summary>
public sealed class UiRig
{
    public const float Frame = 0.02f;

    public UiRig()
    {
        Loop = TestLoop.Start(_ => { });
        Canvas = AddCanvas("Canvas", sortOrder: 0);
    }

    public FrameLoop Loop { get; }
    public Scene Scene => Loop.ActiveScene!;
    public InputFeed Feed => Loop.Input.Feed;
    public Canvas Canvas { get; }
    public List<string> Journal { get; } = new();

    public Canvas AddCanvas(string name, int sortOrder)
    {
        var obj = Scene.CreateObject(name);
        obj.AddComponent<CanvasScaler>();
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>A rectangle whose top-left corner sits (x, y) reference pixels from its parent's top-left corner.</summary>
    public UiRect Place(string name, float x, float y, float width, float height, SceneObject? parent = null)
    {
        var rect = Scene.CreateObject(name, parent ?? Canvas.SceneObject).AddComponent<UiRect>();
        // Anchors and pivot all sit at the parent's top-left, where y is 1 because layout y grows
        // upwards. That is why y is negated next: Place at y 100 becomes -100, or 100 pixels down.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(x, -y);
        rect.Size = new Vector2(width, height);
        return rect;
    }

    public Image AddImage(string name, float x, float y, float width, float height, SceneObject? parent = null) =>
        Place(name, x, y, width, height, parent).SceneObject.AddComponent<Image>();

    /// <summary>An image that writes every pointer event it gets into <see cref="Journal"/>.</summary>
    public PointerJournal AddLogged(string name, float x, float y, float width, float height, SceneObject? parent = null)
    {
        var journal = AddImage(name, x, y, width, height, parent).SceneObject.AddComponent<PointerJournal>();
        journal.Journal = Journal;
        return journal;
    }

    /// <summary>
    /// The image goes on before the widget, so a Button made here already has a TargetImage to
    /// tint.
    /// </summary>
    public T AddWidget<T>(string name, float x, float y, float width, float height) where T : Component, new() =>
        AddImage(name, x, y, width, height).SceneObject.AddComponent<T>();

    public void MouseTo(float x, float y)
    {
        Feed.SetMousePosition(new Vector2(x, y));
        Loop.Step(Frame);
    }

    public void MouseDown(float x, float y) => MouseButton(x, y, held: true);
    public void MouseUp(float x, float y) => MouseButton(x, y, held: false);

    /// <summary>
    /// Press and release take a frame each, so the scene runs once with the button held.
    /// </summary>
    public void Click(float x, float y)
    {
        MouseDown(x, y);
        MouseUp(x, y);
    }

    /// <summary>
    /// Pass the fingers still down; calling with none lifts them all.
    /// </summary>
    public void Fingers(params (int id, float x, float y)[] fingers)
    {
        Feed.SetTouches(fingers.Select(f => new Touch(f.id, new Vector2(f.x, f.y))));
        Loop.Step(Frame);
    }

    /// <summary>
    /// Position is set before the step, so the button change lands at the new point.
    /// </summary>
    private void MouseButton(float x, float y, bool held)
    {
        Feed.SetMousePosition(new Vector2(x, y));
        Feed.SetMouseButton(0, held);
        Loop.Step(Frame);
    }
}
