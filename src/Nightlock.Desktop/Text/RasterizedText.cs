namespace Nightlock.Desktop.Text;

/// <summary>
/// A text drawn into its own bitmap: RGBA8, row-major, straight (not premultiplied) alpha. Every pixel
/// carries the text colour and only the alpha varies, so filtering never darkens the edges.
/// </summary>
public sealed class RasterizedText
{
    /// <summary>Nothing to draw: empty text or an unusable size.</summary>
    public static readonly RasterizedText Empty = new(0, 0, [], 0);

    public RasterizedText(int width, int height, byte[] rgba, float baseline, bool rightToLeft = false)
    {
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"{rgba.Length} bytes do not make a {width}x{height} RGBA bitmap", nameof(rgba));
        Width = width;
        Height = height;
        Rgba = rgba;
        Baseline = baseline;
        RightToLeft = rightToLeft;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    /// <summary>Distance in pixels from the top of the bitmap to the first line's baseline.</summary>
    public float Baseline { get; }

    /// <summary>The text reads right to left (its first paragraph does): aligned to its start, it stands at its area's right edge.</summary>
    public bool RightToLeft { get; }
}
