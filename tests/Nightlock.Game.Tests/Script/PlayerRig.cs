/*
 * Builds a complete player inside a scene under construction, for tests that need the controller
 * together with its inputs. The constructor makes the body and its children first, then a separate
 * canvas with the touch widgets, and then adds the controller and the chosen inputs and wires them
 * to one another. The order of the AddComponent calls matters, because it decides whose frame hook
 * runs first. The properties hand the finished parts to the test.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Script;

/// <summary>
/// The player as a level wires it: mover, controller, footsteps, camera, the posture buttons, and the touch
/// controls (a 200 x 200 stick whose centre is at screen (200, 520), and a full-screen look area).
/// </summary>
internal sealed class PlayerRig
{
    /// <summary>
    /// The stick's canvas offset counts up from the bottom and screen y counts down from the top,
    /// so 200 becomes 520 on a screen 720 high. Keep this in step with the stick's offset in the
    /// constructor.
    /// </summary>
    public static readonly Vector2 StickCentre = new(200f, 520f);

    /// <param name="withTouch">False leaves RunAxis and LookAxis to the test.</param>
    /// <param name="scale">The body's scale: a level shrinks its 6-unit capsule to a person's height.</param>
    /// <param name="touchFirst">Adds the touch input before the controller, so its frame hook runs first.</param>
    public PlayerRig(Scene s, Vector3 at, bool withDesktop = false, bool withTouch = true, float scale = 1f, bool touchFirst = false)
    {
        var player = s.CreateObject("Player");
        player.Tag = "Player";
        player.Layer = GameLayers.Player;
        player.Transform.Position = at;
        player.Transform.LocalScale = new Vector3(scale);
        Mover = player.AddComponent<CharacterMover>();
        // The pivot is far above the feet: the capsule reaches from 1.82 above it to 4.18 below it
        // (-1.18 - 3), times the scale. At scale 1, feet on a floor at 0 need a y of 4.18.
        Mover.Height = 6f;
        Mover.Center = new Vector3(0f, -1.18f, 0f);
        player.AddComponent<AudioSource>();

        var feet = s.CreateObject("Feet", player);
        feet.AddComponent<AudioSource>();
        Footsteps = feet.AddComponent<Footsteps>();
        Footsteps.footstep_clip = [Sounds.Silence("step 1", 0.2f), Sounds.Silence("step 2", 0.2f)];

        Camera = s.CreateObject("Camera", player).AddComponent<Camera>();
        CameraParent = s.CreateObject("Camera height", player);

        var canvas = s.CreateObject("Controls");
        canvas.AddComponent<Canvas>();
        LookArea = Widget(s, canvas, "Look area", Vector2.Zero, Vector2.Zero).AddComponent<FixedTouchField>();
        LookArea.SceneObject.GetComponent<UiRect>()!.Stretch();
        var stick = Widget(s, canvas, "Stick", new Vector2(200f, 200f), new Vector2(200f, 200f));
        Widget(s, stick, "Knob", Vector2.Zero, new Vector2(60f, 60f));
        Stick = stick.AddComponent<JoyStick>();

        // touchFirst has an effect only together with withTouch. A touch input made here is kept
        // by the ??= below, so the player does not get a second one.
        MobileInput? touch = withTouch && touchFirst ? player.AddComponent<MobileInput>() : null;
        Control = player.AddComponent<CharacterControl>();
        Control.playerCamera = Camera;
        Control.cameraParent = CameraParent;
        // Matches a player who starts out standing: of the three posture buttons only the one for
        // crouching shows.
        Control.walk_Btn = Button(s, canvas, "Walk", active: false);
        Control.crouch_Button = Button(s, canvas, "Crouch", active: true);
        Control.stand_button = Button(s, canvas, "Stand", active: false);
        Control.crouchSound = Sounds.Silence("crouch", 0.5f);
        Control.standSound = Sounds.Silence("stand", 0.5f);

        if (withTouch)
        {
            touch ??= player.AddComponent<MobileInput>();
            touch.joyStick = Stick;
            touch.TouchField = LookArea;
        }
        if (withDesktop)
        {
            Desktop = player.AddComponent<DesktopInput>();
            Desktop.runButton = Button(s, canvas, "Run", active: true).GetComponent<Button>();
        }
    }

    public CharacterMover Mover { get; }
    public Transform Body => Mover.Transform;
    public CharacterControl Control { get; }
    public Footsteps Footsteps { get; }
    public Camera Camera { get; }
    public SceneObject CameraParent { get; }
    public JoyStick Stick { get; }
    public FixedTouchField LookArea { get; }
    /// <summary>
    /// Null unless the rig was built with withDesktop.
    /// </summary>
    public DesktopInput? Desktop { get; }

    /// <summary>
    /// A child of the canvas is anchored to the bottom left corner, a child of another widget to
    /// its parent's centre. The stick's (200, 200) therefore counts from the corner, while the
    /// knob's (0, 0) puts it in the middle of the stick.
    /// </summary>
    private static SceneObject Widget(Scene s, SceneObject parent, string name, Vector2 bottomLeftOffset, Vector2 size)
    {
        var widget = s.CreateObject(name, parent);
        var rect = widget.AddComponent<UiRect>();
        rect.AnchorMin = rect.AnchorMax = parent.GetComponent<Canvas>() is null ? new Vector2(0.5f, 0.5f) : Vector2.Zero;
        rect.AnchoredPosition = bottomLeftOffset;
        rect.Size = size;
        widget.AddComponent<Image>();
        return widget;
    }

    private static SceneObject Button(Scene s, SceneObject canvas, string name, bool active)
    {
        var button = Widget(s, canvas, name, new Vector2(1100f, 100f), new Vector2(80f, 80f));
        button.AddComponent<Button>();
        button.SetActive(active);
        return button;
    }
}
