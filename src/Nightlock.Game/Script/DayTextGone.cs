using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>A text that hides its own object <see cref="disableTime"/> seconds of game time after it first shows.</summary>
public sealed class DayTextGone : Component
{
    public float disableTime = 6f;

    protected override void OnStart() => CallAfter(nameof(DisableObject), DisableObject, disableTime);

    private void DisableObject() => SceneObject.SetActive(false);
}
