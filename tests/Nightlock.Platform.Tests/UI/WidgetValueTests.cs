/*
 * Checks the values held by toggles, sliders and dropdowns, set from code or by pointer. Listeners
 * append text to the changes list, so comparing it with the expected entries shows both which
 * values were reported and which writes stayed silent. xUnit creates a new instance for each test
 * case, so the rig and the list start fresh, even between the rows of a theory.
 */
using Nightlock.Platform.UI;

namespace Nightlock.Platform.Tests.UI;

public class WidgetValueTests
{
    private readonly UiRig rig = new();
    private readonly List<string> changes = new();

    [Fact]
    public void ToggleReportsOnlyRealChanges()
    {
        var toggle = rig.AddWidget<Toggle>("Toggle", 0, 0, 40, 40);
        var check = rig.AddImage("Check", 5, 5, 30, 30, toggle.SceneObject);
        toggle.Checkmark = check;
        toggle.OnValueChanged.AddListener(on => changes.Add($"{on}"));

        // The toggle starts off, so this write reports nothing. The first True comes from the next
        // line, and its repeat is silent.
        toggle.IsOn = false;
        toggle.IsOn = true;
        toggle.IsOn = true;
        // Skips the listener but still hides the checkmark. The click then flips the toggle back
        // on, which gives the second True.
        toggle.SetIsOnWithoutNotify(false);
        Assert.False(check.Enabled);
        rig.Click(20, 20);

        Assert.Equal(["True", "True"], changes);
        Assert.True(toggle.IsOn);
        Assert.True(check.Enabled);
    }

    /// <summary>
    /// Values are clamped before they are compared: 150 becomes 100, -5 becomes 0, and the final 0
    /// is then no change. With whole numbers, 30.4 and 29.6 both give 30, while 30.5 rounds up to
    /// 31, where rounding to even would give 30.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 30f, 30f, 150f, -5f, 0f }, new[] { "30", "100", "0" })]
    [InlineData(true, new[] { 30.4f, 29.6f, 30.5f }, new[] { "30", "31" })]
    public void SliderKeepsItsRangeAndReportsOnlyRealChanges(bool wholeNumbers, float[] writes, string[] expected)
    {
        var slider = rig.AddWidget<Slider>("Slider", 0, 0, 200, 20);
        slider.MaxValue = 100f;
        slider.WholeNumbers = wholeNumbers;
        slider.OnValueChanged.AddListener(v => changes.Add($"{v}"));

        foreach (float w in writes) slider.Value = w;

        Assert.Equal(expected, changes);
    }

    [Fact]
    public void LoweringTheMaximumClampsTheValueAndReportsIt()
    {
        var slider = rig.AddWidget<Slider>("Health", 0, 0, 200, 20);
        slider.MaxValue = 100f;
        slider.Value = 80f;
        slider.OnValueChanged.AddListener(v => changes.Add($"{v}"));

        // Clamps 80 to 50 and reports it. Raising the maximum again does not bring 80 back, so 50
        // stays the only entry.
        slider.MaxValue = 50f;
        slider.MaxValue = 100f;
        slider.SetValueWithoutNotify(10f);

        Assert.Equal(["50"], changes);
        Assert.Equal(10f, slider.Value);
    }

    [Fact]
    public void DraggingTheSliderSetsItsValueAndFill()
    {
        var slider = rig.AddWidget<Slider>("Volume", 100, 100, 200, 20);
        var fillArea = rig.Place("FillArea", 0, 0, 200, 20, slider.SceneObject);
        var fill = rig.AddImage("Fill", 0, 0, 0, 20, fillArea.SceneObject);
        fill.Rect!.Stretch();
        slider.Fill = fill;
        slider.MinValue = -80f;
        slider.MaxValue = 0f;

        // The track spans x 100 to 300, so 150 is a quarter of the way: -80 + 0.25 × 80 = -60. The
        // button stays held through the moves below, and 900 is past the end, so the value stops
        // at 0.
        rig.MouseDown(150, 110);
        Assert.Equal(-60f, slider.Value, 3);
        rig.MouseTo(250, 110);
        Assert.Equal(-20f, slider.Value, 3);
        rig.MouseTo(900, 110);
        rig.MouseUp(900, 110);

        Assert.Equal(0f, slider.Value);
        Assert.Equal(200f, fill.Rect.ScreenRect.Width, 3);
        // -40 is halfway through the range, so the fill covers 100 of the 200 pixels.
        slider.Value = -40f;
        Assert.Equal(new PixelRect(100f, 100f, 100f, 20f), fill.Rect.ScreenRect);
    }

    [Fact]
    public void DropdownKeepsItsIndexWithinTheOptionsAndReportsOnlyRealChanges()
    {
        var dropdown = rig.AddWidget<Dropdown>("Difficulty", 0, 0, 200, 30);
        var caption = rig.Place("Caption", 0, 0, 200, 30, dropdown.SceneObject).SceneObject.AddComponent<TextLabel>();
        dropdown.Caption = caption;
        dropdown.AddOptions(["Easy", "Normal", "Hard"]);
        dropdown.OnValueChanged.AddListener(i => changes.Add($"{i}"));

        dropdown.Value = 0;
        dropdown.Value = 2;
        // Clamped to the last index, 2, which is already selected, so nothing is reported.
        dropdown.Value = 7;
        dropdown.SetValueWithoutNotify(1);

        Assert.Equal(["2"], changes);
        Assert.Equal("Normal", caption.Text);
    }

    [Fact]
    public void ADropdownOpensOnAClickAndPicksTheItemClickedNext()
    {
        var underneath = rig.AddLogged("Underneath", 0, 0, 400, 400);
        var dropdown = rig.AddWidget<Dropdown>("Quality", 50, 50, 200, 30);
        dropdown.AddOptions(["Low", "Medium", "High"]);
        dropdown.OnValueChanged.AddListener(i => changes.Add($"{i}"));

        rig.Click(100, 60);
        Assert.True(dropdown.IsOpen);
        // The list starts at the dropdown's bottom edge, y 80, and items are 30 high, so item 2
        // begins at 80 + 2 × 30 = 140.
        Assert.Equal(new PixelRect(50f, 140f, 200f, 30f), dropdown.GetItemRect(2));
        rig.MouseTo(100, 150);
        Assert.Equal(2, dropdown.HoveredItem);
        rig.Click(100, 150);

        Assert.False(dropdown.IsOpen);
        Assert.Equal(["2"], changes);
        Assert.Empty(rig.Journal);

        rig.Click(100, 60);
        // A click outside the open list only closes it: the logged image below gets no event. The
        // hit test afterwards shows that the image can be reached again once the list is closed.
        rig.Click(350, 350);
        Assert.False(dropdown.IsOpen);
        Assert.Empty(rig.Journal);
        Assert.Equal(underneath.Name, UiEventSystem.Of(rig.Scene).HitTest(new(350f, 350f))?.Name);
    }

    [Fact]
    public void ADropdownNearTheBottomOpensUpwards()
    {
        var dropdown = rig.AddWidget<Dropdown>("Language", 0, 680, 200, 30);
        dropdown.AddOptions(["One", "Two"]);

        // Opening downwards would run from 710 to 770, past the 720-pixel canvas. The 60-pixel
        // list therefore ends at the dropdown's top edge, 680, and starts at 620, with item 0
        // still first.
        Assert.Equal(new PixelRect(0f, 620f, 200f, 30f), dropdown.GetItemRect(0));
        Assert.Equal(new PixelRect(0f, 620f, 200f, 60f), dropdown.ListRect);
    }
}
