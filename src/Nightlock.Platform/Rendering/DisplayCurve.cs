using Nightlock.Platform.Core;

namespace Nightlock.Platform.Rendering;

/// <summary>
/// How a colour of the 3D view, as the surfaces and lights make it (0..1 per channel, sRGB), reaches the
/// screen: raised to 1 / brightness (the player's calibration: dark shades lift more than light ones, black
/// and white stay), then scaled by the scene's exposure. The renderer's shader does the same per pixel; the
/// interface uses this one to show what a shade of the view will look like.
/// </summary>
public static class DisplayCurve
{
    public static float Apply(float channel, float brightness, float exposure) =>
        MathF.Pow(Math.Clamp(channel, 0f, 1f), 1f / brightness) * exposure;

    public static Color Apply(Color color, float brightness, float exposure) =>
        new(Apply(color.R, brightness, exposure), Apply(color.G, brightness, exposure), Apply(color.B, brightness, exposure), color.A);
}
