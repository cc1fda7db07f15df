/*
 * Checks how pointer state and the Interactable flag choose a widget's look, and how that look
 * tints its image. The constructor gives the button distinct colours, so a mixed-up tint would
 * show in the result.
 */
using Nightlock.Platform.Core;
using Nightlock.Platform.UI;

namespace Nightlock.Platform.Tests.UI;

public class WidgetLookTests
{
    private readonly UiRig rig = new();
    private readonly Button button;

    public WidgetLookTests()
    {
        button = rig.AddWidget<Button>("Run", 100, 100, 100, 50);
        button.TargetImage!.Color = new Color(0.5f, 1f, 1f);
        button.HoverColor = new Color(1f, 0.5f, 1f);
        button.PressedColor = new Color(1f, 1f, 0.5f);
    }

    [Fact]
    public void TheMouseHoversAndPressesWhileTheFlagDisables()
    {
        Assert.Equal(WidgetLook.Normal, button.Look);
        rig.MouseTo(150, 125);
        Assert.Equal(WidgetLook.Hover, button.Look);
        rig.MouseDown(150, 125);
        Assert.Equal(WidgetLook.Pressed, button.Look);
        // The drawn colour is the image's own colour times the pressed colour, channel by channel:
        // (0.5, 1, 1) × (1, 1, 0.5) gives (0.5, 1, 0.5).
        Assert.Equal(new Color(0.5f, 1f, 0.5f), button.TargetImage!.DrawColor);
        rig.MouseUp(150, 125);
        rig.MouseTo(500, 500);
        Assert.Equal(WidgetLook.Normal, button.Look);

        button.Interactable = false;
        rig.MouseTo(150, 125);
        Assert.Equal(WidgetLook.Disabled, button.Look);
    }

    [Fact]
    public void AnImageAddedAfterTheWidgetStillShowsItsLook()
    {
        var late = rig.Place("Late", 300, 100, 100, 50).SceneObject;
        var toggle = late.AddComponent<Toggle>();
        toggle.PressedColor = new Color(0f, 0f, 0f);
        // Added after the toggle on purpose: the widget must still find an image that did not
        // exist when it was created.
        var image = late.AddComponent<Image>();

        rig.MouseDown(350, 125);

        Assert.Equal(new Color(0f, 0f, 0f), image.DrawColor);
    }

    [Fact]
    public void TouchesPressButNeverHover()
    {
        rig.Fingers((0, 150, 125));
        Assert.Equal(WidgetLook.Pressed, button.Look);
        // An empty set lifts the finger, and the look returns to Normal, not Hover.
        rig.Fingers();
        Assert.Equal(WidgetLook.Normal, button.Look);
    }
}
