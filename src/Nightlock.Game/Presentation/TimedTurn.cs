using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>Turns its object about its own Y axis by <see cref="angle"/> degrees, starting at <see cref="at"/> and easing over <see cref="seconds"/>: a door swinging open on its own.</summary>
public sealed class TimedTurn : Component
{
    public float at;
    public float seconds = 2f;
    public float angle = 80f;

    private float elapsed;

    protected override void OnFrame()
    {
        elapsed += Time.DeltaTime;
        float x = Math.Clamp((elapsed - at) / seconds, 0f, 1f);
        // Slow to start, as a heavy door does, and settling at the end.
        float eased = x * x * (3f - 2f * x);
        Transform.LocalRotation = Rotation.Euler(0f, angle * eased, 0f);
    }
}
