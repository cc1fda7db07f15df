using Nightlock.Desktop.Text;
using Nightlock.Desktop.UI;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Tests.UI;

/// <summary>Where the window puts a drawn text inside its label's rectangle.</summary>
public sealed class TextPlacementTests
{
    private static readonly PixelRect Area = new(100f, 50f, 400f, 40f);

    [Theory]
    [InlineData(TextAlign.Left, false, 100f)]
    [InlineData(TextAlign.Left, true, 100f)] // left stays left: a caption keeps to the control beside it
    [InlineData(TextAlign.Start, false, 100f)]
    [InlineData(TextAlign.Start, true, 380f)] // right to left, the start is the right edge
    [InlineData(TextAlign.Center, true, 240f)]
    [InlineData(TextAlign.Right, false, 380f)]
    [InlineData(TextAlign.Right, true, 380f)]
    public void A_text_stands_at_its_start_its_middle_or_its_end(TextAlign align, bool rightToLeft, float x)
    {
        var raster = new RasterizedText(120, 20, new byte[120 * 20 * 4], 15f, rightToLeft);
        var (position, _) = UiDrawer.Placed(new TextSprite(default, default, raster), Area, align);

        Assert.Equal(x, position.X);
        Assert.Equal(60f, position.Y);
    }
}
