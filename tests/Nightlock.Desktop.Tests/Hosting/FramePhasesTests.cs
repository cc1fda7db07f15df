/*
 * Checks the text FramePhases builds from marks and frame ends: empty after a single early frame,
 * then naming each phase and the processor time per frame. The processor clock is passed in as a
 * delegate, so the tests decide how much of it passes.
 */
using Nightlock.Desktop.Hosting;

namespace Nightlock.Desktop.Tests.Hosting;

public sealed class FramePhasesTests
{
    [Fact]
    public void NothingIsSaidBeforeALevelHasSettled()
    {
        var phases = new FramePhases(() => TimeSpan.Zero);
        phases.Mark(FramePhase.Game);
        phases.EndFrame(1.0);
        Assert.Equal("", phases.Summary());
    }

    [Fact]
    public void EachPhaseIsGivenItsMedianAndTheProcessorTimeIsSharedOverTheSettledFrames()
    {
        var processor = TimeSpan.Zero;
        var phases = new FramePhases(() => processor);
        // The frame that crosses into the settled time only starts the processor count.
        phases.EndFrame(2.01);
        for (int frame = 0; frame < 5; frame++)
        {
            foreach (var phase in Enum.GetValues<FramePhase>()) phases.Mark(phase);
            processor += TimeSpan.FromMilliseconds(40);
            // The ends run from 2.10 to 2.14; five frames of 40 ms make 200 ms, and 200 / 5 gives
            // the 40.0 expected below.
            phases.EndFrame(2.1 + frame * 0.01);
        }

        string summary = phases.Summary();

        foreach (string name in new[] { "game", "depth pass", "lit pass", "stretch", "interface", "swap", "wait" })
            Assert.Contains($" {name} ", summary);
        Assert.EndsWith("processor time on all threads 40.0 ms a frame.", summary);
    }
}
