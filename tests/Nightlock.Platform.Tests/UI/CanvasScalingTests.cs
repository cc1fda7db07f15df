/*
 * Checks how screen size turns into a canvas scale and a drawn text size. Tests set the screen
 * size on the rig's app and then read the computed property, without stepping a frame. The
 * expected numbers rest on a reference size of 1280x720.
 */
using Nightlock.Platform.UI;

namespace Nightlock.Platform.Tests.UI;

public class CanvasScalingTests
{
    private readonly UiRig rig = new();

    /// <summary>
    /// The scale is the width ratio to the power 1 - match, times the height ratio to the power
    /// match. For 2560x1080 the ratios are 2 and 1.5, so match 0 gives 2 and match 1 gives 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.5f, 1f)]
    [InlineData(1920, 1080, 0.5f, 1.5f)]
    [InlineData(800, 600, 0.5f, 0.7216878f)]   // sqrt(0.625 * 0.8333)
    [InlineData(2560, 1080, 0.5f, 1.7320508f)] // sqrt(2 * 1.5): the ratios meet halfway in log space
    [InlineData(2560, 1080, 0f, 2f)]
    [InlineData(2560, 1080, 1f, 1.5f)]
    public void ScaleBlendsWidthAndHeightRatios(int width, int height, float match, float expected)
    {
        rig.Loop.App.ScreenWidth = width;
        rig.Loop.App.ScreenHeight = height;
        var scaler = rig.Canvas.SceneObject.GetComponent<CanvasScaler>()!;
        scaler.Match = match;

        Assert.Equal(expected, rig.Canvas.ScaleFactor, 4);
    }

    [Fact]
    public void ConstantPixelSizeAndAMissingScalerDoNotScale()
    {
        // This screen is twice the reference size, so scaling by mistake would give 2 instead of
        // 1.
        rig.Loop.App.ScreenWidth = 2560;
        rig.Loop.App.ScreenHeight = 1440;
        var scaler = rig.Canvas.SceneObject.GetComponent<CanvasScaler>()!;
        scaler.Mode = CanvasScaleMode.ConstantPixelSize;
        var bare = rig.Scene.CreateObject("Bare").AddComponent<Canvas>();

        Assert.Equal(1f, rig.Canvas.ScaleFactor);
        Assert.Equal(1f, bare.ScaleFactor);
    }

    /// <summary>
    /// The minimum applies before scaling: size 8 is raised to 12 and then multiplied by 1.5,
    /// giving 18. Applied after scaling it would give 12.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 8f, 12f)]   // never below 12 reference pixels
    [InlineData(1280, 720, 20f, 20f)]
    [InlineData(1920, 1080, 20f, 30f)]
    [InlineData(1920, 1080, 8f, 18f)]
    public void TextIsDrawnAtItsScaledSize(int width, int height, float fontSize, float drawn)
    {
        rig.Loop.App.ScreenWidth = width;
        rig.Loop.App.ScreenHeight = height;
        var label = rig.Place("Label", 0, 0, 100, 30).SceneObject.AddComponent<TextLabel>();
        label.FontSize = fontSize;

        Assert.Equal(drawn, label.DrawFontSize, 4);
    }
}
