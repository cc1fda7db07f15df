using Nightlock.Platform.Core;

namespace Nightlock.Platform.Audio;

/// <summary>Playback state of every source; the desktop mirrors it to the sound device.</summary>
public sealed class AudioSystem
{
    private readonly Log log;

    public AudioSystem(Log log) => this.log = log;

    public AudioMixer Mixer { get; } = new();
    public int VoiceCount => 0;

    public bool IsPlaying(AudioClip clip) => false;

    public void Mix(Span<float> stereoOut, int sampleRate) => stereoOut.Clear();

    internal void Step(float realSeconds) { }
}
