using Nightlock.Desktop.Text;

namespace Nightlock.Desktop.Tests.Text;

/// <summary>The committed fonts, as the desktop build copies them, loaded once for a test class.</summary>
public sealed class FontSetFixture : IDisposable
{
    public FontSetFixture()
    {
        Fonts = new FontSet(FontSet.DefaultFolder, warning => Warnings.Add(warning));
        Rasterizer = new TextRasterizer(Fonts);
    }

    public List<string> Warnings { get; } = [];

    public FontSet Fonts { get; }

    public TextRasterizer Rasterizer { get; }

    public void Dispose() => Fonts.Dispose();
}
