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
}
