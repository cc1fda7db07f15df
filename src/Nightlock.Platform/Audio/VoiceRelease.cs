namespace Nightlock.Platform.Audio;

/// <summary>How a voice that no longer counts as playing leaves the mix.</summary>
internal enum VoiceRelease
{
    /// <summary>Still playing.</summary>
    None,

    /// <summary>Reached its end: the mixer plays out what the device has not yet heard.</summary>
    Drain,

    /// <summary>Stopped: a few milliseconds of fade so the cut does not click.</summary>
    Fade,
}
