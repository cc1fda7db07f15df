/*
 * Follows RandomSoundPlayer along its schedule: a first attempt at 15 s, then one every 30 s.
 * Level builds the speaker and keeps its source in the field, and the tests step to just before
 * and just after each attempt to see what was played or logged.
 */
using Nightlock.Game.Script;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;

namespace Nightlock.Game.Tests.Script;

public class RandomSoundPlayerTests
{
    private AudioSource source = null!;

    private TestLevel Level(params AudioClip[] clips) => TestLevel.Start(s =>
    {
        var speaker = s.CreateObject("House sounds");
        source = speaker.AddComponent<AudioSource>();
        speaker.AddComponent<RandomSoundPlayer>().sounds = clips;
    });

    private static int Warnings(TestLevel level) =>
        level.Loop.Log.Recent.Count(e => e.Level == LogLevel.Warning && e.Message == "No audio clips assigned to play!");

    [Fact]
    public void Without_clips_it_warns_at_fifteen_seconds_and_every_thirty_after()
    {
        var level = Level();
        level.Seconds(14.9f);
        Assert.Equal(0, Warnings(level));
        // 954 + 13 frames end at 15.11 s, just past the first attempt; the later waits reach 44.91
        // s and 45.11 s around the second.
        level.Seconds(0.2f);
        Assert.Equal(1, Warnings(level));
        level.Seconds(29.8f);
        Assert.Equal(1, Warnings(level));
        level.Seconds(0.2f);
        Assert.Equal(2, Warnings(level));
    }

    [Fact]
    public void It_plays_a_clip_of_its_list_from_the_start_on_its_schedule()
    {
        var clips = new[] { Sounds.Silence("creak", 2f), Sounds.Silence("knock", 2f), Sounds.Silence("whisper", 2f) };
        var level = Level(clips);
        level.Seconds(14.9f);
        Assert.False(source.IsPlaying);
        level.Seconds(0.2f);
        Assert.True(source.IsPlaying);
        Assert.Contains(source.Clip, clips);
        Assert.InRange(source.Time, 0f, 0.2f);
        level.Seconds(2f);
        Assert.False(source.IsPlaying);
        // The 2 s clip has ended by 17.1 s, so a source playing at 45.1 s must have been started
        // again.
        level.Seconds(28f);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Without_an_audio_source_it_reports_it_once_and_stays_silent()
    {
        var level = TestLevel.Start(s => s.CreateObject("House sounds").AddComponent<RandomSoundPlayer>().sounds = [Sounds.Silence("creak", 2f)]);
        // Covers the attempts due at 15 s and 45 s, so a report made at each of them would fail
        // the single match.
        level.Seconds(50f);
        Assert.Single(level.Loop.Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("has no audio source"));
    }
}
