using System.Numerics;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Soak;

/// <summary>
/// Random but plausible input, written into the same input feed the window fills: walking, running,
/// crouching and jumping on the keys, looking with the mouse, presses on whatever on-screen widget is
/// visible (by mouse or by finger), drags on sticks and look areas, items of an open list, Esc, any other
/// key, the gamepad, the wheel and the window losing focus now and then. Several gestures overlap, as a
/// hand's do. Knows nothing of the game: the widgets come from the scene, the keys from the key list.
/// </summary>
public sealed class MonkeyHand
{
    private const int MouseButton = 0;

    private static readonly Key[] MoveKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right];
    private static readonly Key[] AllKeys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private static readonly GamepadButton[] PadButtons = Enum.GetValues<GamepadButton>();

    private readonly Random random;
    private readonly InputFeed feed;
    private readonly Dictionary<Key, double> heldKeys = new();
    private readonly List<Key> released = new();
    private readonly List<Dropdown> dropdowns = new();
    private readonly Dictionary<int, Finger> fingers = new();
    private readonly List<int> lifted = new();
    private readonly (Action<Scene> act, int weight)[] actions;
    private readonly int totalWeight;

    private double now;
    private double nextChoice;
    private Finger? mouse;
    private Vector2 lookVelocity;
    private double lookUntil;
    private Vector2 padLeft, padRight;
    private GamepadButton? padButton;
    private double padUntil;
    private double unfocusedUntil;
    private int nextFingerId;

    public MonkeyHand(InputFeed feed, int seed)
    {
        this.feed = feed;
        random = new Random(seed);
        actions =
        [
            (_ => HoldSome(MoveKeys, Between(1, 3), Between(0.5, 4.0)), 20),
            (_ => { Hold(Key.LeftShift, Between(1.0, 3.0)); Hold(Key.W, Between(1.0, 3.0)); }, 6),
            (_ => Hold(Key.C, Between(0.05, 0.6)), 4),
            (_ => Hold(Key.Space, Between(0.05, 0.3)), 2),
            (_ => Hold(Key.Escape, Between(0.05, 0.2)), 5),
            (_ => Hold(Pick(AllKeys), Between(0.05, 1.0)), 6),
            (_ => Look(), 14),
            (scene => Press(scene, byFinger: false), 18),
            (scene => Press(scene, byFinger: true), 6),
            (scene => Drag(scene), 10),
            (_ => Gamepad(), 4),
            (_ => feed.AddWheel(Between(-3, 4)), 1),
            (_ => unfocusedUntil = now + Between(0.2, 2.0), 1),
            (_ => nextChoice = now + Between(0.5, 3.0), 5),
        ];
        totalWeight = actions.Sum(a => a.weight);
    }

    /// <summary>Gestures and pointer presses that were started; a soak's record of what was tried.</summary>
    public int Gestures { get; private set; }

    /// <summary>Writes this frame's input; call before <see cref="FrameLoop.Step"/>.</summary>
    public void Act(Scene scene, float frameSeconds)
    {
        now += frameSeconds;
        if (now >= nextChoice)
        {
            nextChoice = now + Between(0.1, 0.8);
            Choose(scene);
            Gestures++;
        }
        ReleaseDueKeys();
        var screen = new PixelRect(0f, 0f, scene.Loop.App.ScreenWidth, scene.Loop.App.ScreenHeight);
        MoveMouse(frameSeconds, screen);
        MoveFingers(frameSeconds, screen);
        if (now >= padUntil) ReleasePad();
        feed.SetGamepad(padLeft != Vector2.Zero || padRight != Vector2.Zero || padButton is not null, padLeft, padRight);
        if (padButton is { } button) feed.SetGamepadButton(button, true);
        feed.SetScreenFocused(now >= unfocusedUntil);
    }

    /// <summary>Lets go of everything, as a hand does when a scene is switched under it.</summary>
    public void LetGo()
    {
        foreach (var key in heldKeys.Keys) feed.SetKey(key, false);
        heldKeys.Clear();
        feed.SetMouseButton(MouseButton, false);
        mouse = null;
        fingers.Clear();
        feed.SetTouches([]);
        lookUntil = padUntil = unfocusedUntil = 0;
        ReleasePad();
        feed.SetGamepad(false, Vector2.Zero, Vector2.Zero);
        feed.SetScreenFocused(true);
    }

    private void Choose(Scene scene)
    {
        // An open list takes the next press, as it does for a player.
        if (OpenList(scene) is { } list && random.NextDouble() < 0.8)
        {
            var area = list.ListRect;
            StartPointer(Inside(area), Vector2.Zero, Between(0.05, 0.2), byFinger: false);
            return;
        }
        int roll = random.Next(totalWeight);
        foreach (var (act, weight) in actions)
        {
            if ((roll -= weight) >= 0) continue;
            act(scene);
            return;
        }
    }

    private void Press(Scene scene, bool byFinger)
    {
        var clickable = VisibleTargets.Collect(scene, random).Where(t => t.Clicks).ToList();
        var at = clickable.Count > 0 ? clickable[random.Next(clickable.Count)].Point : AnywhereOn(scene);
        StartPointer(at, Vector2.Zero, Between(0.03, 0.4), byFinger);
    }

    private void Drag(Scene scene)
    {
        var draggable = VisibleTargets.Collect(scene, random).Where(t => t.Drags).ToList();
        var at = draggable.Count > 0 ? draggable[random.Next(draggable.Count)].Point : AnywhereOn(scene);
        float speed = (float)Between(50, 900);
        double angle = Between(0, Math.Tau);
        var velocity = new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle)) * speed;
        StartPointer(at, velocity, Between(0.3, 3.0), byFinger: random.NextDouble() < 0.7);
    }

    private void StartPointer(Vector2 at, Vector2 velocity, double seconds, bool byFinger)
    {
        var finger = new Finger(at, velocity, now + seconds);
        if (!byFinger)
        {
            if (mouse is not null) return;
            mouse = finger;
            feed.SetMousePosition(at);
            feed.SetMouseButton(MouseButton, true);
            return;
        }
        if (fingers.Count >= 3) return;
        fingers[nextFingerId++ % 10] = finger;
    }

    private void MoveMouse(float frameSeconds, PixelRect screen)
    {
        if (now < lookUntil) feed.AddMouseDelta(lookVelocity * frameSeconds);
        if (mouse is not { } held) return;
        held.Move(frameSeconds, random, screen);
        feed.SetMousePosition(held.Position);
        if (now < held.Until) return;
        feed.SetMouseButton(MouseButton, false);
        mouse = null;
    }

    private void MoveFingers(float frameSeconds, PixelRect screen)
    {
        lifted.Clear();
        foreach (var (id, finger) in fingers)
        {
            finger.Move(frameSeconds, random, screen);
            if (now >= finger.Until) lifted.Add(id);
        }
        foreach (int id in lifted) fingers.Remove(id);
        feed.SetTouches(fingers.Select(f => new Touch(f.Key, f.Value.Position)));
    }

    private void Look()
    {
        lookVelocity = new Vector2((float)Between(-600, 600), (float)Between(-300, 300));
        lookUntil = now + Between(0.2, 2.0);
    }

    private void Gamepad()
    {
        ReleasePad();
        padLeft = new Vector2((float)Between(-1, 1), (float)Between(-1, 1));
        padRight = random.NextDouble() < 0.5 ? new Vector2((float)Between(-1, 1), (float)Between(-1, 1)) : Vector2.Zero;
        padButton = random.NextDouble() < 0.4 ? PadButtons[random.Next(PadButtons.Length)] : null;
        padUntil = now + Between(0.5, 3.0);
    }

    private void ReleasePad()
    {
        if (padButton is { } button) feed.SetGamepadButton(button, false);
        padLeft = padRight = Vector2.Zero;
        padButton = null;
    }

    private void HoldSome(Key[] keys, int count, double seconds)
    {
        for (int i = 0; i < count; i++) Hold(Pick(keys), seconds);
    }

    private void Hold(Key key, double seconds)
    {
        heldKeys[key] = now + seconds;
        feed.SetKey(key, true);
    }

    private void ReleaseDueKeys()
    {
        released.Clear();
        foreach (var (key, until) in heldKeys)
            if (now >= until) released.Add(key);
        foreach (var key in released)
        {
            heldKeys.Remove(key);
            feed.SetKey(key, false);
        }
    }

    private Dropdown? OpenList(Scene scene)
    {
        scene.FindAll(dropdowns);
        var open = dropdowns.FirstOrDefault(d => d.IsOpen);
        // Emptied again, so the hand holds on to no widget of a scene that is gone.
        dropdowns.Clear();
        return open;
    }

    private Vector2 AnywhereOn(Scene scene) =>
        Inside(new PixelRect(0f, 0f, scene.Loop.App.ScreenWidth, scene.Loop.App.ScreenHeight));

    private Vector2 Inside(PixelRect area) =>
        new(area.X + (float)random.NextDouble() * area.Width, area.Y + (float)random.NextDouble() * area.Height);

    private T Pick<T>(T[] items) => items[random.Next(items.Length)];

    private int Between(int min, int maxExclusive) => random.Next(min, maxExclusive);

    private double Between(double min, double max) => min + random.NextDouble() * (max - min);

    /// <summary>A pointer held down: it drifts along its velocity with a little tremble until it is lifted.</summary>
    private sealed class Finger(Vector2 position, Vector2 velocity, double until)
    {
        public Vector2 Position { get; private set; } = position;
        public double Until { get; } = until;

        /// <summary>Moves on, kept on the screen: a finger cannot leave the glass, a mouse stops at the edge.</summary>
        public void Move(float seconds, Random random, PixelRect screen)
        {
            if (velocity == Vector2.Zero) return;
            var tremble = new Vector2((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f) * 4f;
            var next = Position + velocity * seconds + tremble;
            Position = new Vector2(Math.Clamp(next.X, screen.X, screen.Right - 1f), Math.Clamp(next.Y, screen.Y, screen.Bottom - 1f));
        }
    }
}
