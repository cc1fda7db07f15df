/*
 * Compares what CollectVoices reports about playing sources with the samples the mixer renders and
 * with values worked out by hand. A test sets up a listener and a source, collects the voices into
 * a list, and then checks gain, pan, distance and direction. A clip still loading and a stopped
 * source cover the cases where nothing is heard.
 */
using System.Numerics;
using Nightlock.Platform.Audio;

namespace Nightlock.Platform.Tests.Audio;

/// <summary>The query of what plays agrees with the mix it describes.</summary>
public class VoiceLevelTests
{
    private readonly AudioRoom room = new();

    // Listener at the origin; min distance 1, inverse rolloff. Direction is in the listener's frame.
    [Theory]
    [InlineData(0f, 0f, 0f, 4f, 0f, 0f, 1f, 4f)]
    [InlineData(0f, 3f, 0f, 0f, 1f, 0f, 0f, 3f)]
    [InlineData(0f, -2f, 0f, 0f, -1f, 0f, 0f, 2f)]
    [InlineData(90f, 0f, 0f, 5f, -1f, 0f, 0f, 5f)]
    [InlineData(180f, 0f, 0f, 2f, 0f, 0f, -1f, 2f)]
    [InlineData(0f, 0f, 6f, 0f, 0f, 1f, 0f, 6f)]
    public void ReportsTheGainsTheMixRendersAndTheDirection(
        float listenerYaw, float x, float y, float z, float dirX, float dirY, float dirZ, float distance)
    {
        room.AddListener(yaw: listenerYaw);
        // Yaw turns the listener, not the source: at yaw 90 a source on +Z lies to the listener's
        // left, so its direction is (-1, 0, 0).
        var source = room.AddSource(AudioRoom.Constant(0.5f, 1f), new Vector3(x, y, z));
        source.Spatial = true;
        source.Volume = 0.8f;
        source.Play();
        room.Audio.Mixer.SetFloat(AudioMixer.VolumeParameter, -6f);

        var voices = new List<VoiceLevel>();
        room.Audio.CollectVoices(voices);
        var voice = Assert.Single(voices);
        var mix = room.Mix(4);

        // The mix interleaves left and right, and the clip holds a steady 0.5, so a sample divided
        // by 0.5 is that side's gain.
        Assert.Equal(0.5f * voice.LeftGain, mix[0], 5);
        Assert.Equal(0.5f * voice.RightGain, mix[1], 5);
        // Source volume, mixer decibels and inverse distance multiply: at distance 4, 0.8 * 0.501
        // / 4 is about 0.1.
        Assert.Equal(0.8f * MathF.Pow(10f, -6f / 20f) / distance, voice.Gain, 4);
        Assert.Equal(dirX * 0.8f, voice.Pan, 4);
        Assert.True(voice.Spatial);
        Assert.Equal(distance, voice.Distance, 4);
        Assert.Equal(new Vector3(dirX, dirY, dirZ), voice.Direction, new VectorTolerance(1e-4f));
    }

    [Fact]
    public void ANonSpatialVoiceHasNoDirectionAndAStoppedOneIsGone()
    {
        room.AddListener();
        var music = room.AddSource(AudioRoom.Constant(0.5f, 1f), new Vector3(3f, 0f, 0f));
        music.Play();
        var voices = new List<VoiceLevel>();
        room.Audio.CollectVoices(voices);
        var voice = Assert.Single(voices);
        Assert.Equal((1f, 1f, 0f, false, Vector3.Zero), (voice.LeftGain, voice.RightGain, voice.Pan, voice.Spatial, voice.Direction));

        music.Stop();
        // The list still holds the earlier voice, so this passes only if the query clears what it
        // is given.
        room.Audio.CollectVoices(voices);
        Assert.Empty(voices);
    }

    [Fact]
    public void AVoiceWaitingForItsClipIsReportedSilent()
    {
        var gate = new ManualResetEventSlim();
        // The loader blocks until the gate opens, which keeps the clip unready while the voices
        // are collected. If Play or CollectVoices waited for the clip, the test would hang.
        var slow = new AudioClip("slow", () => { gate.Wait(); return new float[100]; }, AudioRoom.Rate);
        room.AddSource(slow).Play();
        var voices = new List<VoiceLevel>();
        room.Audio.CollectVoices(voices);
        // Opened before the assertion, so a failure does not leave the loader blocked.
        gate.Set();
        Assert.Equal(0f, Assert.Single(voices).Gain);
    }

    private sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Values within a tolerance cannot have matching hashes computed from their components; a
        /// constant keeps equal vectors on equal hashes.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
