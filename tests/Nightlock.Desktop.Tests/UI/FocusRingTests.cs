/*
 * Keeps the chosen-language mark visibly apart from the focus ring: their red, green and blue
 * differences, added together, must exceed 0.3, so one strongly differing channel is enough.
 */
using Nightlock.Desktop.UI;
using Nightlock.Game.Presentation;

namespace Nightlock.Desktop.Tests.UI;

public sealed class FocusRingTests
{
    [Fact]
    public void The_mark_of_the_language_in_use_is_not_drawn_like_the_focus_ring()
    {
        var mark = ChosenLanguageMark.Ring.Color;
        var ring = UiDrawer.FocusRing;
        float difference = MathF.Abs(mark.R - ring.R) + MathF.Abs(mark.G - ring.G) + MathF.Abs(mark.B - ring.B);
        Assert.True(difference > 0.3f, $"the mark {mark} is nearly the focus ring's {ring}");
    }
}
