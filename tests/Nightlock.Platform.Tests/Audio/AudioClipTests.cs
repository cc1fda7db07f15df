/*
 * Checks clips whose samples come from a function that is called on first use, and the 16-bit form
 * in which samples are kept. Making runs apart from the frame, so tests hold it back with an event
 * or wait for IsReady before they look at the result. AudioRoom supplies the loop, the sources and
 * the mix, and playing a source is what starts the making there.
 */
using Nightlock.Platform.Audio;

namespace Nightlock.Platform.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void A_clip_made_on_first_use_is_made_when_it_first_plays_and_only_then()
    {
        int made = 0;
        var clip = new AudioClip("late", () =>
        {
            made++;
            return Enumerable.Repeat(0.5f, AudioRoom.Rate / 10).ToArray();
        }, AudioRoom.Rate);
        var room = new AudioRoom();
        var source = room.AddSource(clip);
        room.Step();
        // Adding the source and running a frame must not call the function; only Play may.
        Assert.Equal(0, made);

        source.Play();
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(10)));
        Assert.Equal(1, made);
        // A tenth of the rate in samples lasts 0.1 seconds.
        Assert.Equal(0.1f, clip.Length, 4);
        Assert.All(room.Mix(), s => Assert.Equal(0.5f, s, 3));
        Assert.Equal(1, made);
    }

    [Fact]
    public void A_voice_waits_silently_at_the_start_while_its_clip_is_made_and_the_frame_goes_on()
    {
        using var gate = new ManualResetEventSlim();
        var clip = new AudioClip("slow", () =>
        {
            gate.Wait();
            return Enumerable.Repeat(0.5f, AudioRoom.Rate).ToArray();
        }, AudioRoom.Rate);
        var room = new AudioRoom();
        var source = room.AddSource(clip);

        source.Play();
        // The function is still blocked by the gate. Frames must pass all the same, with the voice
        // counted as playing, its time at 0 and its output silent.
        room.Step(3);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Assert.All(room.Mix(), s => Assert.Equal(0f, s));

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(10)));
        room.Step();
        // The first frame after the clip is ready still reads 0, so nothing at the beginning is
        // skipped; the next one advances by a single frame time.
        Assert.Equal(0f, source.Time);
        Assert.All(room.Mix(), s => Assert.Equal(0.5f, s, 3));
        room.Step();
        Assert.Equal(AudioRoom.FrameTime, source.Time, 4);
    }

    [Fact]
    public void A_clip_made_empty_while_its_voice_waited_is_reported_once_and_the_voice_ends()
    {
        using var gate = new ManualResetEventSlim();
        var clip = new AudioClip("hollow", () =>
        {
            gate.Wait();
            return Array.Empty<float>();
        }, AudioRoom.Rate);
        var room = new AudioRoom();
        var warnings = new List<string>();
        room.Loop.Log.Written += e => { if (e.Level == Nightlock.Platform.Core.LogLevel.Warning) warnings.Add(e.Message); };
        var source = room.AddSource(clip);
        // Looping is the harder case, because a voice that repeats an empty clip would have no end
        // to reach.
        source.Loop = true;

        source.Play();
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(10)));
        room.Step();
        Assert.False(source.IsPlaying);
        Assert.All(room.Mix(), s => Assert.Equal(0f, s));
        // Playing the same clip again must not add a second warning to the list.
        source.Play();
        room.Step();
        Assert.Equal(["Audio clip 'hollow' holds no sound; nothing plays."], warnings);
    }

    [Fact]
    public void A_clip_keeps_its_samples_in_16_bits_within_half_a_step_and_clips_beyond_full_scale()
    {
        var clip = new AudioClip("pcm", [0f, 0.25f, -0.5f, 0.123456f, 1f, -1f, 3f, -3f, float.NaN], AudioRoom.Rate);

        // Samples are multiplied by 32768 and rounded: 0.25 gives 8192 and 0.123456 gives 4045.4,
        // kept as 4045. The value 1 would be 32768, one more than a short holds, so it is cut to
        // 32767, and NaN becomes 0.
        Assert.Equal(new short[] { 0, 8192, -16384, 4045, 32767, -32768, 32767, -32768, 0 }, clip.Pcm);
        var back = clip.ToSamples();
        Assert.Equal([0f, 0.25f, -0.5f], back[..3]);
        Assert.InRange(back[3] - 0.123456f, -0.5f / AudioClip.FullScale, 0.5f / AudioClip.FullScale);
        Assert.Equal(1f, clip.Peak);
    }

    [Fact]
    public async Task Threads_that_read_a_clip_at_once_share_one_making()
    {
        int made = 0;
        using var release = new ManualResetEventSlim();
        var clip = new AudioClip("shared", () =>
        {
            release.Wait();
            Interlocked.Increment(ref made);
            return new float[100];
        }, AudioRoom.Rate);

        // Some readers may start only after the release. The result must be the same for early and
        // late ones: one call of the function and one shared array.
        var readers = Enumerable.Range(0, 8).Select(_ => Task.Run(() => clip.Pcm)).ToArray();
        release.Set();
        var seen = await Task.WhenAll(readers);

        Assert.Equal(1, made);
        Assert.All(seen, samples => Assert.Same(seen[0], samples));
    }
}
