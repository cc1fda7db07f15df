using System.Globalization;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Presentation;

/// <summary>The number beside a slider: its value in <see cref="format"/> (a .NET number format, digits the same in every language) with <see cref="unit"/> after it, rewritten only when it changes.</summary>
public sealed class SliderReadout : Component
{
    public Slider slider = null!;
    public TextLabel label = null!;
    public string format = "0";
    public string unit = "";

    protected override void OnFrame()
    {
        string text = slider.Value.ToString(format, CultureInfo.InvariantCulture) + unit;
        if (label.Text != text) label.Text = text;
    }
}
