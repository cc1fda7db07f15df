using Nightlock.Desktop.Text;
using Raylib_cs;

namespace Nightlock.Desktop.UI;

/// <summary>A shaped text on the GPU: the texture it lives in and its pixels there. An empty text has no size.</summary>
public readonly record struct TextSprite(Texture2D Texture, Rectangle Source, RasterizedText Raster)
{
    public bool IsEmpty => Raster.Width == 0 || Raster.Height == 0;
}
