/*
 * Records the pointer events that reach an object, both as text lines for comparing whole
 * sequences and as the events themselves for checking details. The four handlers all go through
 * Note, which adds to both lists in the order of arrival.
 */
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Platform.Tests.UI;

/// <summary>Writes "name event pointer x,y" for every pointer event its object receives.</summary>
public sealed class PointerJournal : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler, IPointerClickHandler
{
    /// <summary>
    /// Can be replaced, so that several objects may write into one list and show their order
    /// relative to each other.
    /// </summary>
    public List<string> Journal { get; set; } = new();
    public List<PointerEvent> Events { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => Note("down", pointer);
    public void OnPointerUp(PointerEvent pointer) => Note("up", pointer);
    public void OnDrag(PointerEvent pointer) => Note("drag", pointer);
    public void OnPointerClick(PointerEvent pointer) => Note("click", pointer);

    private void Note(string kind, PointerEvent pointer)
    {
        Events.Add(pointer);
        Journal.Add($"{Name} {kind} {pointer.PointerId} {pointer.Position.X},{pointer.Position.Y}");
    }
}
