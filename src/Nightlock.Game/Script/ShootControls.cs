using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The desktop's ways to press the shoot button while it is shown: the left mouse button while the cursor
/// is captured (a click with a free cursor captures it instead), or the fire binding (F and the gamepad's
/// right trigger by default). The button shows its key.
/// </summary>
public sealed class ShootControls : Component
{
    private const int FireButton = 0;

    public Button shootButton = null!;

    protected override void OnStart() => shootButton.KeyHint = ActionBindings.Of(Loop).KeyCaption(PlayerAction.Fire);

    protected override void OnFrame()
    {
        if (!shootButton.SceneObject.ActiveInHierarchy || !shootButton.Interactable) return;
        var input = Loop.Input;
        bool fire = (input.CursorLocked && input.GetMouseButtonDown(FireButton)) || ActionBindings.Of(Loop).WentDown(input, PlayerAction.Fire);
        if (fire) shootButton.OnClick.Invoke();
    }
}
