namespace Nightlock.Game.Script;

/// <summary>What the player does with a key, a mouse button or a gamepad button: one row of the bindings table each.</summary>
public enum PlayerAction
{
    WalkForward,
    WalkBack,
    WalkLeft,
    WalkRight,

    /// <summary>Held: runs while down, by the controller's own rule.</summary>
    Run,

    /// <summary>Presses whichever of the Run and Walk buttons is shown.</summary>
    RunSwitch,
    Crouch,
    Act,
    Throw,
    Fire,
    Pause,
    HelpCard,
}
