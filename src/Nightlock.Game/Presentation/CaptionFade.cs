using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Presentation;

/// <summary>
/// Lets a caption come and go softly: it fades in when its object is shown and, when the object carries a
/// <see cref="DayTextGone"/>, fades out over the last moments before that hides it.
/// </summary>
public sealed class CaptionFade : Component
{
    public TextLabel label = null!;
    public float fadeSeconds = 0.8f;

    private float shownFor;
    private float opaqueAlpha = 1f;
    private float hideAt = float.PositiveInfinity;

    protected override void OnCreate()
    {
        opaqueAlpha = label.Color.A;
        if (SceneObject.GetComponent<DayTextGone>() is { } gone) hideAt = gone.disableTime;
    }

    protected override void OnEnable()
    {
        shownFor = 0f;
        Apply();
    }

    protected override void OnFrame()
    {
        shownFor += Time.DeltaTime;
        Apply();
    }

    private void Apply()
    {
        float fadeIn = Math.Clamp(shownFor / fadeSeconds, 0f, 1f);
        float fadeOut = Math.Clamp((hideAt - shownFor) / fadeSeconds, 0f, 1f);
        label.Color = label.Color.WithAlpha(opaqueAlpha * MathF.Min(fadeIn, fadeOut));
    }
}
