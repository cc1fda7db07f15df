/*
 * Turns a surface name into pixels by calling one painter function per pixel with u and v from 0
 * up to, but not including, 1. The painters build their patterns from sines, repeating cells and
 * seeded noise, where Fractal layers Noise and Noise blends values from Hash. Paint then levels
 * the brightness of the whole picture and packs it into bytes, which Downsample can shrink. There
 * is no random source and no changing state, so the same name gives the same bytes on each call.
 */
using Nightlock.Game.Vocabulary;

namespace Nightlock.Game.Content;

/// <summary>
/// The pictures of the surfaces, drawn from code: tileable, full resolution, RGBA. The desktop uploads
/// them once at start-up; a shape's colour sets the overall tone, so the pictures carry detail and hue.
/// </summary>
public static class SurfaceArt
{
    public const int Size = 256;

    /// <summary>
    /// Maps a surface name, compared by exact case, to its painter, which returns red, green and
    /// blue as floats. A new surface needs an entry here, since Paint throws on a name that is
    /// missing.
    /// </summary>
    private static readonly Dictionary<string, Func<float, float, float[]>> Painters = new(StringComparer.Ordinal)
    {
        [Surfaces.Wood] = Wood,
        [Surfaces.Wallpaper] = Wallpaper,
        [Surfaces.Plaster] = Plaster,
        [Surfaces.Metal] = Metal,
        [Surfaces.Fabric] = Fabric,
        [Surfaces.Tile] = Tile,
        [Surfaces.Brick] = Brick,
        [Surfaces.Stone] = Stone,
    };

    /// <summary>The surface's picture, <see cref="Size"/> square, four bytes a pixel, rows from the top.</summary>
    public static byte[] Paint(string surface)
    {
        var paint = Painters[surface];
        // Colours are kept as floats first because the gain depends on the mean over all pixels,
        // so no byte can be written until the first pass ends.
        var rgb = new float[Size * Size * 3];
        double sum = 0;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                var c = paint((float)x / Size, (float)y / Size);
                int i = (y * Size + x) * 3;
                (rgb[i], rgb[i + 1], rgb[i + 2]) = (c[0], c[1], c[2]);
                // Brightness is measured by the strongest channel. A mean of 0.4 gives a gain of
                // 0.8 / 0.4 = 2, and the 0.01 floor stops a black picture from dividing by zero.
                sum += MathF.Max(c[0], MathF.Max(c[1], c[2]));
            }
        // Keep them bright: the shape's colour darkens them to its tone.
        float gain = (float)(0.8 / Math.Max(sum / (Size * Size), 0.01));
        var pixels = new byte[Size * Size * 4];
        for (int p = 0; p < Size * Size; p++)
        {
            pixels[p * 4] = ToByte(rgb[p * 3] * gain);
            pixels[p * 4 + 1] = ToByte(rgb[p * 3 + 1] * gain);
            pixels[p * 4 + 2] = ToByte(rgb[p * 3 + 2] * gain);
            pixels[p * 4 + 3] = 255;
        }
        return pixels;
    }

    /// <summary>A picture at a fraction of its size (level 1 half, 2 quarter), each pixel the mean of the ones it covers.</summary>
    public static byte[] Downsample(byte[] pixels, int size, int level)
    {
        // For size 256 and level 2 the factor is 4 and the result is 64 pixels square, each the
        // mean of 16. Size should be a multiple of the factor, or the leftover right and bottom
        // pixels are ignored.
        int factor = 1 << level, outSize = size / factor;
        // Level 0 hands back the caller's own array, not a copy, so writing to the result changes
        // the source.
        if (factor == 1) return pixels;
        var result = new byte[outSize * outSize * 4];
        for (int y = 0; y < outSize; y++)
            for (int x = 0; x < outSize; x++)
                for (int ch = 0; ch < 4; ch++)
                {
                    int sum = 0;
                    for (int dy = 0; dy < factor; dy++)
                        for (int dx = 0; dx < factor; dx++)
                            sum += pixels[((y * factor + dy) * size + x * factor + dx) * 4 + ch];
                    result[(y * outSize + x) * 4 + ch] = (byte)(sum / (factor * factor));
                }
        return result;
    }

    /// <summary>
    /// Clamps before narrowing, because 1.2 becomes 306, which would wrap to 50 as a byte instead
    /// of stopping at 255. The fraction is cut off, so 0.5 gives 127.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f), 0, 255);

    // Tileable value noise: the lattice wraps at `period` cells so every texture repeats without seams.
    private static float Noise(float x, float y, int period, int seed)
    {
        float fx = x * period, fy = y * period;
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = fx - x0, ty = fy - y0;
        // Smoothstep flattens the slope at the cell edges, which hides the lattice: 0.4 becomes
        // 0.16 * 2.2 = 0.352, while 0 and 1 stay put.
        tx = tx * tx * (3 - 2 * tx);
        ty = ty * ty * (3 - 2 * ty);
        float a = Hash(x0, y0, period, seed), b = Hash(x0 + 1, y0, period, seed);
        float c = Hash(x0, y0 + 1, period, seed), d = Hash(x0 + 1, y0 + 1, period, seed);
        // Bilinear blend of the four corners in expanded form; with tx and ty both 1 it reduces to
        // d.
        return a + (b - a) * tx + (c - a) * ty + (a - b - c + d) * tx * ty;
    }

    /// <summary>
    /// Adds octaves that double the lattice and halve the strength, so period 8 uses 8, 16, 32 and
    /// 64 cells. Each octave has its own seed so the layers don't line up, and dividing by the
    /// summed amplitudes keeps the result within 0 to 1.
    /// </summary>
    private static float Fractal(float x, float y, int period, int seed, int octaves = 4)
    {
        float sum = 0, amplitude = 0.5f, norm = 0;
        for (int o = 0; o < octaves; o++)
        {
            sum += Noise(x, y, period << o, seed + o * 31) * amplitude;
            norm += amplitude;
            amplitude *= 0.5f;
        }
        return sum / norm;
    }

    private static float Hash(int x, int y, int period, int seed)
    {
        // The second modulo makes negative cells wrap too: with period 8, -1 becomes 7 and 8
        // becomes 0.
        x = ((x % period) + period) % period;
        y = ((y % period) + period) % period;
        // The products are meant to overflow and wrap, so this must run as unchecked arithmetic.
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 982451653);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }

    private static float[] Mix(float[] a, float[] b, float t) =>
        [a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t, a[2] + (b[2] - a[2]) * t];

    private static float[] Wood(float u, float v)
    {
        // Planks run along u; each plank gets its own tone and grain.
        const int planks = 4;
        // Each plank is 64 pixels high. The plank number feeds the tone, the noise offset and the
        // seed, so neighbours differ.
        int plank = (int)(v * planks);
        float inPlank = v * planks - plank;
        float tone = Hash(plank, 7, 64, 3) * 0.25f;
        float grain = Fractal(u * 0.25f, v * 4f + plank * 0.37f, 8, 11 + plank);
        float rings = MathF.Sin((grain * 18f + u * 3f) * MathF.PI) * 0.5f + 0.5f;
        var dark = new[] { 0.16f, 0.09f, 0.05f };
        var light = new[] { 0.42f, 0.27f, 0.15f };
        var c = Mix(dark, light, 0.35f + tone + rings * 0.25f);
        // Darkens three rows at a plank's start and two at its end, giving a five-pixel gap
        // between planks.
        float seam = inPlank < 0.035f || inPlank > 0.965f ? 0.35f : 1f;
        // The 0.31 shift staggers the joints: plank 0 has its joint at u = 0.5, plank 1 at 0.19.
        float endJoint = MathF.Abs(((u + plank * 0.31f) % 1f) - 0.5f) < 0.004f ? 0.45f : 1f;
        return [c[0] * seam * endJoint, c[1] * seam * endJoint, c[2] * seam * endJoint];
    }

    private static float[] Wallpaper(float u, float v)
    {
        // Faded damask: dark green stripes with a soft diamond motif and water stains.
        float stripe = MathF.Sin(u * MathF.PI * 16f) > 0.6f ? 1f : 0f;
        // Centres each cell of an 8 by 6 grid on zero, so the sum of absolute distances below
        // draws a diamond.
        float du = (u * 8f) % 1f - 0.5f, dv = (v * 6f) % 1f - 0.5f;
        float diamond = MathF.Abs(du) + MathF.Abs(dv) < 0.22f ? 1f : 0f;
        float stain = Fractal(u, v, 3, 5);
        var baseColor = new[] { 0.20f, 0.26f, 0.20f };
        var motif = new[] { 0.33f, 0.36f, 0.26f };
        var c = Mix(baseColor, motif, MathF.Max(stripe * 0.6f, diamond * 0.8f));
        float dirt = 0.75f + stain * 0.35f;
        return [c[0] * dirt, c[1] * dirt * 0.97f, c[2] * dirt * 0.9f];
    }

    private static float[] Plaster(float u, float v)
    {
        float n = Fractal(u, v, 6, 21);
        // Cracks are the thin contour where a second noise passes through 0.5; a wider tolerance
        // thickens them.
        float crack = MathF.Abs(Fractal(u, v, 4, 99) - 0.5f) < 0.004f ? 0.82f : 1f;
        float g = (0.62f + n * 0.22f) * crack;
        return [g, g * 0.97f, g * 0.9f];
    }

    private static float[] Metal(float u, float v)
    {
        // Squeezing u and stretching v draws the noise out into long streaks along u.
        float brushed = Fractal(u * 0.1f, v * 8f, 4, 41) * 0.2f;
        // Rust starts only where the noise exceeds 0.6 and grows from there: 0.85 gives a mix of
        // 0.5, and the top value 0.8 still lets some steel through.
        float rust = MathF.Max(0f, Fractal(u, v, 5, 43) - 0.6f) * 2f;
        var steel = new[] { 0.42f + brushed, 0.43f + brushed, 0.45f + brushed };
        return Mix(steel, [0.35f, 0.17f, 0.08f], rust);
    }

    private static float[] Fabric(float u, float v)
    {
        float warp = MathF.Sin(u * MathF.PI * 128f) * 0.5f + 0.5f;
        float weft = MathF.Sin(v * MathF.PI * 128f) * 0.5f + 0.5f;
        // A checkerboard of 64 by 64 cells, four pixels each, picks which thread lies on top, as
        // in a plain weave.
        float weave = 0.75f + 0.25f * (((int)(u * 64) + (int)(v * 64)) % 2 == 0 ? warp : weft);
        float n = 0.85f + Fractal(u, v, 8, 61) * 0.3f;
        return [0.36f * weave * n, 0.12f * weave * n, 0.12f * weave * n];
    }

    private static float[] Tile(float u, float v)
    {
        float gu = (u * 8f) % 1f, gv = (v * 8f) % 1f;
        // Only the left and top edges are tested, as the next tile's edge closes the other sides.
        // The line is two pixels of a 32-pixel tile.
        bool grout = gu < 0.05f || gv < 0.05f;
        float n = Fractal(u, v, 8, 71) * 0.15f;
        return grout ? [0.25f, 0.24f, 0.22f] : [0.70f + n, 0.72f + n, 0.70f + n];
    }

    private static float[] Brick(float u, float v)
    {
        int row = (int)(v * 8f);
        // Shifts odd rows by half a brick, since a brick is a quarter of the width.
        float offset = row % 2 == 0 ? 0f : 0.125f;
        float bu = ((u + offset) * 4f) % 1f, bv = (v * 8f) % 1f;
        // The limits differ because a brick is 64 by 32 pixels; both come out as three pixels of
        // mortar.
        bool mortar = bu < 0.04f || bv < 0.08f;
        float tone = Hash((int)((u + offset) * 4f), row, 64, 81) * 0.15f;
        float n = Fractal(u, v, 8, 83) * 0.1f;
        return mortar ? [0.30f, 0.28f, 0.25f] : [0.38f + tone + n, 0.16f + n, 0.11f + n];
    }

    private static float[] Stone(float u, float v)
    {
        float n = Fractal(u, v, 4, 91);
        // Grey stays between 0.28 and 0.53, and the slightly raised blue below makes it look cold.
        float g = 0.28f + n * 0.25f;
        return [g, g, g * 1.05f];
    }
}
