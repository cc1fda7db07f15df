using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Time;

namespace Nightlock.Platform.Input;

/// <summary>
/// What the player pressed and pointed at this frame. The host writes the devices into <see cref="Feed"/>;
/// the frame loop takes a snapshot at the start of each frame, so every reader in a frame sees the same
/// state and "went down" holds for exactly one frame.
/// </summary>
public sealed class InputState
{
    /// <summary>"Mouse X" and "Mouse Y" per pixel of mouse motion in one frame.</summary>
    public const float MouseAxisPerPixel = 0.1f;

    private readonly Clock clock;
    private readonly OnceLog warnings;
    private readonly bool[] keys = new bool[InputFeed.KeyCount];
    private readonly bool[] previousKeys = new bool[InputFeed.KeyCount];
    private readonly bool[] mouseButtons = new bool[InputFeed.MouseButtonCount];
    private readonly bool[] previousMouseButtons = new bool[InputFeed.MouseButtonCount];
    private readonly List<Touch> touches = new();
    private readonly List<Touch> previousTouches = new();
    private float deadZone = 0.2f;

    public InputState(Clock clock, Log log)
    {
        this.clock = clock;
        warnings = new OnceLog(log);
        Feed = new InputFeed(warnings);
    }

    /// <summary>The host's side: devices are written here between frames.</summary>
    public InputFeed Feed { get; }
    public GamepadState Gamepad { get; } = new();

    /// <summary>Stick deflection (0..1 of full tilt) below which a stick reads as centred.</summary>
    public float StickDeadZone
    {
        get => deadZone;
        set => deadZone = float.IsFinite(value) ? Math.Clamp(value, 0f, 0.95f) : 0.2f;
    }

    /// <summary>"Mouse X"/"Mouse Y" units per second with the right stick at full tilt.</summary>
    public float GamepadLookRate { get; set; } = 60f;

    /// <summary>Locked: the host keeps the cursor hidden at the window centre and only reports motion.</summary>
    public bool CursorLocked { get; set; }
    public bool CursorVisible { get; set; } = true;

    /// <summary>Screen pixels, top-left origin, y down.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Mouse motion during the previous frame, in pixels, y down.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>Wheel notches this frame, positive away from the user.</summary>
    public float MouseWheel { get; private set; }

    /// <summary>Fingers on the screen this frame, plus those lifted since the previous one (phase Ended).</summary>
    public IReadOnlyList<Touch> Touches => touches;
    public int TouchCount => touches.Count;

    public bool GetKey(Key key) => Valid(key) && keys[(int)key];
    public bool GetKeyDown(Key key) => Valid(key) && keys[(int)key] && !previousKeys[(int)key];
    public bool GetKeyUp(Key key) => Valid(key) && !keys[(int)key] && previousKeys[(int)key];

    /// <summary>0 left, 1 right, 2 middle; anything else reads as released.</summary>
    public bool GetMouseButton(int button) => ValidMouse(button) && mouseButtons[button];
    public bool GetMouseButtonDown(int button) => ValidMouse(button) && mouseButtons[button] && !previousMouseButtons[button];
    public bool GetMouseButtonUp(int button) => ValidMouse(button) && !mouseButtons[button] && previousMouseButtons[button];

    /// <summary>
    /// "Horizontal", "Vertical": keys and left stick, -1..1. "Mouse X", "Mouse Y": this frame's look amount
    /// from the mouse and the right stick, +y up. Unknown names read 0 and are logged once.
    /// </summary>
    public float GetAxis(string name)
    {
        switch (name)
        {
            case "Horizontal":
                return Math.Clamp(KeyPair(Key.A, Key.D) + KeyPair(Key.Left, Key.Right) + WithDeadZone(Gamepad.LeftStick).X, -1f, 1f);
            case "Vertical":
                return Math.Clamp(KeyPair(Key.S, Key.W) + KeyPair(Key.Down, Key.Up) + WithDeadZone(Gamepad.LeftStick).Y, -1f, 1f);
            case "Mouse X":
                return MouseDelta.X * MouseAxisPerPixel + StickLook().X;
            case "Mouse Y":
                return -MouseDelta.Y * MouseAxisPerPixel + StickLook().Y;
            default:
                warnings.Warning($"Input axis '{name}' does not exist; it reads 0.");
                return 0f;
        }
    }

    /// <summary>"Jump": Space or the gamepad's south button. Unknown names read false and are logged once.</summary>
    public bool GetButton(string name) => IsJump(name) && (GetKey(Key.Space) || Gamepad.IsButtonDown(GamepadButton.South));
    public bool GetButtonDown(string name) => IsJump(name) && (GetKeyDown(Key.Space) || Gamepad.WentDown(GamepadButton.South));
    public bool GetButtonUp(string name) =>
        IsJump(name) && ((GetKeyUp(Key.Space) && !Gamepad.IsButtonDown(GamepadButton.South))
                         || (Gamepad.WentUp(GamepadButton.South) && !GetKey(Key.Space)));

    /// <summary>A stick with the dead zone cut out and the rest rescaled, so motion starts from 0 at its edge.</summary>
    public Vector2 WithDeadZone(Vector2 stick)
    {
        float length = stick.Length();
        if (length <= deadZone) return Vector2.Zero;
        float scaled = Math.Min(1f, (length - deadZone) / (1f - deadZone));
        return stick * (scaled / length);
    }

    internal void BeginFrame()
    {
        bool focused = Feed.ScreenFocused;
        for (int i = 0; i < keys.Length; i++) keys[i] = focused && Feed.Keys[i];
        for (int i = 0; i < mouseButtons.Length; i++) mouseButtons[i] = focused && Feed.MouseButtons[i];
        MousePosition = Feed.MousePosition;
        var delta = Feed.TakeMouseDelta();
        float wheel = Feed.TakeWheel();
        MouseDelta = focused ? delta : Vector2.Zero;
        MouseWheel = focused ? wheel : 0f;
        Gamepad.Capture(Feed);
        TrackTouches(focused);
    }

    /// <summary>Edges belong to one frame: code running between frames (a scene load) sees none.</summary>
    internal void EndFrame()
    {
        Array.Copy(keys, previousKeys, keys.Length);
        Array.Copy(mouseButtons, previousMouseButtons, mouseButtons.Length);
        Gamepad.EndFrame();
        MouseDelta = Vector2.Zero;
        MouseWheel = 0f;
        previousTouches.Clear();
        foreach (var t in touches)
            if (t.Phase != TouchPhase.Ended) previousTouches.Add(t);
    }

    private void TrackTouches(bool focused)
    {
        touches.Clear();
        if (focused)
        {
            foreach (var now in Feed.Touches)
            {
                int before = previousTouches.FindIndex(p => p.FingerId == now.FingerId);
                var phase = before < 0 ? TouchPhase.Began
                    : previousTouches[before].Position == now.Position ? TouchPhase.Stationary : TouchPhase.Moved;
                touches.Add(now with { Phase = phase });
            }
        }
        foreach (var old in previousTouches)
            if (!touches.Exists(t => t.FingerId == old.FingerId)) touches.Add(old with { Phase = TouchPhase.Ended });
    }

    // Look axes answer to the player's hand, like the mouse delta, so the stick uses real frame time.
    private Vector2 StickLook() => WithDeadZone(Gamepad.RightStick) * (GamepadLookRate * clock.UnscaledDeltaTime);

    private float KeyPair(Key negative, Key positive) => (GetKey(positive) ? 1f : 0f) - (GetKey(negative) ? 1f : 0f);

    private bool IsJump(string name)
    {
        if (name == "Jump") return true;
        warnings.Warning($"Input button '{name}' does not exist; it reads as released.");
        return false;
    }

    private static bool Valid(Key key) => key > Key.None && (int)key < InputFeed.KeyCount;
    private static bool ValidMouse(int button) => button is >= 0 and < InputFeed.MouseButtonCount;
}
