/*
 * Measures every clip the sound library can make, instead of comparing it with stored audio. Two
 * theory sources, the library's full name list and its loop list, give one test case per name, so
 * a sound added to them is covered without a new test. The expected loudness comes from the two
 * name sets below, while the library's own loop list decides whether a clip must begin and end in
 * silence or join up with itself. The other tests hold the library to repeatable synthesis by
 * seed, to cached clips, to null for unknown names and to a name list that matches the constants.
 */
using System.Reflection;
using Nightlock.Game.Content.Sounds;

namespace Nightlock.Game.Tests.Content;

public class SoundLibraryTests
{
    /// <summary>
    /// A name in neither this set nor the ambience set is held to the -1 dB peak, so a new quieter
    /// sound has to be entered in one of them.
    /// </summary>
    private static readonly HashSet<string> InterfaceSounds = [SoundNames.UiClick, SoundNames.UiHover, SoundNames.UiPaper];
    private static readonly HashSet<string> AmbienceSounds = [SoundNames.AmbienceDrone, SoundNames.RainLoop, SoundNames.DawnBirds];

    public static TheoryData<string> AllNames => new(SoundLibrary.Names);

    public static TheoryData<string> LoopNames => new(SoundLibrary.Loops);

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Every_clip_is_clean_mono_audio_at_its_loudness(string name)
    {
        var clip = SoundLibrary.Get(name)!;
        var samples = clip.ToSamples();

        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.Equal(1, clip.Channels);
        Assert.True(clip.Length > 0.01, $"{name} lasts only {clip.Length} s");
        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        double expectedPeakDb = AmbienceSounds.Contains(name) ? -12 : InterfaceSounds.Contains(name) ? -6 : -1;
        // Decibels against a full scale of 1: a largest magnitude of 0.5 gives about -6 dB, 0.25
        // about -12 dB and 0.89 about -1 dB. A silent clip gives negative infinity and fails the
        // range.
        double peakDb = 20 * Math.Log10(samples.Max(Math.Abs));
        Assert.InRange(peakDb, expectedPeakDb - 0.1, expectedPeakDb + 0.1);
        // A mean away from zero is a constant offset, which takes headroom from the sound.
        Assert.InRange(samples.Average(s => (double)s), -1e-4, 1e-4);
        if (!SoundLibrary.Loops.Contains(name))
        {
            // One-shots start and stop at silence, so they cannot click when a source starts or ends them.
            Assert.InRange(samples[0], -1e-3f, 1e-3f);
            Assert.InRange(samples[^1], -1e-3f, 1e-3f);
        }
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void A_loop_runs_from_its_last_sample_into_its_first_without_a_jump(string name)
    {
        var s = SoundLibrary.Get(name)!.ToSamples();
        // The usual change between neighbouring samples sets the scale for the join, so a loud or
        // bright loop may step further there than a soft one.
        double typicalStep = Rms(Enumerable.Range(1, s.Length - 1).Select(i => (double)s[i] - s[i - 1]));
        double typicalBend = Rms(Enumerable.Range(2, s.Length - 2).Select(i => (double)s[i] - 2 * s[i - 1] + s[i - 2]));

        double joinStep = (double)s[0] - s[^1];
        // Takes the last two samples and the first as three in a row. It catches a sudden turn
        // that the step alone lets through: 0.2, 0.1, then 0.2 steps by only 0.1 but bends by 0.2,
        // where a straight line bends by 0.
        double joinBend = (double)s[0] - 2 * s[^1] + s[^2];

        Assert.InRange(Math.Abs(joinStep), 0, 4 * typicalStep);
        Assert.InRange(Math.Abs(joinBend), 0, 4 * typicalBend);
    }

    [Fact]
    public void The_loops_are_the_music_the_ambiences_the_heartbeat_and_the_stalker()
    {
        // Order() sorts by the names' string values, so the expected array has to be in that order
        // as well.
        Assert.Equal(
            new[] { SoundNames.AmbienceDrone, SoundNames.ChaseMusic, SoundNames.DawnBirds, SoundNames.Heartbeat, SoundNames.RainLoop, SoundNames.StalkerPresence },
            SoundLibrary.Loops.Order());
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void The_same_seed_makes_the_same_samples_and_another_seed_other_ones(string name)
    {
        var cached = SoundLibrary.Get(name)!.Pcm;

        Assert.Equal(cached, SoundLibrary.Synthesize(name, SoundLibrary.DefaultSeed)!.Pcm);
        Assert.NotEqual(cached, SoundLibrary.Synthesize(name, SoundLibrary.DefaultSeed + 1)!.Pcm);
    }

    [Fact]
    public void Variants_of_one_sound_differ_from_each_other()
    {
        var groups = new[]
        {
            SoundNames.FootstepsWood, SoundNames.FootstepsRun, SoundNames.EnemyFootsteps, SoundNames.EnemyGroans, SoundNames.Creaks,
        };
        foreach (var group in groups)
        {
            var clips = group.Select(n => SoundLibrary.Get(n)!.Pcm).ToList();
            for (int a = 0; a < clips.Count; a++)
                for (int b = a + 1; b < clips.Count; b++)
                    Assert.NotEqual(clips[a], clips[b]);
        }
    }

    [Fact]
    public void A_clip_is_made_once_and_then_handed_out_again()
    {
        Assert.Same(SoundLibrary.Get(SoundNames.UiClick), SoundLibrary.Get(SoundNames.UiClick));
    }

    [Theory]
    [InlineData("no_such_sound")]
    [InlineData("")]
    [InlineData(null)]
    public void An_unknown_name_gives_no_clip(string? name)
    {
        Assert.Null(SoundLibrary.Get(name));
        Assert.Null(SoundLibrary.Synthesize(name, 1));
    }

    [Fact]
    public void Every_named_constant_is_a_sound_the_library_makes_and_no_name_is_listed_twice()
    {
        // IsLiteral keeps the const fields only; a static readonly name would escape this check.
        var constants = typeof(SoundNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!)
            .ToList();

        Assert.Equal(constants.Order(), SoundLibrary.Names.Order());
        Assert.Equal(SoundLibrary.Names.Count, SoundLibrary.Names.Distinct().Count());
    }

    private static double Rms(IEnumerable<double> values) => Math.Sqrt(values.Average(v => v * v));
}
