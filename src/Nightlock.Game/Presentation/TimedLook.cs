using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>
/// A look that is a function of the game time since the component started: set before the first frame is
/// drawn, so nothing flashes at its resting value, and again every frame after.
/// </summary>
public abstract class TimedLook : Component
{
    private float elapsed;

    protected override void OnStart() => Apply(elapsed);

    protected override void OnFrame()
    {
        elapsed += Time.DeltaTime;
        Apply(elapsed);
    }

    /// <summary>Sets the look for <paramref name="elapsed"/> seconds of game time.</summary>
    protected abstract void Apply(float elapsed);
}
