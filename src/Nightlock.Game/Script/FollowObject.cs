using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>Takes <see cref="objectB"/>'s world position, then its world rotation, every frame.</summary>
public sealed class FollowObject : Component
{
    public Transform? objectB;

    protected override void OnFrame()
    {
        if (!objectB.IsPresent())
        {
            Log.Warning($"FollowObject on '{Name}': objectB is not assigned.");
            return;
        }
        Transform.Position = objectB!.Position;
        Transform.Rotation = objectB.Rotation;
    }
}
