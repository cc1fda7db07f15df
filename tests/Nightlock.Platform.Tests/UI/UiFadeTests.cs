/*
 * Checks a fade that turns filled widgets into outlined ones as its amount goes from 0 to 1. One
 * test follows the alpha of fill, text and outline, and the other asks which objects a fade
 * applies to. A fade covers the objects beneath its own, as long as it is enabled and its amount
 * is above zero.
 */
using Nightlock.Platform.Core;
using Nightlock.Platform.UI;

namespace Nightlock.Platform.Tests.UI;

public class UiFadeTests
{
    private readonly UiRig rig = new();

    /// <summary>
    /// Fill alpha is multiplied by 1 - amount, text alpha by 1 - 0.7 * amount, and the outline
    /// colour's alpha by amount. At 0.5 that gives 0.8 to 0.4, 1 to 0.65, and 0.4 to 0.2. An amount
    /// of 7 counts as 1, and NaN counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.8f, 1f, 0f)]
    [InlineData(0.5f, 0.4f, 0.65f, 0.2f)]
    [InlineData(1f, 0f, 0.3f, 0.4f)]
    [InlineData(7f, 0f, 0.3f, 0.4f)]
    [InlineData(float.NaN, 0.8f, 1f, 0f)]
    public void Fill_goes_and_text_dims_as_the_outline_comes(float amount, float fillAlpha, float textAlpha, float lineAlpha)
    {
        var fade = rig.Place("Group", 0f, 0f, 100f, 100f).SceneObject.AddComponent<UiFade>();
        fade.OutlineColor = new Color(1f, 1f, 1f, 0.4f);
        fade.Amount = amount;
        Assert.Equal(fillAlpha, fade.Fill(new Color(0.2f, 0.2f, 0.2f, 0.8f)).A, 4);
        Assert.Equal(textAlpha, fade.Text(Color.White).A, 4);
        Assert.Equal(lineAlpha, fade.Line(null, 1.5f).Color.A, 4);
        Assert.Equal(0.2f, fade.Fill(new Color(0.2f, 0.2f, 0.2f, 0.8f)).R);
    }

    [Fact]
    public void A_fade_reaches_everything_under_its_object_while_it_is_on()
    {
        var group = rig.Place("Group", 0f, 0f, 100f, 100f).SceneObject;
        var fade = group.AddComponent<UiFade>();
        var button = rig.AddImage("Button", 10f, 10f, 20f, 20f, group).SceneObject;
        var outside = rig.AddImage("Outside", 50f, 50f, 20f, 20f).SceneObject;
        // The fade is there but its amount has not been raised yet, so the button has none over
        // it.
        Assert.Null(UiFade.Over(button));
        fade.Amount = 0.5f;
        Assert.Same(fade, UiFade.Over(button));
        Assert.Null(UiFade.Over(outside));
        fade.Enabled = false;
        Assert.Null(UiFade.Over(button));
    }
}
