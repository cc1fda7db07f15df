namespace Nightlock.Platform.UI;

/// <summary>A pointer went down and up on this widget.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
