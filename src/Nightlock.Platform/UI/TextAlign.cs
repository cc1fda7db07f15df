namespace Nightlock.Platform.UI;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
