using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Animation;

/// <summary>
/// Runs an animator controller on its object: parameters (triggers, booleans, floats), the current
/// state and its normalised time, and the current clip's pose on the transforms below.
/// </summary>
public sealed class Animator : Component
{
    public AnimatorController? Controller { get; set; }

    /// <summary>Playback rate of everything this animator plays.</summary>
    public float Speed { get; set; } = 1f;

    public string CurrentStateName { get; private set; } = "";

    /// <summary>Time in the current state divided by its clip's duration; grows past 1 in looping states.</summary>
    public float NormalizedTime { get; private set; }

    public bool IsInState(string name) => CurrentStateName == name;

    public void SetTrigger(string name) { }
    public void ResetTrigger(string name) { }
    public void SetBool(string name, bool value) { }
    public bool GetBool(string name) => false;
    public void SetFloat(string name, float value) { }
    public float GetFloat(string name) => 0f;

    internal void Advance(float deltaTime) { }

    protected override void OnEnable() => AnimatorSystem.Of(Scene).Register(this);
    protected override void OnDisable() => AnimatorSystem.Of(Scene).Unregister(this);
}
