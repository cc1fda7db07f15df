using Nightlock.Game.Content.Texts;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The desktop's ways to press the shoot button while it is shown: the left mouse button while the cursor
/// is captured (a click with a free cursor captures it instead), F, or the gamepad's right trigger. The
/// button shows its key.
/// </summary>
public sealed class ShootControls : Component
{
    private const int FireButton = 0;

    public Button shootButton = null!;

    protected override void OnStart() => shootButton.KeyHint = WeaponTexts.ShootKey.English;

    protected override void OnFrame()
    {
        if (!shootButton.SceneObject.ActiveInHierarchy || !shootButton.Interactable) return;
        var input = Loop.Input;
        bool fire = (input.CursorLocked && input.GetMouseButtonDown(FireButton)) || input.GetKeyDown(Key.F)
                    || input.Gamepad.WentDown(GamepadButton.RightTrigger);
        if (fire) shootButton.OnClick.Invoke();
    }
}
