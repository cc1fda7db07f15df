using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Developer;

/// <summary>
/// Plays one clip of the sound library when its button is clicked: a one-shot over whatever already
/// plays, or, for a loop, switches the loop on and off. The button lights up while its clip is heard.
/// The clip is made on the first click, so the scene does not synthesise every sound while it loads.
/// </summary>
public sealed class SoundButton : Component
{
    private static readonly Color Lit = new(0.95f, 0.6f, 0.2f);
    private AudioSource speaker = null!;
    private Image? face;
    private Color restColor;
    private bool shownPlaying;

    public string ClipName { get; set; } = "";
    public bool IsLoop { get; set; }

    /// <summary>The button's caption, which names the clip and, for a loop, says whether it is on.</summary>
    public TextLabel? Caption { get; set; }
    public string DisplayName { get; set; } = "";

    protected override void OnCreate() => speaker = SceneObject.AddComponent<AudioSource>();

    protected override void OnStart()
    {
        speaker.Loop = IsLoop;
        face = SceneObject.GetComponent<Image>();
        restColor = face?.Color ?? Color.White;
        if (SceneObject.GetComponent<Button>() is { } button) button.OnClick.AddListener(Press);
        else Log.Warning($"Sound button '{Name}' has no button to click.");
        Show(playing: false);
    }

    protected override void OnFrame()
    {
        if (speaker.IsPlaying != shownPlaying) Show(speaker.IsPlaying);
    }

    private void Press()
    {
        if (SoundLibrary.Get(ClipName) is not { } clip)
        {
            LogOnce.Warning("unknown clip", $"Sound button '{Name}': the sound library has no clip '{ClipName}'.");
            return;
        }
        if (!IsLoop) speaker.PlayOneShot(clip);
        else if (speaker.IsPlaying) speaker.Stop();
        else
        {
            speaker.Clip = clip;
            speaker.Play();
        }
    }

    private void Show(bool playing)
    {
        shownPlaying = playing;
        if (face is not null) face.Color = playing ? Lit.WithAlpha(restColor.A) : restColor;
        if (Caption is not null) Caption.Text = IsLoop ? $"{DisplayName} · {(playing ? DeveloperTexts.LoopOn : DeveloperTexts.LoopOff).English}" : DisplayName;
    }
}
