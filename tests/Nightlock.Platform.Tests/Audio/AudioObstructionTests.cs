/*
 * Checks how a count of walls changes the gain a voice reports and the samples the mix then holds.
 * The game's side is played by a stub that returns a fixed count and records what it was asked, so
 * a test sees both the effect and the question. The stub is set on the room's audio before sources
 * play; the reported voice and the rendered mix are then compared with the same expected gain.
 */
using System.Numerics;
using Nightlock.Platform.Audio;

namespace Nightlock.Platform.Tests.Audio;

/// <summary>Walls the game reports between a sound and the listener lower it and take its highs.</summary>
public class AudioObstructionTests
{
    private readonly AudioRoom room = new();

    private sealed class FixedWalls(int count) : ISoundObstruction
    {
        public List<(Vector3 Source, Vector3 Listener)> Asked { get; } = new();

        public int ObstaclesBetween(Vector3 source, Vector3 listener)
        {
            Asked.Add((source, listener));
            return count;
        }
    }

    // A 0.5 DC level shows the attenuation alone; a 0.5 square wave at 5.5 kHz shows the low-pass as well.
    [Theory]
    [InlineData(0, 1f, 0.9f)]
    [InlineData(1, 0.355f, 0.05f)]
    [InlineData(2, 0.126f, 0.01f)]
    [InlineData(3, 0.0447f, 0.002f)]
    [InlineData(7, 0.0447f, 0.002f)]
    public void EachWallLowersAndMufflesASpatialSound(int walls, float gain, float mostHighsLeft)
    {
        // The expected gains fall 9 dB a wall, 10^(-9/20) = 0.355, and stop at three walls, so 7
        // walls expect the row of 3.
        var obstruction = new FixedWalls(walls);
        room.Audio.Obstruction = obstruction;
        room.AddListener(new Vector3(0f, 1.6f, 0f));
        // One unit from the listener the distance takes nothing off, so the walls alone explain
        // the gain.
        var steady = Spatial(AudioRoom.Constant(0.5f, 1f), new Vector3(0f, 1.6f, 1f));
        var hiss = Spatial(new AudioClip("hiss", Enumerable.Range(0, AudioRoom.Rate).Select(i => i / 4 % 2 == 0 ? 0.5f : -0.5f).ToArray(), AudioRoom.Rate), new Vector3(0f, 1.6f, 1f));

        steady.Play();
        var voices = new List<VoiceLevel>();
        room.Audio.CollectVoices(voices);
        Assert.Equal(Math.Min(walls, 3), Assert.Single(voices).Obstacles);
        Assert.Equal(gain, Assert.Single(voices).Gain, 3);
        // The question carries world positions, source first and listener second.
        Assert.Equal((new Vector3(0f, 1.6f, 1f), new Vector3(0f, 1.6f, 0f)), obstruction.Asked[^1]);
        var mix = room.Mix(4096);
        // The end of the mix is read, well after the sound has started.
        Assert.Equal(0.5f * gain, mix[^2], 3);

        steady.Stop();
        room.Mix(1024);
        hiss.Play();
        float loudest = room.Mix(4096).Skip(2048).Max(MathF.Abs);
        // For one wall the peak may be at most 0.5 * 0.05 = 0.025, where attenuation alone would
        // leave about 0.178; only a low-pass can close that gap.
        Assert.InRange(loudest / (0.5f * gain), 0f, walls == 0 ? 1.001f : mostHighsLeft / gain);
        // With no walls the peak must stay above 0.45, so an unobstructed sound keeps its highs.
        if (walls == 0) Assert.True(loudest > 0.5f * mostHighsLeft);
    }

    /// <summary>
    /// A source that is not spatial plays at its full 0.5 from 3 units away with two walls
    /// reported.
    /// </summary>
    [Fact]
    public void PlainSoundsAreNeverAsked()
    {
        var obstruction = new FixedWalls(2);
        room.Audio.Obstruction = obstruction;
        room.AddListener();
        room.AddSource(AudioRoom.Constant(0.5f, 1f), new Vector3(0f, 0f, 3f)).Play();
        room.Step();
        Assert.Empty(obstruction.Asked);
        Assert.All(room.Mix(), s => Assert.Equal(0.5f, s, 4));
    }

    private AudioSource Spatial(AudioClip clip, Vector3 at)
    {
        var source = room.AddSource(clip, at);
        source.Spatial = true;
        return source;
    }
}
