/*
 * Drives a ChaseMusicManager through rises and falls of its chase count and checks the count, the
 * playing state, the volume and the fade coroutine. xUnit builds a new instance for each test
 * case, so each one gets a level of its own with the audio source and the manager on one object.
 * The constructor runs a frame before a test acts; tests then change the count, directly or
 * through Apply, and let game time pass with Frames and Seconds.
 */
using Nightlock.Game.Script;
using Nightlock.Platform.Audio;

namespace Nightlock.Game.Tests.Script;

public class ChaseMusicManagerTests
{
    private ChaseMusicManager music = null!;
    private readonly TestLevel level;

    public ChaseMusicManagerTests()
    {
        level = TestLevel.Start(s =>
        {
            var obj = s.CreateObject("Chase music");
            var source = obj.AddComponent<AudioSource>();
            source.Clip = Sounds.Silence("chase");
            music = obj.AddComponent<ChaseMusicManager>();
            music.chaseMusic = source;
        });
        level.Frames(1);
    }

    private AudioSource Source => music.chaseMusic;

    private void Apply(string steps)
    {
        // Any character but '+' counts as a fall, and a frame follows each step, so "++-" takes
        // three frames and leaves a count of 1.
        foreach (char step in steps)
        {
            if (step == '+') music.IncrementChaseCount();
            else music.DecrementChaseCount();
            level.Frames(1);
        }
    }

    /// <summary>
    /// A fall from zero keeps the count at 0 yet starts a fade, even when no music plays. In "+-+"
    /// the last rise leaves the running fade in place, so playing and fading are both true.
    /// </summary>
    [Theory]
    [InlineData("+", 1, true, false)]
    [InlineData("++-", 1, true, false)]
    [InlineData("++--", 0, true, true)]
    [InlineData("-", 0, false, true)]
    [InlineData("--", 0, false, true)]
    [InlineData("+--", 0, true, true)]
    [InlineData("+-+", 1, true, true)]
    public void Count_starts_the_music_and_a_fall_to_zero_fades_it(string steps, int count, bool playing, bool fading)
    {
        Apply(steps);
        Assert.Equal(count, music.GetChaseCount());
        Assert.Equal(playing, Source.IsPlaying);
        Assert.Equal(fading, music.fadeOutCoroutine is not null);
    }

    [Fact]
    public void Fade_falls_linearly_over_two_seconds_then_stops_the_music()
    {
        Apply("+");
        music.DecrementChaseCount();
        level.Seconds(1f);
        Assert.Equal(0.5f, Source.Volume, 3);
        Assert.True(Source.IsPlaying);
        level.Seconds(1f);
        Assert.False(Source.IsPlaying);
        Assert.Equal(0f, Source.Volume);
        Assert.Null(music.fadeOutCoroutine);
    }

    [Fact]
    public void A_second_fall_to_zero_during_the_fade_starts_no_second_fade()
    {
        Apply("+");
        music.DecrementChaseCount();
        var fade = music.fadeOutCoroutine;
        level.Seconds(0.5f);
        music.DecrementChaseCount();
        Assert.Same(fade, music.fadeOutCoroutine);
    }

    [Fact]
    public void A_chase_during_the_fade_lets_the_fade_end_and_the_next_rise_restarts_the_music()
    {
        Apply("+");
        music.DecrementChaseCount();
        level.Seconds(1f);
        music.IncrementChaseCount();
        Assert.NotNull(music.fadeOutCoroutine);
        // With the second before it, 2.2 seconds have passed, more than the two-second fade, so
        // the music stops although the count is 1. Only the next rise restarts it.
        level.Seconds(1.2f);
        Assert.False(Source.IsPlaying);
        Assert.Equal(1, music.GetChaseCount());

        music.IncrementChaseCount();
        Assert.True(Source.IsPlaying);
        Assert.Equal(ChaseMusicManager.initialVolume, Source.Volume);
    }

    [Fact]
    public void Music_restarts_at_full_volume_after_a_finished_fade()
    {
        Apply("+-");
        level.Seconds(2f);
        Apply("+");
        Assert.True(Source.IsPlaying);
        Assert.Equal(ChaseMusicManager.initialVolume, Source.Volume);
    }

    [Fact]
    public void Paused_time_holds_the_fade()
    {
        Apply("+");
        music.DecrementChaseCount();
        level.Seconds(0.5f);
        level.Loop.Clock.TimeScale = 0f;
        level.Frames(1);
        float volume = Source.Volume;
        // Three seconds would outlast the whole fade if it ran on unscaled time.
        level.Seconds(3f);
        Assert.Equal(volume, Source.Volume);
        Assert.True(Source.IsPlaying);
    }

    [Fact]
    public void Stopping_the_music_leaves_the_count()
    {
        Apply("++");
        music.StopChaseMusic();
        level.Frames(1);
        Assert.False(Source.IsPlaying);
        Assert.Equal(2, music.GetChaseCount());
    }
}
