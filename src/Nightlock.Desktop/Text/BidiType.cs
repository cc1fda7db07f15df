namespace Nightlock.Desktop.Text;

/// <summary>The few bidirectional classes the layout tells apart.</summary>
internal enum BidiType : byte
{
    LeftToRight,
    RightToLeft,
    Number,
    Neutral,

    /// <summary>Combining marks and joiners: they take the class of the character they follow.</summary>
    NonSpacing,
}
