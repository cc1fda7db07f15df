namespace Nightlock.Platform.Animation;

/// <summary>A named state of an animator controller and the clip it plays.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip? clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }
    public AnimationClip? Clip { get; }

    /// <summary>Playback rate of the clip in this state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Any-state transitions wait until this state has played through once (a lunge is not cut short).</summary>
    public bool PlaysToEnd { get; set; }

    /// <summary>Seconds that one pass of the state lasts: its clip's duration, or one second without a clip.</summary>
    public float Duration => Clip?.Duration ?? 1f;
}
