using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>Puts its object at one of <see cref="locations"/>, chosen at random when the level starts; the rotation stays.</summary>
public sealed class ItemSpawning : Component
{
    public Transform[] locations = [];

    protected override void OnStart()
    {
        if (locations.Length == 0)
        {
            Log.Error("No locations assigned for hammer spawning.");
            return;
        }
        Transform.Position = locations[Random.Range(0, locations.Length)].Position;
    }
}
