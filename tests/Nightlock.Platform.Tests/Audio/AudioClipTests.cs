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
        Assert.Equal(0, made);

        source.Play();
        Assert.Equal(1, made);
        Assert.Equal(0.1f, clip.Length, 4);
        Assert.All(room.Mix(), s => Assert.Equal(0.5f, s, 3));
        Assert.Equal(1, made);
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

        var readers = Enumerable.Range(0, 8).Select(_ => Task.Run(() => clip.Samples)).ToArray();
        release.Set();
        var seen = await Task.WhenAll(readers);

        Assert.Equal(1, made);
        Assert.All(seen, samples => Assert.Same(seen[0], samples));
    }
}
