using Nightlock.Desktop.Rendering;

namespace Nightlock.Desktop.Tests.Rendering;

public class RenderScalerTests
{
    private const double Target = 1.0 / 90.0;

    /// <summary>A frame whose cost is a fixed part plus a part that follows the pixels shaded (the scale squared).</summary>
    private static float Settle(double fixedMs, double fullViewMs, int frames = 600)
    {
        var scaler = new RenderScaler();
        for (int i = 0; i < frames; i++)
            scaler.Add((fixedMs + fullViewMs * scaler.Scale * scaler.Scale) / 1000.0, Target);
        return scaler.Scale;
    }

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

    [Fact]
    public void ItGrowsBackWhenTheFramesGetCheap()
    {
        var scaler = new RenderScaler();
        for (int i = 0; i < 240; i++) scaler.Add(0.030, Target);
        Assert.Equal(RenderScaler.Min, scaler.Scale);
        for (int i = 0; i < 240; i++) scaler.Add(0.004, Target);
        Assert.Equal(RenderScaler.Max, scaler.Scale);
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
