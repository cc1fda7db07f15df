using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.Showcase;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Staging;

/// <summary>
/// The screen of a staged scene: captions that come and go on cue, a fade out of and back into black, and
/// a button (with its key) that leaves for another scene. Widgets draw in the order they are made, so the
/// fade goes on first and the captions and the button stay readable over the black.
/// </summary>
public sealed class StagedScreen
{
    /// <summary>Where and how a line sits: low on the screen, in the middle, as a large red title, or as a large pale one.</summary>
    public enum LineStyle { Low, Middle, Title, PaleTitle }

    public readonly record struct Line(string Name, GameText Text, float At, float Seconds, LineStyle Style = LineStyle.Low);

    private static readonly Color CaptionColor = new(0.86f, 0.82f, 0.76f);
    private static readonly Color TitleColor = new(0.78f, 0.12f, 0.08f);
    private static readonly Color PaleTitleColor = new(0.97f, 0.92f, 0.8f);

    private readonly Scene scene;
    private readonly SceneObject cues;

    public StagedScreen(Scene scene, string name)
    {
        this.scene = scene;
        Canvas = UiKit.Canvas(scene, name);
        Canvas.AddComponent<LockCanvasResolution>();
        cues = scene.CreateObject($"{name} Cues");
    }

    public SceneObject Canvas { get; }

    public TextLabel Caption(Line line)
    {
        var (height, size, color, bold) = line.Style switch
        {
            LineStyle.Middle => (400f, 30f, CaptionColor, false),
            LineStyle.Title => (340f, 52f, TitleColor, true),
            LineStyle.PaleTitle => (470f, 76f, PaleTitleColor, true),
            _ => (120f, 30f, CaptionColor, false),
        };
        var label = UiKit.Label(scene, Canvas, line.Name, line.Text, new Vector2(0.5f, 0f), new Vector2(0f, height), new Vector2(1180f, 120f), size,
            color, bold);
        label.Wrap = true;
        var shown = label.SceneObject;
        shown.AddComponent<DayTextGone>().disableTime = line.Seconds;
        shown.AddComponent<CaptionFade>().label = label;
        shown.SetActive(false);
        var cue = cues.AddComponent<Cue>();
        (cue.target, cue.at) = (shown, line.At);
        return label;
    }

    /// <summary>Black that lifts over the first <paramref name="fadeIn"/> seconds and falls again from <paramref name="fadeOutAt"/>.</summary>
    public void Fade(float fadeIn, float fadeOutAt, float fadeOutSeconds = 1.5f)
    {
        var black = UiKit.Span(scene, Canvas, "Fade", Vector2.Zero, Vector2.One).SceneObject.AddComponent<Image>();
        black.RaycastTarget = false;
        var fade = black.SceneObject.AddComponent<ScreenFade>();
        (fade.image, fade.fadeInSeconds, fade.fadeOutAt, fade.fadeOutSeconds) = (black, fadeIn, fadeOutAt, fadeOutSeconds);
    }

    /// <summary>A small button in the bottom right corner that loads <paramref name="sceneName"/>; <paramref name="key"/> presses it too.</summary>
    public Button LeaveButton(string name, GameText text, string sceneName, Key key, string keyHint)
    {
        var button = UiKit.Button(scene, Canvas, name, text, new Vector2(1f, 0f), new Vector2(-150f, 46f), new Vector2(250f, 52f),
            new Color(0.12f, 0.1f, 0.1f, 0.75f), 20f);
        button.KeyHint = keyHint;
        var loader = button.SceneObject.AddComponent<SceneLoaderButton>();
        (loader.loadButton, loader.sceneName) = (button, sceneName);
        button.SceneObject.AddComponent<ButtonShortcut>().Key = key;
        return button;
    }
}
