/*
 * Checks the parts that sounds are built from against results that can be worked out by hand:
 * oscillator pitch and level, filter response around 1 kHz, and the two ways of turning a render
 * into a loop.
 */
using Nightlock.Game.Content.Sounds;

namespace Nightlock.Game.Tests.Content;

public class SynthesiserTests
{
    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    public void An_oscillator_plays_its_frequency_within_unit_range(Waveform shape)
    {
        var oscillator = new Oscillator(shape);
        var samples = Enumerable.Range(0, Signal.SampleRate).Select(_ => oscillator.Next(441)).ToArray();

        // The samples span one second, so the count of upward crossings is the frequency in hertz.
        // One either way is allowed because a cycle can be cut at the start or end.
        int upwardCrossings = Enumerable.Range(1, samples.Length - 1).Count(i => samples[i - 1] < 0 && samples[i] >= 0);
        Assert.InRange(upwardCrossings, 440, 442);
        Assert.InRange(samples.Max(Math.Abs), 0.9f, 1.1f);
        Assert.InRange(samples.Average(s => (double)s), -0.01, 0.01);
    }

    [Theory]
    [InlineData(FilterMode.LowPass, 100, true)]
    [InlineData(FilterMode.LowPass, 8000, false)]
    [InlineData(FilterMode.HighPass, 100, false)]
    [InlineData(FilterMode.HighPass, 8000, true)]
    [InlineData(FilterMode.BandPass, 1000, true)]
    [InlineData(FilterMode.BandPass, 100, false)]
    [InlineData(FilterMode.BandPass, 8000, false)]
    public void A_filter_tuned_to_1_kHz_passes_or_stops_a_tone(FilterMode mode, double toneHz, bool passes)
    {
        var filter = new StateVariableFilter(mode, 1000, 2);
        var tone = new Oscillator(Waveform.Sine);
        var output = Enumerable.Range(0, Signal.SampleRate / 2).Select(_ => filter.Process(tone.Next(toneHz))).ToArray();

        // Only the second half is measured, so the filter's response to the tone's sudden start
        // has time to die away.
        float settledPeak = output[(output.Length / 2)..].Max(Math.Abs);
        if (passes) Assert.InRange(settledPeak, 0.7f, 1.3f);
        else Assert.InRange(settledPeak, 0f, 0.1f);
    }

    [Fact]
    public void Cross_fading_a_render_into_a_loop_joins_the_overhang_onto_the_start()
    {
        var render = Enumerable.Range(0, 150).Select(i => (float)i).ToArray();

        var loop = Signal.CrossfadeIntoLoop(render, 100);

        Assert.Equal(100, loop.Length);
        // The render runs 50 samples past the loop length. The loop therefore opens near
        // render[100] = 100, which continues from its last sample, 99, and has faded back to the
        // plain render by index 50.
        Assert.InRange(loop[0], 99.5f, 101f);
        Assert.Equal(render[50..100], loop[50..]);
    }

    [Fact]
    public void Wrapping_a_render_into_a_loop_adds_the_ring_out_onto_the_start()
    {
        float[] render = [1, 2, 3, 4, 10, 20];

        // The two samples past the loop length are added to the first two: 1 + 10 = 11 and 2 + 20
        // = 22.
        Assert.Equal(new float[] { 11, 22, 3, 4 }, Signal.WrapIntoLoop(render, 4));
    }
}
