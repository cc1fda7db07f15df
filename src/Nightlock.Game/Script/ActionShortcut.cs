using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// Clicks the button beside it when its action's key or gamepad button goes down, and shows the bound key on
/// it (unless <see cref="showKey"/> is off). A button shown during this frame does not take its press: the
/// same press just brought it back (the pause button under a pause that Esc resumed).
/// </summary>
public sealed class ActionShortcut : Component
{
    public PlayerAction action;
    public bool showKey = true;

    private Button? button;
    private long shownInFrame = -1;
    private int shownVersion = -1;

    protected override void OnEnable() => shownInFrame = Time.FrameCount;

    protected override void OnStart()
    {
        button = SceneObject.GetComponent<Button>();
        if (button is null) Log.Warning($"Shortcut on '{Name}' has no button to click.");
    }

    protected override void OnFrame()
    {
        if (button is null) return;
        var bindings = ActionBindings.Of(Loop);
        if (showKey && bindings.Version != shownVersion)
        {
            button.KeyHint = bindings.KeyCaption(action);
            shownVersion = bindings.Version;
        }
        if (shownInFrame != Time.FrameCount && button.Interactable && bindings.WentDown(Loop.Input, action)) button.OnClick.Invoke();
    }
}
