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

    // The open list's rows fall on fractions of a pixel at most window sizes; the texts in them must not.
    [Theory]
    [InlineData(200.25f, 38.5f, 17)]
    [InlineData(238.75f, 38.5f, 18)]
    [InlineData(277.5f, 37f, 21)]
    public void An_open_lists_item_text_stands_on_whole_pixels_in_the_middle_of_its_row(float top, float height, int textHeight)
    {
        var raster = new RasterizedText(60, textHeight, new byte[60 * textHeight * 4], 15f, false);
        var item = new PixelRect(440.5f, top, 300f, height);
        var at = UiDrawer.ItemTextAt(new TextSprite(default, default, raster), item);

        Assert.Equal(MathF.Round(at.X), at.X);
        Assert.Equal(MathF.Round(at.Y), at.Y);
        Assert.InRange(at.X, item.X + 9.5f, item.X + 10.5f);
        Assert.InRange(at.Y + textHeight / 2f, top + height / 2f - 0.5f, top + height / 2f + 0.5f);
    }
}
