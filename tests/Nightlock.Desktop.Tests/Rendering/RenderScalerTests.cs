using Nightlock.Desktop.Rendering;

namespace Nightlock.Desktop.Tests.Rendering;

public class RenderScalerTests
{
    private const double Target = 1.0 / 90.0;

    /// <summary>A frame whose cost is a fixed part plus a part that follows the pixels shaded (the scale squared).</summary>
    private static float Settle(double fixedMs, double fullViewMs, int frames = 600) => Run(new RenderScaler(), fixedMs, fullViewMs, frames).Scale;

    private static RenderScaler Run(RenderScaler scaler, double fixedMs, double fullViewMs, int frames, List<double>? heldTargets = null)
    {
        for (int i = 0; i < frames; i++)
        {
            scaler.Add((fixedMs + fullViewMs * scaler.Scale * scaler.Scale) / 1000.0, Target);
            heldTargets?.Add(scaler.TargetSeconds);
        }
        return scaler;
    }

    private static int HeldRate(RenderScaler scaler) => (int)Math.Round(1.0 / scaler.TargetSeconds);

    [Theory]
    // A cheap scene stays at full size.
    [InlineData(2.0, 6.0, 1.0, 1.0)]
    // A dear one settles where a frame fits the target (2 + 16 s^2 <= 11.1: s about 0.75).
    [InlineData(2.0, 16.0, 0.65, 0.8)]
    // One no scale can save stops at half size.
    [InlineData(12.0, 30.0, 0.5, 0.5)]
    public void TheScaleSettlesWhereAFrameFitsTheTargetWithinItsRange(double fixedMs, double fullViewMs, float low, float high)
    {
        float scale = Settle(fixedMs, fullViewMs);
        Assert.InRange(scale, low, high);
        Assert.True(fixedMs + fullViewMs * scale * scale <= Target * 1000.0 * 1.05 || scale == RenderScaler.Min, $"settled at {scale}");
    }

    [Theory]
    // The asked rate is kept wherever some view size fits it.
    [InlineData(2.0, 16.0, 0, 90, 0.65, 0.8)]
    // 12 + 30/4 = 19.5 ms at half size: over 50's 20 ms with the room kept, within 45's 22.2.
    [InlineData(12.0, 30.0, 0, 45, 0.5, 0.5)]
    // Fits 60 at half size (12.5 ms) and grows there while the frames leave room.
    [InlineData(10.0, 10.0, 0, 60, 0.6, 1.0)]
    // 24 + 4 = 28 ms: 36's 27.8 ms is too short.
    [InlineData(24.0, 16.0, 0, 30, 0.5, 0.6)]
    // Not even the lowest rate held fits: it stays there, the frames as late as they are.
    [InlineData(40.0, 30.0, 0, 30, 0.5, 0.5)]
    // A 144 Hz display: whole fractions of it, 72, 48 and 36, so each frame stays up as many refreshes.
    [InlineData(12.0, 30.0, 144, 48, 0.5, 0.5)]
    [InlineData(10.0, 10.0, 144, 72, 0.5, 0.75)]
    public void AMachineThatCannotKeepTheAskedRateKeepsTheHighestLowerOneItCan(double fixedMs, double fullViewMs, int display, int rate, float low, float high)
    {
        var held = new List<double>();
        var scaler = Run(new RenderScaler { DisplayRate = display }, fixedMs, fullViewMs, 1200, held);
        Assert.Equal(rate, HeldRate(scaler));
        Assert.Equal(90, scaler.AskedRate);
        Assert.InRange(scaler.Scale, low, high);
        // Straight down to it, in one change.
        Assert.InRange(held.Distinct().Count(), 1, 2);
    }

    [Fact]
    public void APassingRunOfSlowFramesTakesTheViewDownButNotTheRate()
    {
        var scaler = new RenderScaler();
        // Long enough to reach half size and stay over the target there for fewer decisions than a lowering takes.
        for (int i = 0; i < RenderScaler.Window * (4 + RenderScaler.OverAtMinBeforeLowering - 1); i++) scaler.Add(0.030, Target);
        Assert.Equal(RenderScaler.Min, scaler.Scale);
        Assert.Equal(90, HeldRate(scaler));
    }

    [Fact]
    public void ItGrowsBackAndTakesTheAskedRateAgainWhenTheFramesGetCheap()
    {
        var scaler = new RenderScaler();
        for (int i = 0; i < 480; i++) scaler.Add(0.030, Target);
        Assert.Equal(RenderScaler.Min, scaler.Scale);
        Assert.True(HeldRate(scaler) < 90);
        // Frames that fit the rates above as they are take them at once, one a decision, with no wait.
        for (int i = 0; i < RenderScaler.Window * RenderScaler.LowerRates.Count; i++) scaler.Add(0.004, Target);
        Assert.Equal(Target, scaler.TargetSeconds);
        for (int i = 0; i < 240; i++) scaler.Add(0.004, Target);
        Assert.Equal(RenderScaler.Max, scaler.Scale);
    }

    [Fact]
    public void WhereTheCostHardlyFollowsTheViewAHigherRateIsTriedLessAndLessOften()
    {
        // 12.25 ms at half size, 13 at full: 60 is kept at full size with room, 90 never.
        var held = new List<double>();
        Run(new RenderScaler(), 12.0, 1.0, 20000, held);
        var tries = Enumerable.Range(1, held.Count - 1).Where(i => held[i] < held[i - 1]).ToList();
        Assert.InRange(tries.Count, 1, 8);
        // Each wait at 60 before the next try is longer than the one before.
        var gaps = tries.Zip(tries.Skip(1), (a, b) => b - a).ToList();
        Assert.All(gaps.Zip(gaps.Skip(1)), pair => Assert.True(pair.Second > pair.First, $"gaps {string.Join(", ", gaps)}"));
        Assert.True(held.Count(t => t > Target) > held.Count * 0.9);
    }

    [Fact]
    public void ANewAskedRateIsHeldAsAskedAgain()
    {
        var scaler = Run(new RenderScaler(), 12.0, 30.0, 1200);
        Assert.Equal(45, HeldRate(scaler));
        scaler.Add(0.010, 1.0 / 60.0);
        Assert.Equal(1.0 / 60.0, scaler.TargetSeconds);
        Assert.Equal(60, scaler.AskedRate);
        // No rate asked (no target, no display rate known): none held either.
        scaler.Add(0.010, 0.0);
        Assert.Equal(0.0, scaler.TargetSeconds);
    }

    [Theory]
    [InlineData(double.NaN, Target)]
    [InlineData(double.PositiveInfinity, Target)]
    [InlineData(-0.01, Target)]
    [InlineData(0.05, 0.0)]
    public void FramesWithoutAUsableTimeOrTargetAreLeftOut(double busy, double target)
    {
        var scaler = new RenderScaler();
        for (int i = 0; i < 100; i++) scaler.Add(busy, target);
        Assert.Equal(RenderScaler.Max, scaler.Scale);
    }
}
