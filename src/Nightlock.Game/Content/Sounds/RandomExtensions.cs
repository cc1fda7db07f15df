/*
 * Draws evenly spread values with one NextDouble per call, so adding, dropping or reordering calls
 * changes what later draws from the same generator return.
 */
namespace Nightlock.Game.Content.Sounds;

internal static class RandomExtensions
{
    public static double Range(this Random random, double min, double max) => min + (max - min) * random.NextDouble();

    /// <summary>
    /// The cast to float can round up to 1, so max itself can come back.
    /// </summary>
    public static float Range(this Random random, float min, float max) => min + (max - min) * (float)random.NextDouble();

    /// <summary><paramref name="value"/> moved by up to ± <paramref name="fraction"/> of itself.</summary>
    public static double Vary(this Random random, double value, double fraction) => value * (1 + fraction * (random.NextDouble() * 2 - 1));
}
