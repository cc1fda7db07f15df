namespace Nightlock.Game.Content.Figures;

/// <summary>How a face is built: how far the mouth gapes (0 shut, 1 screaming) and how bright the eyes burn (0 faint, 1 blazing).</summary>
internal readonly record struct FaceLook(float MouthOpen, float EyeGlow)
{
    public static FaceLook Resting { get; } = new(0.15f, 0f);
    public static FaceLook Screaming { get; } = new(1f, 1f);
}
