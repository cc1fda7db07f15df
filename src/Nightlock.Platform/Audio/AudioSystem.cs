using Nightlock.Platform.Core;

namespace Nightlock.Platform.Audio;

/// <summary>Playback state of every source; the desktop mirrors it to the sound device.</summary>
public sealed class AudioSystem
{
    private readonly Log log;

    public AudioSystem(Log log) => this.log = log;

    internal void Step(float realSeconds) { }
}
