namespace Nightlock.Platform.UI;

/// <summary>The pointer that went down on this widget moved, wherever it is now.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
