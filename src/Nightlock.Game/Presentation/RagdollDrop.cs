using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>
/// On a ragdoll: each time it is shown it takes the place of the figure it stands in for (its feet and the
/// way it faced, upright) and plays the thud of the fall, so the body drops where the enemy stood.
/// </summary>
public sealed class RagdollDrop : Component
{
    public Transform? standIn;
    public AudioSource? thud;

    protected override void OnEnable()
    {
        if (standIn.IsPresent())
        {
            var facing = standIn!.Forward with { Y = 0f };
            Transform.Position = standIn.Position;
            Transform.Rotation = Rotation.LookRotation(facing.LengthSquared() > 1e-8f ? facing : Transform.Forward);
        }
        if (thud.IsPresent()) thud!.Play();
    }
}
