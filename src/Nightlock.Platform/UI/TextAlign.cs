namespace Nightlock.Platform.UI;

/// <summary>Where a label's text sits in its rectangle, and where each line sits inside a multi-line block.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,

    /// <summary>Where the text's first paragraph starts reading: left for left-to-right text, right for right-to-left (Arabic).</summary>
    Start,
}
