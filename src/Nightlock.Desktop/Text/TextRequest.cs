using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Text;

/// <summary>
/// Everything that decides how a text looks once rasterised; equal requests give equal bitmaps, which is
/// what <see cref="TextCache"/> keys on.
/// </summary>
/// <param name="Text">Logical-order text; "\n" starts a new line.</param>
/// <param name="PixelSize">Font size in pixels (the em height).</param>
/// <param name="Rgba">Colour as 0xRRGGBBAA.</param>
/// <param name="MaxWidth">Wrap width in pixels; zero or less keeps each paragraph on one line.</param>
/// <param name="Align">Placement of each line inside the widest line; start is where the line's paragraph starts reading (the right edge for right to left).</param>
/// <param name="Bold">Bold weight (emboldened where a script has no bold font).</param>
public readonly record struct TextRequest(string Text, float PixelSize, uint Rgba, float MaxWidth, TextAlign Align, bool Bold);
