using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>Clicks the button beside it when its key goes down, so the key hint drawn on it tells the truth.</summary>
public sealed class ButtonShortcut : Component
{
    private Button? button;

    public Key Key { get; set; }

    protected override void OnStart()
    {
        button = SceneObject.GetComponent<Button>();
        if (button is null) Log.Warning($"Shortcut on '{Name}' has no button to click.");
    }

    protected override void OnFrame()
    {
        if (button is { Interactable: true, IsActiveAndEnabled: true } && Loop.Input.GetKeyDown(Key)) button.OnClick.Invoke();
    }
}
