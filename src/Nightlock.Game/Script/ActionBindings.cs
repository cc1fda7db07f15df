using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// The one bindings table: for every <see cref="PlayerAction"/> one keyboard key or mouse button and one
/// gamepad button. Every reader of an action asks here, every key cap and help line shows what is bound here,
/// and the controls screen changes it; it lives for the run and is read from the settings on first use
/// (<see cref="Of"/>). A stored binding that names no key or button is warned about once and the default
/// stands. The left mouse button is the pointer's (it captures the cursor, and fires while captured), so only
/// the right and middle buttons can be bound.
/// </summary>
public sealed class ActionBindings
{
    /// <summary>A keyboard binding of <see cref="MouseBase"/> + n is mouse button n (1 right, 2 middle).</summary>
    public const int MouseBase = 1000;

    public static readonly PlayerAction[] Actions = Enum.GetValues<PlayerAction>();

    private static readonly (Key key, GamepadButton pad)[] Defaults =
    [
        (Key.W, GamepadButton.DPadUp), (Key.S, GamepadButton.DPadDown), (Key.A, GamepadButton.DPadLeft), (Key.D, GamepadButton.DPadRight),
        (Key.LeftShift, GamepadButton.LeftShoulder), (Key.R, GamepadButton.West), (Key.C, GamepadButton.East), (Key.E, GamepadButton.South),
        (Key.Q, GamepadButton.North), (Key.F, GamepadButton.RightTrigger), (Key.Escape, GamepadButton.Start), (Key.H, GamepadButton.Back),
    ];

    private readonly int[] keys = Defaults.Select(d => (int)d.key).ToArray();
    private readonly GamepadButton[] pads = Defaults.Select(d => d.pad).ToArray();
    private FrameLoop? loop;

    /// <summary>Rises with every change, so what shows a binding knows when to show it again.</summary>
    public int Version { get; private set; }

    /// <summary>The run's table, read from its settings the first time it is asked for.</summary>
    public static ActionBindings Of(FrameLoop loop)
    {
        var table = loop.Run.Get<ActionBindings>();
        if (table.loop != loop) table.Load(loop);
        return table;
    }

    public int KeyOf(PlayerAction action) => keys[(int)action];
    public GamepadButton PadOf(PlayerAction action) => pads[(int)action];

    public static bool IsBindableKey(int code) =>
        (code > (int)Key.None && Enum.IsDefined((Key)code)) || code is MouseBase + 1 or MouseBase + 2;

    public void SetKey(PlayerAction action, int code)
    {
        if (!IsBindableKey(code)) return;
        keys[(int)action] = code;
        Save(action);
    }

    public void SetPad(PlayerAction action, GamepadButton button)
    {
        if (!Enum.IsDefined(button)) return;
        pads[(int)action] = button;
        Save(action);
    }

    /// <summary>Every action back on its default key and button, kept at once.</summary>
    public void Reset()
    {
        foreach (var action in Actions)
        {
            keys[(int)action] = (int)Defaults[(int)action].key;
            pads[(int)action] = Defaults[(int)action].pad;
            Save(action, flush: false);
        }
        loop?.Settings.Flush();
    }

    /// <summary>The other actions on the same key (<paramref name="gamepad"/> false) or the same gamepad button.</summary>
    public IEnumerable<PlayerAction> SharedWith(PlayerAction action, bool gamepad) => Actions.Where(other => other != action &&
        (gamepad ? pads[(int)other] == pads[(int)action] : keys[(int)other] == keys[(int)action]));

    public bool Held(InputState input, PlayerAction action) =>
        KeyHeld(input, keys[(int)action]) || input.Gamepad.IsButtonDown(pads[(int)action]);

    public bool WentDown(InputState input, PlayerAction action) =>
        KeyWentDown(input, keys[(int)action]) || input.Gamepad.WentDown(pads[(int)action]);

    /// <summary>
    /// The four walking actions, the arrow keys and the left stick (past its dead zone) as a direction, +y ahead,
    /// no longer than full tilt. The arrows and the stick always walk, as the menus' arrows always move the focus.
    /// </summary>
    public Vector2 Walk(InputState input)
    {
        var walk = new Vector2(Axis(input, PlayerAction.WalkLeft, PlayerAction.WalkRight), Axis(input, PlayerAction.WalkBack, PlayerAction.WalkForward))
                   + new Vector2(Pair(input, Key.Left, Key.Right), Pair(input, Key.Down, Key.Up)) + input.WithDeadZone(input.Gamepad.LeftStick);
        return walk.Length() > 1f ? Vector2.Normalize(walk) : walk;
    }

    /// <summary>The key cap of an action's keyboard binding, as the buttons and help lines show it.</summary>
    public string KeyCaption(PlayerAction action) => KeyName(keys[(int)action]);

    public string PadCaption(PlayerAction action) => PadName(pads[(int)action]);

    public static string KeyName(int code) => code switch
    {
        MouseBase + 1 => ButtonNameTexts.RightMouse[LSelect.Shown],
        MouseBase + 2 => ButtonNameTexts.MiddleMouse[LSelect.Shown],
        (int)Key.LeftShift => "Shift",
        (int)Key.RightShift => "R Shift",
        (int)Key.LeftControl => "Ctrl",
        (int)Key.RightControl => "R Ctrl",
        (int)Key.LeftAlt => "Alt",
        (int)Key.RightAlt => "R Alt",
        (int)Key.Escape => "Esc",
        (int)Key.CapsLock => "Caps",
        >= (int)Key.Digit0 and <= (int)Key.Digit9 => ((char)('0' + code - (int)Key.Digit0)).ToString(),
        (int)Key.Minus => "-",
        (int)Key.Equals => "=",
        (int)Key.Comma => ",",
        (int)Key.Period => ".",
        (int)Key.Slash => "/",
        (int)Key.Backslash => "\\",
        (int)Key.Semicolon => ";",
        (int)Key.Apostrophe => "'",
        (int)Key.LeftBracket => "[",
        (int)Key.RightBracket => "]",
        (int)Key.Grave => "`",
        _ => ((Key)code).ToString(),
    };

    // Buttons by where they sit, named as most controllers print them; the worded ones in the shown language.
    public static string PadName(GamepadButton button) => button switch
    {
        GamepadButton.South => "A",
        GamepadButton.East => "B",
        GamepadButton.West => "X",
        GamepadButton.North => "Y",
        GamepadButton.LeftShoulder => "LB",
        GamepadButton.RightShoulder => "RB",
        GamepadButton.RightTrigger => "RT",
        GamepadButton.LeftStickPress => "LS",
        GamepadButton.RightStickPress => "RS",
        GamepadButton.DPadUp => ButtonNameTexts.DPadUp[LSelect.Shown],
        GamepadButton.DPadDown => ButtonNameTexts.DPadDown[LSelect.Shown],
        GamepadButton.DPadLeft => ButtonNameTexts.DPadLeft[LSelect.Shown],
        GamepadButton.DPadRight => ButtonNameTexts.DPadRight[LSelect.Shown],
        GamepadButton.Back => ButtonNameTexts.Select[LSelect.Shown],
        GamepadButton.Start => ButtonNameTexts.Start[LSelect.Shown],
        _ => button.ToString(),
    };

    private void Load(FrameLoop owner)
    {
        loop = owner;
        var settings = owner.Settings;
        foreach (var action in Actions)
        {
            int i = (int)action;
            keys[i] = (int)Defaults[i].key;
            pads[i] = Defaults[i].pad;
            string keyName = BindingKeys.Keyboard(action.ToString()), padName = BindingKeys.Gamepad(action.ToString());
            if (settings.HasKey(keyName))
            {
                int code = settings.GetInt(keyName, keys[i]);
                if (IsBindableKey(code)) keys[i] = code;
                else owner.Log.Warning($"Setting '{keyName}' holds {code}, which is no key; {action} keeps {KeyName(keys[i])}.");
            }
            if (settings.HasKey(padName))
            {
                int code = settings.GetInt(padName, (int)pads[i]);
                if (Enum.IsDefined((GamepadButton)code)) pads[i] = (GamepadButton)code;
                else owner.Log.Warning($"Setting '{padName}' holds {code}, which is no gamepad button; {action} keeps {PadName(pads[i])}.");
            }
        }
        Version++;
    }

    private void Save(PlayerAction action, bool flush = true)
    {
        Version++;
        if (loop is null) return;
        loop.Settings.SetInt(BindingKeys.Keyboard(action.ToString()), keys[(int)action]);
        loop.Settings.SetInt(BindingKeys.Gamepad(action.ToString()), (int)pads[(int)action]);
        if (flush) loop.Settings.Flush();
    }

    private float Axis(InputState input, PlayerAction negative, PlayerAction positive) =>
        (Held(input, positive) ? 1f : 0f) - (Held(input, negative) ? 1f : 0f);

    private static float Pair(InputState input, Key negative, Key positive) =>
        (input.GetKey(positive) ? 1f : 0f) - (input.GetKey(negative) ? 1f : 0f);

    private static bool KeyHeld(InputState input, int code) =>
        code >= MouseBase ? input.GetMouseButton(code - MouseBase) : input.GetKey((Key)code);

    private static bool KeyWentDown(InputState input, int code) =>
        code >= MouseBase ? input.GetMouseButtonDown(code - MouseBase) : input.GetKeyDown((Key)code);
}
