using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Presentation;

/// <summary>
/// A full-screen image that strobes red and black for an instant when played, then fades to nothing and
/// hides itself. Hidden until played.
/// </summary>
public sealed class ScreenFlash : Component
{
    public Image? image;
    public Color flashColor = new(0.78f, 0.02f, 0.02f, 0.9f);
    public Color darkColor = new(0f, 0f, 0f, 0.92f);

    /// <summary>How long the red and black strobe lasts before the fade begins.</summary>
    public float strobeSeconds = 0.24f;
    public float fadeSeconds = 0.8f;

    private float elapsed;

    public void Play()
    {
        elapsed = 0f;
        SceneObject.SetActive(true);
        Apply();
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnFrame()
    {
        elapsed += Time.DeltaTime;
        if (elapsed >= strobeSeconds + fadeSeconds) Hide();
        else Apply();
    }

    private void Apply()
    {
        if (!image.IsPresent())
        {
            LogOnce.Warning("no image", $"Screen flash on '{Name}' has no image to colour; it shows nothing.");
            return;
        }
        if (elapsed < strobeSeconds)
        {
            // Red, black, red: a beat each.
            int beat = (int)(3f * elapsed / strobeSeconds);
            image!.Color = beat == 1 ? darkColor : flashColor;
            return;
        }
        float left = 1f - (elapsed - strobeSeconds) / fadeSeconds;
        var dark = Color.Lerp(darkColor, flashColor, 0.45f);
        image!.Color = dark.WithAlpha(dark.A * left * left);
    }
}
