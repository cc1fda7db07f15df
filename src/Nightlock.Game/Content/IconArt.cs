using System.Numerics;

namespace Nightlock.Game.Content;

/// <summary>
/// The game's icon, drawn from code at any size: a keyhole lit from behind in a dark, worn door panel.
/// The window uses it as it is; the packages carry it as PNG, ICO and ICNS files made from the same drawing.
/// </summary>
public static class IconArt
{
    private static readonly Vector3 PanelEdge = new(0.10f, 0.055f, 0.035f);
    private static readonly Vector3 PanelCentre = new(0.36f, 0.13f, 0.06f);
    private static readonly Vector3 Rim = new(0.22f, 0.12f, 0.07f);
    private static readonly Vector3 Glow = new(1.0f, 0.72f, 0.34f);
    private static readonly Vector3 Light = new(1.0f, 0.95f, 0.82f);

    /// <summary>The icon, <paramref name="size"/> pixels square, four bytes a pixel (RGBA), rows from the top.</summary>
    public static byte[] Paint(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 8);
        var pixels = new byte[size * size * 4];
        float pixel = 1f / size;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Centre of the pixel in a unit square, y down.
                var p = new Vector2((x + 0.5f) * pixel, (y + 0.5f) * pixel);
                var (colour, alpha) = Shade(p, pixel);
                int i = (y * size + x) * 4;
                pixels[i] = ToByte(colour.X);
                pixels[i + 1] = ToByte(colour.Y);
                pixels[i + 2] = ToByte(colour.Z);
                pixels[i + 3] = ToByte(alpha);
            }
        return pixels;
    }

    private static (Vector3 Colour, float Alpha) Shade(Vector2 p, float pixel)
    {
        float panel = RoundedSquare(p, 0.47f, 0.14f);
        float alpha = Coverage(panel, pixel);
        if (alpha <= 0f) return (Vector3.Zero, 0f);

        // Wood: a warm centre falling off to the edges, with faint vertical grain.
        float fromCentre = Vector2.Distance(p, new Vector2(0.5f, 0.45f)) / 0.7f;
        var colour = Vector3.Lerp(PanelCentre, PanelEdge, Math.Clamp(fromCentre, 0f, 1f));
        float grain = 0.92f + 0.08f * MathF.Sin(p.X * 90f + MathF.Sin(p.Y * 7f) * 2.5f);
        colour *= grain;
        colour = Vector3.Lerp(colour, Rim, Coverage(-(panel + 0.025f), pixel) * 0.8f);

        float hole = Keyhole(p);
        float glow = MathF.Exp(-MathF.Max(hole, 0f) * 16f);
        colour += Glow * glow * 0.55f;
        colour = Vector3.Lerp(colour, Light, Coverage(hole, pixel));
        return (Vector3.Clamp(colour, Vector3.Zero, Vector3.One), alpha);
    }

    // Signed distances in the unit square: negative inside.
    private static float RoundedSquare(Vector2 p, float half, float radius)
    {
        var q = Vector2.Abs(p - new Vector2(0.5f)) - new Vector2(half - radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static float Keyhole(Vector2 p)
    {
        float head = Vector2.Distance(p, new Vector2(0.5f, 0.39f)) - 0.115f;
        // A slot widening toward the bottom.
        float t = Math.Clamp((p.Y - 0.40f) / 0.38f, 0f, 1f);
        float halfWidth = 0.045f + 0.05f * t;
        float slot = MathF.Max(MathF.Abs(p.X - 0.5f) - halfWidth, MathF.Max(0.40f - p.Y, p.Y - 0.78f));
        return MathF.Min(head, slot);
    }

    private static float Coverage(float distance, float pixel) => Math.Clamp(0.5f - distance / pixel, 0f, 1f);

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
