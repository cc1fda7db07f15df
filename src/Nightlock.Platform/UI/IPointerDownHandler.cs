namespace Nightlock.Platform.UI;

/// <summary>A pointer went down on this widget.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
