using Nightlock.Game.Script;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>Stops the running stopwatch when the player walks into this trigger volume (the way out), so the ending can show the time.</summary>
public sealed class StopwatchStopOnTouch : Component
{
    public Stopwatch watch = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Player" && watch.IsActiveAndEnabled) watch.StopStopwatch();
    }
}
