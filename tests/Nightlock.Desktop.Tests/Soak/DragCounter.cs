using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Tests.Soak;

/// <summary>Counts the drags it gets, as a stick or a look area would use them.</summary>
internal sealed class DragCounter : Component, IDragHandler
{
    public int Drags { get; private set; }

    public void OnDrag(PointerEvent pointer) => Drags++;
}
