namespace Nightlock.Desktop.Text;

/// <summary>A stretch of one paragraph with one font and one embedding level, in UTF-16 indexes of the whole text.</summary>
internal readonly record struct TextRun(int Start, int Length, int Level, FontFace Face)
{
    public int End => Start + Length;

    public bool IsRightToLeft => Level % 2 == 1;
}
