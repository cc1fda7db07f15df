/*
 * Checks what the Hearing component reports as audible to the listener: which clip, from what
 * bearing, how loud and in what order. Room builds a level with one Hearing and one listener, and
 * Place adds sources around it. A test then steps a frame and reads Hearing.Instance.Heard, since
 * the list changes with the frame and not at the moment a source or the mixer is changed.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Script;

public class HearingTests
{
    // A clip peaking at half of full scale: -6.02 dBFS before anything the mix applies.
    private static readonly AudioClip Knock = new("knock", Enumerable.Repeat(0.5f, 4000).ToArray(), 1000);

    private static TestLevel Room(Vector3 listenerAt, float listenerYaw, Action<Scene> addSources) =>
        TestLevel.Start(s =>
        {
            s.CreateObject("Hearing").AddComponent<Hearing>();
            var ears = s.CreateObject("Ears");
            ears.Transform.Position = listenerAt;
            ears.Transform.EulerAngles = new Vector3(0f, listenerYaw, 0f);
            ears.AddComponent<AudioListener>();
            addSources(s);
        });

    private static AudioSource Place(Scene s, string name, Vector3 at, float volume = 1f, bool spatial = true)
    {
        var obj = s.CreateObject(name);
        obj.Transform.Position = at;
        var source = obj.AddComponent<AudioSource>();
        source.Clip = Knock;
        source.Spatial = spatial;
        source.Volume = volume;
        // Far enough out that the 300-unit case below still lies within range and has to drop out
        // for its level alone.
        source.MaxDistance = 1000f;
        return source;
    }

    // Inverse rolloff from 1 unit: each doubling of the distance is 6 dB less. Bearings from the listener's facing.
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 1f, true, 0f, -6.02f)]
    [InlineData(0f, 0f, 4f, 0f, 1f, true, 90f, -18.06f)]
    [InlineData(0f, 0f, -2f, 0f, 1f, true, -90f, -12.04f)]
    [InlineData(0f, 0f, 0f, -8f, 1f, true, 180f, -24.08f)]
    [InlineData(0f, 90f, 0f, 2f, 1f, true, -90f, -12.04f)]
    [InlineData(5f, -90f, 5f, 2f, 1f, true, 90f, -12.04f)]
    [InlineData(0f, 45f, 3f, 3f, 1f, true, 0f, -18.57f)]
    [InlineData(0f, 0f, 0f, 1f, 0.5f, true, 0f, -12.04f)]
    [InlineData(0f, 0f, 0f, 300f, 1f, false, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 1f, 0.001f, false, 0f, 0f)]
    public void HearsWhatTheMixCarriesFromWhereItIs(
        float listenerX, float listenerYaw, float x, float z, float volume, bool heard, float bearing, float decibels)
    {
        // A source at (3, 3) is 4.24 units away, which costs 12.55 dB on top of the clip's -6.02
        // and gives -18.57; with the listener turned 45 degrees it lies straight ahead, at bearing
        // 0. Positive bearings are to the right.
        var level = Room(new Vector3(listenerX, 0f, 0f), listenerYaw, s => Place(s, "Knocker", new Vector3(x, 0f, z), volume).PlayOnStart = true);
        level.Frames(1);

        var sounds = Hearing.Instance!.Heard;
        // The unheard rows come to about -55.6 dB (300 units) and -66 dB (volume 0.001); their
        // bearing and decibels are placeholders that are not compared.
        if (!heard)
        {
            Assert.Empty(sounds);
            return;
        }
        var sound = Assert.Single(sounds);
        Assert.Equal(("knock", true), (sound.Clip, sound.Spatial));
        Assert.Equal(bearing, sound.BearingDegrees, 1);
        Assert.Equal(decibels, sound.Decibels, 1);
    }

    [Fact]
    public void LoudestComesFirstAndPlainSoundsHaveNoBearing()
    {
        // The sources are added neither loudest first nor nearest first, so the expected order can
        // only come from sorting by level. The music stands 9 units off but loses nothing to
        // distance: volume 0.25 is -12.04 dB, and with the clip's -6.02 that makes -18.06.
        var level = Room(Vector3.Zero, 0f, s =>
        {
            Place(s, "Far", new Vector3(-6f, 0f, 0f)).PlayOnStart = true;
            Place(s, "Music", new Vector3(9f, 0f, 0f), volume: 0.25f, spatial: false).PlayOnStart = true;
            Place(s, "Near", new Vector3(2f, 0f, 0f)).PlayOnStart = true;
        });
        level.Frames(1);

        var sounds = Hearing.Instance!.Heard;
        Assert.Equal([(90f, true), (0f, false), (-90f, true)], sounds.Select(h => (MathF.Round(h.BearingDegrees), h.Spatial)));
        Assert.Equal([-12.04f, -18.06f, -21.58f], sounds.Select(h => MathF.Round(h.Decibels, 2)));
    }

    [Fact]
    public void TheMixerVolumeAndAStopCountAndTheListFollowsTheFrame()
    {
        AudioSource knocker = null!;
        var level = Room(Vector3.Zero, 0f, s => (knocker = Place(s, "Knocker", new Vector3(0f, 0f, 1f))).PlayOnStart = true);
        level.Frames(1);
        var hearing = Hearing.Instance!;
        Assert.Single(hearing.Heard);

        level.Loop.Audio.Mixer.SetFloat(AudioMixer.VolumeParameter, -20f);
        level.Frames(1);
        Assert.Equal(-26.02f, Assert.Single(hearing.Heard).Decibels, 1);

        level.Loop.Audio.Mixer.SetFloat(AudioMixer.VolumeParameter, AudioMixer.SilentDecibels);
        level.Frames(1);
        Assert.Empty(hearing.Heard);

        // The mixer goes back to full volume first, so that the empty list after this frame is due
        // to Stop and not to the silent mixer.
        level.Loop.Audio.Mixer.SetFloat(AudioMixer.VolumeParameter, 0f);
        knocker.Stop();
        level.Frames(1);
        Assert.Empty(hearing.Heard);
    }

    [Fact]
    public void A_sound_still_being_made_is_not_heard_and_the_frame_does_not_wait_for_it()
    {
        using var release = new ManualResetEventSlim();
        var slow = new AudioClip("slow knock", () =>
        {
            // Holds up the making of the clip until the test releases it. The time limit keeps a
            // failure from hanging: a frame that waited for the clip would return after 10 s with
            // the clip ready, and the IsReady check below would fail.
            release.Wait(TimeSpan.FromSeconds(10));
            return Enumerable.Repeat(0.5f, 4000).ToArray();
        }, 1000);
        AudioSource? knocker = null;
        var level = Room(Vector3.Zero, 0f, s =>
        {
            knocker = Place(s, "Knocker", new Vector3(0f, 0f, 1f));
            knocker.Clip = slow;
            knocker.PlayOnStart = true;
        });
        level.Frames(1);

        Assert.Empty(Hearing.Instance!.Heard);
        Assert.False(slow.IsReady);

        release.Set();
        // The clip is finished on another thread, so the test waits for it before stepping the
        // frame that should report it. The source is not started again.
        SpinWait.SpinUntil(() => slow.IsReady, TimeSpan.FromSeconds(10));
        level.Frames(1);
        Assert.Equal("slow knock", Assert.Single(Hearing.Instance!.Heard).Clip);
    }
}
