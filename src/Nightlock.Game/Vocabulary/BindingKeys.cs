namespace Nightlock.Game.Vocabulary;

/// <summary>
/// The settings keys of the controls screen: one integer per action and device, flushed on every write. The
/// keyboard key holds a key's number (or a mouse button, see the bindings table), the gamepad key a gamepad
/// button's number; a missing or unusable one reads as the action's default.
/// </summary>
public static class BindingKeys
{
    public static string Keyboard(string action) => "Key" + action;

    public static string Gamepad(string action) => "Pad" + action;
}
