using Nightlock.Platform.Rendering;

namespace Nightlock.Game.Script;

/// <summary>
/// What the "Darker" choice does to a scene's look: the fog comes on and the whole view is drawn at
/// <see cref="Exposure"/> of its light, after the player's brightness, so the nights stay as much darker
/// at any brightness (fog alone hardly darkens the room the player stands in).
/// </summary>
public static class DarkerNights
{
    public const float Exposure = 0.65f;

    public static void Apply(SceneLook look, bool on)
    {
        look.FogEnabled = on;
        look.Exposure = on ? Exposure : 1f;
    }
}
