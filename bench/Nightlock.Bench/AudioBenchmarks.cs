/*
 * Times the mixer filling one buffer and, separately, a whole frame of the loop that owns the
 * sources. Setup builds a single scene with a listener and a spiral of playing sources, and both
 * benchmarks then work on the loop it leaves behind. Fixed seeds give the clips the same samples
 * in every run.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;

namespace Nightlock.Bench;

/// <summary>
/// Cost of the sound mix: 16 looping sources (half spatial, pitches spread so every voice resamples,
/// mono and stereo clips at two rates) rendered into one 1024-frame stereo buffer, and a frame's audio step.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class AudioBenchmarks
{
    private const int SourceCount = 16;
    private const int DeviceRate = 44100;
    /// <summary>
    /// Allocated once and reused, so the memory figures hold only what the mix itself allocates.
    /// </summary>
    private readonly float[] buffer = new float[1024 * 2];
    private FrameLoop loop = null!;

    [GlobalSetup]
    public void Setup()
    {
        loop = new FrameLoop(new SceneCatalog().Add("Bench", _ => { }), seed: 1);
        loop.LoadSceneNow("Bench");
        var scene = loop.ActiveScene!;
        scene.CreateObject("Ears").AddComponent<AudioListener>();

        var noise = new Random(7);
        // Both clips last two seconds: 22050 * 2 samples for one channel, 44100 * 2 * 2 for two.
        var mono = new AudioClip("mono", Samples(noise, 22050 * 2), 22050);
        var stereo = new AudioClip("stereo", Samples(noise, 44100 * 2 * 2), 44100, channels: 2);
        for (int i = 0; i < SourceCount; i++)
        {
            var obj = scene.CreateObject($"Source{i}");
            float angle = i * MathF.Tau / SourceCount;
            obj.Transform.Position = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * (2f + i);
            var source = obj.AddComponent<AudioSource>();
            source.Clip = i % 2 == 0 ? mono : stereo;
            source.Spatial = i % 2 == 0;
            // Runs from 0.8 to 1.25 and steps over 1 (0.98 at i = 6, 1.01 at i = 7), so even the
            // stereo clips, already at the device rate, need resampling.
            source.Pitch = 0.8f + 0.03f * i;
            source.Loop = true;
            source.Play();
        }
        loop.Step(1f / 60f);
    }

    [Benchmark]
    public void Mix16Sources() => loop.Audio.Mix(buffer, DeviceRate);

    [Benchmark]
    public void FrameStep16Sources() => loop.Step(1f / 60f);

    private static float[] Samples(Random random, int count)
    {
        var samples = new float[count];
        for (int i = 0; i < count; i++) samples[i] = (float)(random.NextDouble() * 2 - 1) * 0.1f;
        return samples;
    }
}
