using Nightlock.Platform.Core;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Presentation;

/// <summary>
/// A full-screen black that lifts when the scene starts and falls again toward its end, so a staged scene
/// comes out of the dark and goes back into it before the next one loads.
/// </summary>
public sealed class ScreenFade : TimedLook
{
    public Image image = null!;
    public float fadeInSeconds = 2f;

    /// <summary>When the fade back to black begins, in seconds of game time; never when infinite.</summary>
    public float fadeOutAt = float.PositiveInfinity;
    public float fadeOutSeconds = 1.5f;

    protected override void Apply(float elapsed)
    {
        float lifting = 1f - Math.Clamp(elapsed / fadeInSeconds, 0f, 1f);
        float falling = Math.Clamp((elapsed - fadeOutAt) / fadeOutSeconds, 0f, 1f);
        image.Color = Color.Black.WithAlpha(MathF.Max(lifting, falling));
    }
}
