namespace Nightlock.Platform.Audio;

/// <summary>How a spatial source fades between its minimum and maximum distance from the listener.</summary>
public enum AudioRolloff
{
    /// <summary>Falls as min/distance, the way sound spreads in the open; still faintly heard past the maximum.</summary>
    Inverse,

    /// <summary>Falls in a straight line to silence at the maximum distance.</summary>
    Linear,

    /// <summary>
    /// Falls as min/distance and fades out to silence at the maximum distance, as sound does inside a
    /// building: near and far lie far apart, and nothing is heard past the maximum.
    /// </summary>
    Fading,
}
