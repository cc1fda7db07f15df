using Nightlock.Game.Content.Texts;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The controls screen's table: each cell shows an action's key (or gamepad button) and, clicked, waits for
/// the next one pressed and binds it at once. While it waits the screen's keyboard navigation stands aside, so
/// Enter and the arrows can be bound too. Esc and the gamepad's East button back out of menus, so they cancel
/// the wait and leave the binding as it was; so does a left click (the left button is the pointer's), and any
/// gamepad button for a keyboard cell. Cells whose key another action shares turn red, and a line says what
/// that means.
/// </summary>
public sealed class ControlsRemap : Component
{
    /// <summary>One cell of the table: its button and caption, the action, and which device it binds.</summary>
    public sealed record Cell(Button Button, TextLabel Caption, PlayerAction Action, bool Gamepad);

    public List<Cell> cells = new();
    public TextLabel conflictLine = null!;
    public Button backButton = null!;
    public Canvas canvas = null!;
    public Color face;
    public Color clashFace;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>().Where(k => ActionBindings.IsBindableKey((int)k)).ToArray();
    private static readonly GamepadButton[] AllPads = Enum.GetValues<GamepadButton>();

    private int waiting = -1;
    private long waitingSince;
    private int shownVersion = -1;
    private Language shownLanguage;

    public void Listen(int cell)
    {
        StopListening();
        (waiting, waitingSince) = (cell, Time.FrameCount);
        (canvas.Navigable, backButton.IsCancelButton) = (false, false);
        shownVersion = -1;
    }

    public void ResetAll()
    {
        StopListening();
        ActionBindings.Of(Loop).Reset();
    }

    protected override void OnDisable() => StopListening();

    protected override void OnFrame()
    {
        var bindings = ActionBindings.Of(Loop);
        if (waiting >= 0 && waitingSince != Time.FrameCount) Catch(bindings, cells[waiting]);
        if (bindings.Version == shownVersion && LSelect.Shown == shownLanguage) return;
        (shownVersion, shownLanguage) = (bindings.Version, LSelect.Shown);
        bool anyClash = false;
        for (int i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            bool clash = bindings.SharedWith(cell.Action, cell.Gamepad).Any();
            anyClash |= clash;
            cell.Button.SceneObject.GetComponent<Image>()!.Color = clash ? clashFace : face;
            cell.Caption.Text = i == waiting
                ? (cell.Gamepad ? ControlsTexts.PressButton : ControlsTexts.PressKey)[LSelect.Shown]
                : cell.Gamepad ? bindings.PadCaption(cell.Action) : bindings.KeyCaption(cell.Action);
        }
        conflictLine.SceneObject.SetActive(anyClash);
    }

    private void Catch(ActionBindings bindings, Cell cell)
    {
        var input = Loop.Input;
        if (input.GetMouseButtonDown(0) || input.GetKeyDown(Key.Escape) || input.Gamepad.WentDown(GamepadButton.East)
            || (!cell.Gamepad && AllPads.Any(input.Gamepad.WentDown)))
        {
            StopListening();
            return;
        }
        if (cell.Gamepad)
        {
            foreach (var pad in AllPads)
                if (input.Gamepad.WentDown(pad)) Bind(() => bindings.SetPad(cell.Action, pad));
            return;
        }
        foreach (var key in AllKeys)
            if (input.GetKeyDown(key)) Bind(() => bindings.SetKey(cell.Action, (int)key));
        for (int button = 1; button <= 2; button++)
            if (input.GetMouseButtonDown(button)) Bind(() => bindings.SetKey(cell.Action, ActionBindings.MouseBase + button));
    }

    private void Bind(Action set)
    {
        if (waiting < 0) return;
        StopListening();
        set();
    }

    private void StopListening()
    {
        if (waiting < 0) return;
        waiting = -1;
        shownVersion = -1;
        // Back to the menu's ways once the press that was bound has gone by, so the same Esc does not leave the screen.
        StartRoutine(RestoreNavigation());
    }

    private System.Collections.IEnumerator RestoreNavigation()
    {
        yield return Nightlock.Platform.Time.Wait.NextFrame;
        if (waiting >= 0) yield break;
        (canvas.Navigable, backButton.IsCancelButton) = (true, true);
    }
}
