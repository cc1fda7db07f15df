namespace Nightlock.Platform.UI;

/// <summary>A widget that runs <see cref="OnClick"/> when it is clicked while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    /// <summary>A keyboard hint drawn on the button (e.g. "Shift"); none to draw nothing.</summary>
    public string? KeyHint { get; set; }

    /// <summary>Esc and the gamepad's Start button press the topmost shown cancel button (Back, Resume, No),
    /// and so does the gamepad's East button while a navigable screen is up.</summary>
    public bool IsCancelButton { get; set; }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable) OnClick.Invoke();
    }
}
