/*
 * Turns physics callbacks into plain strings in arrival order, so a test can compare a whole
 * contact history with one list; a hit also keeps its Collision in a second list, whose indexes
 * therefore skip trigger entries.
 */
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Tests.Physics;

/// <summary>Writes the trigger and collision hooks its object receives, naming the other object.</summary>
public sealed class ContactJournal : Component
{
    public List<string> Entries { get; } = new();
    public List<Collision> Collisions { get; } = new();

    protected internal override void OnTriggerEnter(Collider other) => Entries.Add($"enter {other.Name}");
    protected internal override void OnTriggerExit(Collider other) => Entries.Add($"exit {other.Name}");

    protected internal override void OnCollision(Collision collision)
    {
        Collisions.Add(collision);
        Entries.Add($"hit {collision.Other.Name}");
    }
}
