namespace Nightlock.Desktop.Text;

/// <summary>The writing systems that get their own font; Latin also covers Cyrillic and the rest.</summary>
internal enum TextScript
{
    Latin,
    Arabic,
    Devanagari,
    Han,
}
