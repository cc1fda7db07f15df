namespace Nightlock.Desktop.Text;

/// <summary>Where each line sits inside the block of a multi-line text.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
