namespace Nightlock.Platform.Input;

/// <summary>Gamepad buttons by position, so every controller layout maps the same way.</summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    Back,
    Start,
    LeftStickPress,
    RightStickPress,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,

    /// <summary>The right trigger, read as a button (pressed past its click point).</summary>
    RightTrigger,
}
