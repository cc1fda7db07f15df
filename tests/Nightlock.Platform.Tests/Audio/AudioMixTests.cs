/*
 * Checks the samples that the mixer delivers for known clips, mostly constant ones, so that each
 * expected value is the clip's level times a gain. Each test adds sources and perhaps a listener
 * to an AudioRoom, plays them and reads blocks from Mix, which hold left and right samples in
 * turn. Step runs the frame side, which passes on moved listeners and clears ended voices, so
 * tests about such changes call it before they mix again.
 */
using System.Numerics;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;

namespace Nightlock.Platform.Tests.Audio;

public class AudioMixTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so voices and mixer settings do not
    /// carry over from one to the next.
    /// </summary>
    private readonly AudioRoom room = new();

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(-6f, 0.2506f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    public void MixerVolumeScalesTheMix(float decibels, float expected)
    {
        // Decibels become a factor of 10^(dB / 20): -6 gives 0.501, and 0.5 times that is 0.2506.
        // At -80 the mix is fully silent, and lower values are stored as that limit.
        Assert.True(room.Audio.Mixer.SetFloat("volume", decibels));
        room.AddSource(AudioRoom.Constant(0.5f, 1f)).Play();
        Assert.All(room.Mix(), s => Assert.Equal(expected, s, 3));
        Assert.True(room.Audio.Mixer.GetFloat("volume", out float stored));
        Assert.Equal(Math.Max(decibels, AudioMixer.SilentDecibels), stored);
    }

    [Fact]
    public void UnknownMixerParameterIsRefusedAndReportedOnce()
    {
        var mixer = room.Audio.Mixer;
        Assert.False(mixer.SetFloat("reverb", 1f));
        Assert.False(mixer.GetFloat("reverb", out _));
        // The refused set and the refused get share one warning, because the report is kept per
        // name.
        Assert.Single(room.Loop.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("'reverb'"));
        Assert.True(mixer.GetFloat("volume", out float volume));
        Assert.Equal(0f, volume);
    }

    // Listener at the origin looking along +Z; the source straight ahead so there is no pan.
    [Theory]
    [InlineData(AudioRolloff.Linear, 0.5f, 1f)]
    [InlineData(AudioRolloff.Linear, 2f, 1f)]
    [InlineData(AudioRolloff.Linear, 12f, 0.5f)]
    [InlineData(AudioRolloff.Linear, 22f, 0f)]
    [InlineData(AudioRolloff.Linear, 40f, 0f)]
    [InlineData(AudioRolloff.Inverse, 2f, 1f)]
    [InlineData(AudioRolloff.Inverse, 12f, 1f / 6f)]
    [InlineData(AudioRolloff.Inverse, 22f, 1f / 11f)]
    [InlineData(AudioRolloff.Inverse, 40f, 1f / 11f)]
    [InlineData(AudioRolloff.Fading, 2f, 1f)]
    [InlineData(AudioRolloff.Fading, 12f, 1f / 6f * 0.75f)]
    [InlineData(AudioRolloff.Fading, 22f, 0f)]
    [InlineData(AudioRolloff.Fading, 40f, 0f)]
    public void SpatialSourceFadesWithDistance(AudioRolloff rolloff, float distance, float gain)
    {
        room.AddListener();
        var source = room.AddSource(AudioRoom.Constant(0.5f, 1f), new Vector3(0f, 0f, distance));
        source.Spatial = true;
        source.Rolloff = rolloff;
        // With limits of 2 and 22, linear at distance 12 gives (22 - 12) / 20 = 0.5. Inverse gives
        // 2 / 12 and stays at 2 / 22 beyond the far limit. Fading takes the inverse gain times
        // 0.75 at the midpoint and reaches zero at the limit.
        source.MinDistance = 2f;
        source.MaxDistance = 22f;
        source.Play();
        Assert.All(room.Mix(), s => Assert.Equal(0.5f * gain, s, 4));
    }

    [Theory]
    [InlineData(0f, 0.1f, 0.5f)]
    [InlineData(180f, 0.5f, 0.1f)]
    [InlineData(90f, 0.5f, 0.5f)]
    public void SpatialSourcePansToItsSide(float listenerYaw, float left, float right)
    {
        room.AddListener(yaw: listenerYaw);
        var source = room.AddSource(AudioRoom.Constant(0.5f, 1f), new Vector3(1f, 0f, 0f));
        source.Spatial = true;
        source.Play();
        // The source is one unit along +X. A listener facing +Z hears it at full level on the
        // right and at a fifth of that on the left; turned by 180 the sides swap, and facing it at
        // 90 both are full.
        var mix = room.Mix(4);
        Assert.Equal(left, mix[0], 4);
        Assert.Equal(right, mix[1], 4);
    }

    [Fact]
    public void SourceFollowsAMovingListener()
    {
        var listener = room.AddListener();
        var source = room.AddSource(AudioRoom.Constant(0.5f, 2f), new Vector3(0f, 0f, 1f));
        source.Spatial = true;
        source.Rolloff = AudioRolloff.Linear;
        source.Play();
        room.Mix();

        listener.Transform.Position = new Vector3(0f, 0f, 21f);
        room.Step();
        // This block is not checked, which leaves the gain one block to settle at the new
        // distance.
        room.Mix();
        Assert.All(room.Mix(), s => Assert.Equal(0f, s, 4));
    }

    // A ramp clip shows where the mixer reads: device frame f lands on clip frame f * rate ratio * pitch.
    [Theory]
    [InlineData(44100, 44100, 1f)]
    [InlineData(22050, 44100, 1f)]
    [InlineData(48000, 44100, 1f)]
    [InlineData(44100, 44100, 2f)]
    [InlineData(44100, 44100, 0.5f)]
    public void ClipsAreResampledToTheDevice(int clipRate, int deviceRate, float pitch)
    {
        // At pitch 2 the last frame read is 1022, well inside the 4096, so the ramp does not run
        // out.
        const int frames = 4096;
        var ramp = Enumerable.Range(0, frames).Select(i => (float)i / frames).ToArray();
        var source = room.AddSource(new AudioClip("ramp", ramp, clipRate));
        source.Pitch = pitch;
        source.Play();
        var mix = room.Mix(512, deviceRate);
        double step = (double)clipRate / deviceRate * pitch;
        for (int f = 0; f < 512; f++)
        {
            // A 22050 clip on a 44100 device has a step of 0.5, so device frame 1 lies between two
            // samples and expects 0.00012. Taking the nearest sample instead would fail at four
            // decimals.
            Assert.Equal((float)(f * step / frames), mix[2 * f], 4);
            Assert.Equal(mix[2 * f], mix[2 * f + 1]);
        }
    }

    [Fact]
    public void StereoClipKeepsItsChannels()
    {
        // The clip has only three frames, so the eight mixed ones cross its end, and the channels
        // must not swap there. All frames are alike, so the place where reading starts does not
        // matter.
        var source = room.AddSource(new AudioClip("wide", [0.25f, -0.5f, 0.25f, -0.5f, 0.25f, -0.5f], AudioRoom.Rate, 2));
        source.Loop = true;
        source.Play();
        room.Step();
        var mix = room.Mix(8);
        for (int f = 0; f < 8; f++) Assert.Equal((0.25f, -0.5f), (mix[2 * f], mix[2 * f + 1]));
    }

    [Fact]
    public void StoppedVoiceFadesOutInsteadOfCutting()
    {
        var source = room.AddSource(AudioRoom.Constant(0.5f, 2f));
        source.Play();
        room.Mix();
        source.Stop();
        var mix = room.Mix(1024);
        // The first sample after the stop is still close to the full 0.5, which rules out a click;
        // the level then falls to exactly zero within the block.
        Assert.InRange(mix[0], 0.4f, 0.5f);
        Assert.True(mix[2 * 100] < mix[0]);
        Assert.Equal(0f, mix[2 * 1023]);
        // The faded voice is removed by the next frame and not by the mix, so the count is read
        // only after this step.
        room.Step();
        Assert.Equal(0, room.Audio.VoiceCount);
        Assert.All(room.Mix(), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void LoudMixIsLimitedUnderTheCeilingAndRecovers()
    {
        var loud = new List<AudioSource>();
        // Four voices at 0.9 add up to 3.6, far over full scale, so the limiter has to act from
        // the first sample on.
        for (int i = 0; i < 4; i++) loud.Add(room.AddSource(AudioRoom.Constant(0.9f, 1f)));
        loud.ForEach(s => s.Play());
        var mix = room.Mix(4096);
        Assert.All(mix, s => Assert.InRange(s, 0f, AudioSystem.PeakCeiling));
        Assert.Equal(AudioSystem.PeakCeiling, mix[^1], 4);
        // The ceiling must lie below -1 dB, which is about 0.891.
        Assert.True(AudioSystem.PeakCeiling < MathF.Pow(10f, -1f / 20f));

        // Once the loud voices stop, a quiet one comes back to its own level within a second.
        loud.ForEach(s => s.Stop());
        room.AddSource(AudioRoom.Constant(0.2f, 2f)).Play();
        // This mixes one second of sound so that the limiter can let go; only the block after it
        // is compared, to two decimals.
        room.Mix(AudioRoom.Rate);
        Assert.All(room.Mix(), s => Assert.Equal(0.2f, s, 2));
    }
}
