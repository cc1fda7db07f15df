/*
 * Checks playback state as frames pass: starting, restarting, ending, looping, one-shots, the
 * voice limit and the ways a source falls silent. The tests drive time with AudioRoom.Step and
 * mostly compare IsPlaying, Time and VoiceCount, not samples. Stop shows on the source at once,
 * whereas the voice count is checked after a further step. Each test case gets its own room, so
 * voice counts start from zero.
 */
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;

namespace Nightlock.Platform.Tests.Audio;

public class AudioSourcePlaybackTests
{
    private readonly AudioRoom room = new();

    [Fact]
    public void PlayThenStop()
    {
        var source = room.AddSource(AudioRoom.Constant(0.5f, 2f));
        source.Play();
        room.Step(3);
        Assert.True(source.IsPlaying);
        // Three steps put the position at 0.2, not 0.3, because the first one only starts the
        // clip.
        Assert.Equal(0.2f, source.Time, 3);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        room.Step();
        Assert.Equal(0, room.Audio.VoiceCount);
    }

    [Fact]
    public void PlayAgainStartsOver()
    {
        var source = room.AddSource(AudioRoom.Constant(0.5f, 2f));
        source.Play();
        room.Step(5);
        source.Play();
        room.Step();
        Assert.Equal(0f, source.Time);
        // The second Play replaces the source's running voice instead of laying another over it,
        // unlike PlayOneShot.
        Assert.Equal(1, room.Audio.VoiceCount);
    }

    // The first step after Play is the clip's start; each later 0.1 s step advances it by 0.1 s times the pitch.
    [Theory]
    [InlineData(false, 1f, 3, true)]
    [InlineData(false, 1f, 4, false)]
    [InlineData(false, 2f, 3, false)]
    [InlineData(true, 1f, 6, true)]
    public void ClipEndsUnlessLooping(bool loop, float pitch, int frames, bool playing)
    {
        // At pitch 1 the steps land on 0, 0.1, 0.2 and 0.3, so the 0.25 s clip still plays after
        // three and has ended after four. At pitch 2 they land on 0, 0.2 and 0.4, so it ends on
        // the third. Looping wraps the position, which therefore stays within the clip's length.
        var source = room.AddSource(AudioRoom.Constant(0.5f, 0.25f));
        source.Loop = loop;
        source.Pitch = pitch;
        source.Play();
        room.Step(frames);
        Assert.Equal(playing, source.IsPlaying);
        Assert.InRange(source.Time, 0f, 0.25f);
    }

    [Fact]
    public void OneShotOverlapsThePlayingClip()
    {
        var source = room.AddSource(AudioRoom.Constant(0.25f, 2f));
        source.Play();
        room.Step(2);
        // The one-shot adds 0.5 * 0.5 = 0.25 to the clip's own 0.25, hence the mix of 0.5 below.
        // Being 0.15 s long, it is over two steps after its first, while the main clip runs on
        // undisturbed to 0.4.
        source.PlayOneShot(AudioRoom.Constant(0.5f, 0.15f, "knock"), 0.5f);
        room.Step();

        Assert.Equal(2, room.Audio.VoiceCount);
        Assert.Equal(0.2f, source.Time, 3);
        Assert.All(room.Mix(), s => Assert.Equal(0.5f, s, 4));

        room.Step(2);
        Assert.True(source.IsPlaying);
        Assert.Equal(1, room.Audio.VoiceCount);
        Assert.Equal(0.4f, source.Time, 3);
    }

    [Fact]
    public void PauseTimeScaleDoesNotHoldPlayback()
    {
        var source = room.AddSource(AudioRoom.Constant(0.5f, 0.25f));
        source.Play();
        // A time scale of 0 halts scaled game time, but playback must go on by real frame time:
        // two steps reach 0.1, and three more pass the end at 0.25.
        room.Loop.Clock.TimeScale = 0f;
        room.Step(2);
        Assert.Equal(0.1f, source.Time, 3);
        room.Step(3);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Attribute arguments must be constants, so the theory passes a name and looks its action up
    /// here. A name in InlineData without an entry fails with a KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, Action<AudioSource, AudioRoom>> Silencers = new()
    {
        ["deactivated"] = (s, _) => s.SceneObject.SetActive(false),
        ["parent deactivated"] = (s, r) =>
        {
            var shelf = r.Scene.CreateObject("Shelf");
            s.Transform.SetParent(shelf.Transform);
            shelf.SetActive(false);
        },
        ["disabled"] = (s, _) => s.Enabled = false,
        ["destroyed"] = (s, _) => s.SceneObject.Destroy(),
        ["scene left"] = (_, r) => r.Loop.LoadScene("Hall"),
    };

    [Theory]
    [InlineData("deactivated")]
    [InlineData("parent deactivated")]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    [InlineData("scene left")]
    public void SourceThatGoesAwayStops(string how)
    {
        var source = room.AddSource(AudioRoom.Constant(0.5f, 2f));
        // The looping clip and the one-second one-shot would both outlast the two steps of this
        // test, so silence can only come from the chosen action.
        source.Loop = true;
        source.Play();
        source.PlayOneShot(AudioRoom.Constant(0.5f, 1f));
        room.Step();

        Silencers[how](source, room);
        room.Step();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, room.Audio.VoiceCount);
    }

    [Fact]
    public void SourceKeptAcrossLoadsPlaysOn()
    {
        var source = room.AddSource(AudioRoom.Constant(0.5f, 2f), name: "Music");
        // The object has to be marked before the load, which would otherwise take it away with the
        // old scene, as the "scene left" case above shows.
        room.Loop.KeepAcrossLoads(source.SceneObject);
        source.Play();
        room.Loop.LoadScene("Hall");
        room.Step(2);
        Assert.Equal("Hall", room.Scene.Name);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void PlayOnStartPlaysWhenActivated()
    {
        var obj = room.Scene.CreateObject("Radio");
        // The object stays inactive during setup so that both the clip and PlayOnStart are in
        // place when it is activated. Playback then begins within SetActive itself, with no step
        // in between.
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        source.Clip = AudioRoom.Constant(0.5f, 1f);
        source.PlayOnStart = true;
        Assert.False(source.IsPlaying);

        obj.SetActive(true);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void PlayWithoutAClipWarnsOnce()
    {
        var source = room.AddSource(null);
        source.Play();
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Single(room.Loop.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("no clip"));
    }

    [Fact]
    public void FullVoicePoolDropsTheOldestOneShot()
    {
        var source = room.AddSource(AudioRoom.Constant(0.5f, 2f));
        var first = AudioRoom.Constant(0.5f, 1f, "first");
        source.PlayOneShot(first);
        // Together with the first, this starts one more one-shot than the pool holds, so one has
        // to go. No frame passes between the starts, so "oldest" has to follow from the order of
        // the calls.
        for (int i = 0; i < AudioSystem.MaxVoices; i++) source.PlayOneShot(AudioRoom.Constant(0.5f, 1f));
        Assert.Equal(AudioSystem.MaxVoices, room.Audio.VoiceCount);
        Assert.False(room.Audio.IsPlaying(first));
    }
}
