namespace Nightlock.Platform.UI;

/// <summary>An on/off widget; a click flips it. The checkmark image is shown while it is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private Image? checkmark;

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Setting it raises <see cref="OnValueChanged"/> only when the state really changes.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    public Image? Checkmark
    {
        get => checkmark;
        set
        {
            checkmark = value;
            ShowState();
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        ShowState();
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable) IsOn = !IsOn;
    }

    private void ShowState()
    {
        if (checkmark is not null) checkmark.Enabled = isOn;
    }
}
