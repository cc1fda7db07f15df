using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Nightlock.Desktop.Text;

/// <summary>One typeface as the text code uses it: its shaper and whether bold has to be synthesised.</summary>
internal sealed class FontFace : IDisposable
{
    private readonly SKFont lookup;

    internal FontFace(string name, SKTypeface typeface, SKShaper shaper, bool embolden)
    {
        Name = name;
        Typeface = typeface;
        Shaper = shaper;
        Embolden = embolden;
        lookup = new SKFont(typeface);
    }

    /// <summary>The font file's name.</summary>
    public string Name { get; }

    public SKTypeface Typeface { get; }

    /// <summary>True when this is the regular weight standing in for a missing bold one.</summary>
    public bool Embolden { get; }

    internal SKShaper Shaper { get; }

    public bool HasGlyph(int codePoint) => lookup.ContainsGlyph(codePoint);

    internal SKFont CreateFont(float pixelSize) => new(Typeface, pixelSize)
    {
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        Hinting = SKFontHinting.Slight,
        Embolden = Embolden,
    };

    /// <summary>Frees the face's own glyph lookup; the typeface and shaper belong to the <see cref="FontSet"/>.</summary>
    public void Dispose() => lookup.Dispose();

    public override string ToString() => Embolden ? Name + " (emboldened)" : Name;
}
