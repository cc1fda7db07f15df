using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Settings;

namespace Nightlock.Game.Script;

/// <summary>
/// How the player chose to look, shared by both controllers: up and down turned over, and an optional
/// smoothing that spreads each frame's look amount over the next few frames (off unless chosen, since it
/// makes the view lag the hand).
/// </summary>
public sealed class LookFeel
{
    /// <summary>Time constant of the smoothing: the look catches up with the hand within about three of these.</summary>
    public const float SmoothingSeconds = 0.05f;

    private Vector2 smoothed;

    public bool Invert { get; init; }
    public bool Smooth { get; init; }

    public static LookFeel FromSettings(SettingsStore settings) => new()
    {
        Invert = settings.GetInt(DesktopSettingsKeys.InvertLook, 0) == 1,
        Smooth = settings.GetInt(DesktopSettingsKeys.LookSmoothing, 0) == 1,
    };

    /// <summary>This frame's look amount (+y up) as the player chose to feel it; <paramref name="seconds"/> is the real frame time.</summary>
    public Vector2 Apply(Vector2 look, float seconds)
    {
        if (Invert) look.Y = -look.Y;
        if (!Smooth) return look;
        float share = 1f - MathF.Exp(-Math.Max(0f, seconds) / SmoothingSeconds);
        smoothed += (look - smoothed) * share;
        return smoothed;
    }
}
