using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The settings screen's look-sensitivity slider: a stored value moves the slider and the controller's look
/// speed at start-up, and every slider change applies and saves at once. It never touches the controller's
/// own "Sensitivity" key. <see cref="playerMovement"/> is the classic walker when it drives the player
/// instead, and takes the look speed the same way.
/// </summary>
public sealed class Sensitivity : Component
{
    public const string SensitivityKey = SettingsKeys.LookSensitivity;

    public Slider sensitivitySlider = null!;
    public CharacterControl? characterControl;
    public PlayerMovement? playerMovement;

    private Action<float>? listener;

    protected override void OnStart()
    {
        if (Settings.TryGetFloat(SensitivityKey, sensitivitySlider.MinValue, sensitivitySlider.MaxValue, Log, out float saved))
        {
            sensitivitySlider.Value = saved;
            UpdateLookSensitivity(saved);
        }
        listener = OnSliderValueChanged;
        sensitivitySlider.OnValueChanged.AddListener(listener);
    }

    protected override void OnDestroy()
    {
        if (listener is not null) sensitivitySlider.OnValueChanged.RemoveListener(listener);
    }

    private void OnSliderValueChanged(float value)
    {
        UpdateLookSensitivity(value);
        SaveLookSensitivity(value);
    }

    private void UpdateLookSensitivity(float sensitivity)
    {
        if (characterControl.IsPresent()) characterControl!.lookSpeed = sensitivity;
        if (playerMovement.IsPresent()) playerMovement!.lookSpeed = sensitivity;
    }

    private void SaveLookSensitivity(float sensitivity)
    {
        Settings.SetFloat(SensitivityKey, sensitivity);
        Settings.Flush();
    }
}
