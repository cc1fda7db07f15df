using System.Numerics;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Shows the sounds that matter as short lines near the bottom of the view, each with a mark on a ring
/// toward the sound and whether it is near or far, fading out once the sound has stopped. It reads only
/// <see cref="Hearing"/>, so it never tells of a sound the mix does not let the player hear. On when the
/// player turned it on, or, never set, when the game found no sound device.
/// </summary>
public sealed class SoundCaptions : Component
{
    /// <summary>A caption stays whole this long after its sound was last heard, so a walk's steps read as one sound, then fades.</summary>
    public const float HoldSeconds = 0.7f;

    public const float FadeSeconds = 1f;

    /// <summary>Louder than this (dB re full scale, the mixer's volume taken out) a placed sound reads as near.</summary>
    public const float NearDecibels = -18f;

    private static readonly Dictionary<string, GameText> Cues = BuildCues();

    /// <summary>The lines, the lowest first; as many captions show at once as there are lines.</summary>
    public List<CaptionRow> rows = new();

    /// <summary>What holds the lines, switched as a whole (off while a catch's face shows) without losing what they tell.</summary>
    public SceneObject lines = null!;

    private readonly List<Entry> entries = new();
    private readonly List<ShownCaption> shown = new();

    /// <summary>What the lines show this frame, the lowest first.</summary>
    public IReadOnlyList<ShownCaption> Shown => shown;

    public static bool AreOn(FrameLoop loop) => loop.Settings.GetInt(SettingsKeys.SoundCaptions, loop.App.SoundDeviceOpen ? 0 : 1) == 1;

    /// <summary>Every caption a sound can show.</summary>
    public static IEnumerable<GameText> Captions => Cues.Values.Distinct();

    /// <summary>The caption of a clip, or null for a sound that needs none.</summary>
    public static GameText? CaptionOf(string clip) => Cues.GetValueOrDefault(clip);

    public static CaptionDirection DirectionOf(float bearingDegrees) => MathF.Abs(bearingDegrees) switch
    {
        <= 45f => CaptionDirection.Ahead,
        >= 135f => CaptionDirection.Behind,
        _ => bearingDegrees > 0f ? CaptionDirection.Right : CaptionDirection.Left,
    };

    protected override void OnFrame()
    {
        if (!AreOn(Loop)) entries.Clear();
        else Listen(Time.UnscaledDeltaTime);
        Show();
    }

    private void Listen(float seconds)
    {
        foreach (var entry in entries) entry.Heard = false;
        Loop.Audio.Mixer.GetFloat(AudioMixer.VolumeParameter, out float volume);
        foreach (var sound in Hearing.Instance?.Heard ?? [])
        {
            if (CaptionOf(sound.Clip) is not { } text) continue;
            var entry = entries.Find(e => e.Text == text);
            if (entry is null) entries.Add(entry = new Entry(text));
            else if (entry.Heard) continue;
            // Heard loudest first: the first of a kind says where that kind comes from.
            (entry.Heard, entry.QuietFor, entry.Spatial, entry.Bearing) = (true, 0f, sound.Spatial, sound.BearingDegrees);
            entry.Near = sound.Decibels - volume > NearDecibels;
        }
        foreach (var entry in entries)
            if (!entry.Heard) entry.QuietFor += seconds;
        entries.RemoveAll(e => e.QuietFor >= HoldSeconds + FadeSeconds);
    }

    private void Show()
    {
        shown.Clear();
        // The newest captions, the newest at the bottom; the oldest give way when there are more than lines.
        int skip = Math.Max(0, entries.Count - rows.Count);
        for (int i = entries.Count - 1; i >= skip; i--)
        {
            var e = entries[i];
            shown.Add(new ShownCaption(e.Text, e.Spatial ? DirectionOf(e.Bearing) : null, e.Spatial ? e.Near : null,
                1f - Math.Max(0f, e.QuietFor - HoldSeconds) / FadeSeconds, e.Spatial ? e.Bearing : 0f));
        }
        var language = LSelect.ChosenIndex is >= 0 and var index && index < GameText.LanguageCount ? (Language)index : Language.English;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            row.Root.SetActive(i < shown.Count);
            if (i >= shown.Count) continue;
            var caption = shown[i];
            row.Label.Text = caption.Near is { } near ? $"{caption.Text[language]} · {(near ? CaptionTexts.Near : CaptionTexts.Far)[language]}" : caption.Text[language];
            row.Label.Color = row.Label.Color with { A = caption.Opacity };
            row.Backing.Color = row.Backing.Color with { A = 0.72f * caption.Opacity };
            row.Ring.SceneObject.SetActive(caption.Direction is not null);
            row.Ring.Outline = row.Ring.Outline is { } ring ? ring with { Color = ring.Color with { A = caption.Opacity } } : null;
            row.MarkImage.Color = row.MarkImage.Color with { A = caption.Opacity };
            float radians = caption.BearingDegrees * MathF.PI / 180f;
            // Screen up is ahead: a sound to the right puts the mark on the ring's right.
            row.Mark.AnchoredPosition = new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * row.RingRadius;
        }
    }

    private static Dictionary<string, GameText> BuildCues()
    {
        var cues = new Dictionary<string, GameText>
        {
            [SoundNames.DoorOpen] = CaptionTexts.DoorOpens,
            [SoundNames.ChaseMusic] = CaptionTexts.ChaseMusic,
            [SoundNames.ItemDrop] = CaptionTexts.GlassBreaks,
            [SoundNames.StalkerAppear] = CaptionTexts.Whisper,
            [SoundNames.StalkerPresence] = CaptionTexts.Draining,
            [SoundNames.StalkerLookAway] = CaptionTexts.Shriek,
            [SoundNames.JumpscareScream] = CaptionTexts.Shriek,
            [SoundNames.EnemySpot] = CaptionTexts.HunterSpots,
            [SoundNames.EnemyLose] = CaptionTexts.HunterLoses,
            [SoundNames.EnemyWake] = CaptionTexts.SleeperWakes,
        };
        foreach (string step in SoundNames.EnemyFootsteps) cues[step] = CaptionTexts.Footsteps;
        foreach (string groan in SoundNames.EnemyGroans) cues[groan] = CaptionTexts.HunterSpots;
        return cues;
    }

    /// <summary>A caption kept from the first frame its sound is heard to the end of its fade, in that order.</summary>
    private sealed class Entry(GameText text)
    {
        public GameText Text { get; } = text;
        public bool Heard;
        public float QuietFor;
        public bool Spatial;
        public float Bearing;
        public bool Near;
    }
}
