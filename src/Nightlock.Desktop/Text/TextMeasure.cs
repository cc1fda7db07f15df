namespace Nightlock.Desktop.Text;

/// <summary>How large a text's bitmap is, in pixels, and whether wrapping had to cut a word to keep to the width.</summary>
public readonly record struct TextMeasure(int Width, int Height, bool CutWord);
