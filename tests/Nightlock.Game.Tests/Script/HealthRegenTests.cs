/*
 * Checks that HealthRegen keeps its own health count and fills the slider from it, so a change
 * made on the slider alone is not seen.
 */
using Nightlock.Game.Script;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Script;

public class HealthRegenTests
{
    [Fact]
    public void It_fills_from_its_own_count_and_never_reads_the_slider_back()
    {
        Slider slider = null!;
        HealthRegen regen = null!;
        var level = TestLevel.Start(s =>
        {
            var obj = s.CreateObject("Bar");
            obj.AddComponent<UiRect>();
            slider = obj.AddComponent<Slider>();
            regen = obj.AddComponent<HealthRegen>();
            regen.healthSlider = slider;
            regen.maxHealth = 80f;
            regen.regenRate = 4f;
        });
        level.Frames(1);
        Assert.Equal(80f, slider.MaxValue);
        Assert.Equal(80f, slider.Value);

        // Damage on the slider stays: the count is full, so nothing is written.
        slider.Value = 30f;
        // At 4 a second, two seconds would lift the slider from 30 to 38 if the component read it
        // back.
        level.Seconds(2f);
        Assert.Equal(30f, slider.Value);
        Assert.Equal(80f, regen.currentHealth);
    }
}
