using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Presentation;

/// <summary>
/// A slow beat that the game-over screen breathes to: a quick swell and a long fade each period, brightening
/// the title's red, the line under it and the red light on the floor together.
/// </summary>
public sealed class DreadPulse : TimedLook
{
    public TextLabel? title;
    public Image? line;
    public LightSource? light;
    public Color dimTitle = new(0.32f, 0.02f, 0.015f);
    public Color brightTitle = new(0.8f, 0.05f, 0.03f);
    public float lightLow = 0.35f;
    public float lightHigh = 1.1f;
    public float period = 2.6f;

    protected override void Apply(float elapsed)
    {
        // Up in the first fifth of the beat, then a long slow decline: 0 at rest, 1 at the top of a swell.
        float phase = elapsed / period % 1f;
        float strength = phase < 0.2f ? phase / 0.2f : MathF.Pow(1f - (phase - 0.2f) / 0.8f, 2f);
        var red = Color.Lerp(dimTitle, brightTitle, strength);
        if (title.IsPresent()) title!.Color = red;
        if (line.IsPresent()) line!.Color = red.WithAlpha(0.5f + 0.5f * strength);
        if (light.IsPresent()) light!.Intensity = lightLow + (lightHigh - lightLow) * strength;
    }
}
