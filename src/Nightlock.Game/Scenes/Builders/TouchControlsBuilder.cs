using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>
/// The phone controls: a stick at the bottom left, a look area over the right half of the screen, and the
/// run/walk and crouch/stand buttons at the bottom right (the walk and stand buttons start hidden), which fade
/// to an outline while the keyboard, mouse or a gamepad plays; the aim dot in the middle never fades.
/// </summary>
public static class TouchControlsBuilder
{
    private static readonly Color Ghost = new(0.9f, 0.88f, 0.84f, 0.16f);
    private static readonly Color Knob = new(0.9f, 0.88f, 0.84f, 0.4f);
    private static readonly Color Face = new(0.12f, 0.1f, 0.1f, 0.55f);
    private static readonly Color FadedOutline = new(0.9f, 0.88f, 0.84f, 0.28f);
    private static readonly Color AimRing = new(0.02f, 0.02f, 0.02f, 0.7f);
    private static readonly Color AimCore = new(1f, 0.97f, 0.9f, 0.95f);

    public static TouchControls Build(Scene scene, SceneObject canvas)
    {
        var overlay = UiKit.Span(scene, canvas, "On-screen Controls", Vector2.Zero, Vector2.One).SceneObject;
        var root = UiKit.Span(scene, overlay, "Main UI", Vector2.Zero, Vector2.One).SceneObject;

        // Drawn first, so the buttons above it take their own presses.
        var look = UiKit.Span(scene, root, "Look Area", new Vector2(0.5f, 0f), Vector2.One).SceneObject;
        look.AddComponent<Platform.UI.Image>().Color = Color.Clear;
        var lookArea = look.AddComponent<FixedTouchField>();

        // The stick and the buttons fade to an outline while the keyboard, mouse or a gamepad plays.
        var buttons = UiKit.Span(scene, root, "Stick and Buttons", Vector2.Zero, Vector2.One).SceneObject;
        buttons.AddComponent<Platform.UI.UiFade>().OutlineColor = FadedOutline;
        buttons.AddComponent<TouchControlsFade>();

        var stickBack = UiKit.Panel(scene, buttons, "Stick", Vector2.Zero, new Vector2(190f, 170f), new Vector2(220f, 220f), Ghost, 110f);
        UiKit.Panel(scene, stickBack.SceneObject, "Knob", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(90f, 90f), Knob, 45f);
        var stick = stickBack.SceneObject.AddComponent<JoyStick>();

        var corner = new Vector2(1f, 0f);
        var size = new Vector2(120f, 64f);
        var run = UiKit.Button(scene, buttons, "Run Button", HudTexts.Run, corner, new Vector2(-220f, 150f), size, Face);
        var walk = UiKit.Button(scene, buttons, "Walk Button", HudTexts.Walk, corner, new Vector2(-220f, 150f), size, Face);
        var crouch = UiKit.Button(scene, buttons, "Crouch Button", HudTexts.Crouch, corner, new Vector2(-90f, 70f), size, Face);
        var stand = UiKit.Button(scene, buttons, "Stand Button", HudTexts.Stand, corner, new Vector2(-90f, 70f), size, Face);
        walk.SceneObject.SetActive(false);
        stand.SceneObject.SetActive(false);
        var runOrWalk = buttons.AddComponent<ShownInPlaceOf>();
        (runOrWalk.button, runOrWalk.standIn) = (run.SceneObject, walk.SceneObject);

        // A dot in the middle of the view, what the look-at query aims at: a bright core in a dark ring, so it
        // shows on dark wood and on a lit wall alike.
        var middle = new Vector2(0.5f, 0.5f);
        var ring = UiKit.Panel(scene, root, "Aim Dot", middle, Vector2.Zero, new Vector2(12f, 12f), AimRing, 6f);
        ring.RaycastTarget = false;
        UiKit.Panel(scene, ring.SceneObject, "Aim Dot Core", middle, Vector2.Zero, new Vector2(6f, 6f), AimCore, 3f).RaycastTarget = false;
        return new TouchControls(overlay, root, stick, lookArea, run, walk, crouch, stand);
    }
}
