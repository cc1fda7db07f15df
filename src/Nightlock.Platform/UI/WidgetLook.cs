/*
 * Lists the looks a widget can be drawn in; Normal is the zero value, so an unset field reads as
 * Normal.
 */
namespace Nightlock.Platform.UI;

public enum WidgetLook
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
