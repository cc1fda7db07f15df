/*
 * Copies one frame of device input out of a feed, puts it back into a feed, and converts it to and
 * from a binary record. Capture and ApplyTo work on the live feed, while Write and Read work on a
 * stream. The record carries no field names or version, so Write and Read must handle the same
 * fields in the same order. Capture and ApplyTo both belong before InputState.BeginFrame, which
 * takes the pending motion and wheel out of the feed.
 */
using System.Numerics;

namespace Nightlock.Platform.Input;

/// <summary>
/// Everything the host wrote into the <see cref="InputFeed"/> for one frame, as the frame will read it: held
/// keys and buttons, the pointer, the motion and wheel not yet taken, the fingers, the gamepad and the focus.
/// A replay keeps one per frame and writes it back in place of the devices.
/// </summary>
public sealed class InputFrame
{
    private bool[] keys = [], mouseButtons = [], gamepadButtons = [];
    private Touch[] touches = [];
    private Vector2 mousePosition, mouseDelta, leftStick, rightStick;
    private float wheel;
    /// <summary>
    /// Focus starts as true because BeginFrame reads keys and mouse buttons as released without it.
    /// </summary>
    private bool gamepadConnected, screenFocused = true;

    /// <summary>What the feed holds now; the motion and wheel stay pending for the frame.</summary>
    public static InputFrame Capture(InputFeed feed) => new()
    {
        keys = (bool[])feed.Keys.Clone(),
        mouseButtons = (bool[])feed.MouseButtons.Clone(),
        gamepadButtons = (bool[])feed.GamepadButtons.Clone(),
        touches = [.. feed.Touches],
        mousePosition = feed.MousePosition,
        mouseDelta = feed.PendingMouseDelta,
        wheel = feed.PendingWheel,
        leftStick = feed.LeftStick,
        rightStick = feed.RightStick,
        gamepadConnected = feed.GamepadConnected,
        screenFocused = feed.ScreenFocused,
    };

    /// <summary>Replaces whatever the feed holds with this frame, motion and wheel included.</summary>
    public void ApplyTo(InputFeed feed)
    {
        // Empties the pending motion and wheel first, since the Add calls below accumulate: 3
        // pending plus 5 recorded would otherwise give 8.
        feed.TakeMouseDelta();
        feed.TakeWheel();
        // Releases keys past the end of a shorter recorded array, which the bounded copy below
        // does not reach.
        Array.Clear(feed.Keys);
        for (int i = 0; i < Math.Min(keys.Length, feed.Keys.Length); i++) feed.Keys[i] = keys[i];
        for (int i = 0; i < Math.Min(mouseButtons.Length, feed.MouseButtons.Length); i++) feed.MouseButtons[i] = mouseButtons[i];
        feed.SetGamepad(gamepadConnected, leftStick, rightStick);
        Array.Clear(feed.GamepadButtons);
        for (int i = 0; i < Math.Min(gamepadButtons.Length, feed.GamepadButtons.Length); i++) feed.GamepadButtons[i] = gamepadButtons[i];
        feed.SetTouches(touches);
        feed.SetMousePosition(mousePosition);
        feed.AddMouseDelta(mouseDelta);
        feed.AddWheel(wheel);
        feed.SetScreenFocused(screenFocused);
    }

    public void Write(BinaryWriter writer)
    {
        WriteFlags(writer, keys);
        WriteFlags(writer, mouseButtons);
        WriteFlags(writer, gamepadButtons);
        writer.Write(touches.Length);
        foreach (var touch in touches)
        {
            // Phase is not stored. Read leaves it at Stationary, and InputState.TrackTouches
            // derives it again from the previous frame's touches.
            writer.Write(touch.FingerId);
            WriteVector(writer, touch.Position);
        }
        WriteVector(writer, mousePosition);
        WriteVector(writer, mouseDelta);
        writer.Write(wheel);
        WriteVector(writer, leftStick);
        WriteVector(writer, rightStick);
        writer.Write(gamepadConnected);
        writer.Write(screenFocused);
    }

    public static InputFrame Read(BinaryReader reader)
    {
        // Initializers run in the order written, so reordering these three lines would misread the
        // stream.
        var frame = new InputFrame
        {
            keys = ReadFlags(reader),
            mouseButtons = ReadFlags(reader),
            gamepadButtons = ReadFlags(reader),
        };
        int count = reader.ReadInt32();
        // Checked before the count sizes an array, so a damaged record fails here; 0 and 64 pass,
        // -1 and 65 throw.
        if (count is < 0 or > 64) throw new InvalidDataException($"a frame holds {count} fingers");
        frame.touches = new Touch[count];
        for (int i = 0; i < count; i++) frame.touches[i] = new Touch(reader.ReadInt32(), ReadVector(reader));
        frame.mousePosition = ReadVector(reader);
        frame.mouseDelta = ReadVector(reader);
        frame.wheel = reader.ReadSingle();
        frame.leftStick = ReadVector(reader);
        frame.rightStick = ReadVector(reader);
        frame.gamepadConnected = reader.ReadBoolean();
        frame.screenFocused = reader.ReadBoolean();
        return frame;
    }

    private static void WriteFlags(BinaryWriter writer, bool[] flags)
    {
        writer.Write((ushort)flags.Length);
        // Eight flags to a byte, lowest bit first, rounded up: 10 flags take 17 / 8 = 2 bytes, and
        // flag 9 is bit 1 of byte 1.
        var bytes = new byte[(flags.Length + 7) / 8];
        for (int i = 0; i < flags.Length; i++)
            if (flags[i]) bytes[i / 8] |= (byte)(1 << (i % 8));
        writer.Write(bytes);
    }

    private static bool[] ReadFlags(BinaryReader reader)
    {
        int length = reader.ReadUInt16();
        var bytes = reader.ReadBytes((length + 7) / 8);
        // ReadBytes returns a shorter array at the end of the stream instead of throwing, so a
        // cut-off record is caught here.
        if (bytes.Length < (length + 7) / 8) throw new EndOfStreamException();
        var flags = new bool[length];
        for (int i = 0; i < length; i++) flags[i] = (bytes[i / 8] & (1 << (i % 8))) != 0;
        return flags;
    }

    private static void WriteVector(BinaryWriter writer, Vector2 value)
    {
        writer.Write(value.X);
        writer.Write(value.Y);
    }

    /// <summary>
    /// Arguments are evaluated left to right, so X is read before Y, matching WriteVector.
    /// </summary>
    private static Vector2 ReadVector(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());
}
