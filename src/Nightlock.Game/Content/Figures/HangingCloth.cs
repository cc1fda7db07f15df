using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// Strips of cloth (or hair) hanging from an arc of an ellipse around a point: skirts, apron flaps, tatters.
/// Angles run from the front (+Z) toward the right (+X); strips flare outward and end at ragged lengths.
/// </summary>
internal static class HangingCloth
{
    public static void Arc(FigureParts parts, SceneObject parent, string name, Vector3 centre, float radiusX, float radiusZ,
        float fromDegrees, float toDegrees, int strips, float length, float flare, float ragged, Color color, int seed,
        float thickness = 0.012f)
    {
        float step = (toDegrees - fromDegrees) / strips;
        for (int i = 0; i < strips; i++)
        {
            float angle = fromDegrees + (i + 0.5f) * step;
            float a = angle * Rotation.Deg2Rad;
            var at = centre + new Vector3(MathF.Sin(a) * radiusX, 0f, MathF.Cos(a) * radiusZ);
            // Wide enough to overlap its neighbours a little, so no gap shows between strips at rest.
            float width = 1.3f * MathF.Abs(step) * Rotation.Deg2Rad * 0.5f * (radiusX + radiusZ);
            float len = length * (1f - ragged * FigureParts.Jitter(seed, i));
            var shade = Color.Lerp(color, Color.Black, 0.3f * FigureParts.Jitter(seed + 7, i));
            var strip = parts.Joint(parent, $"{name} {i}", at, Rotation.Euler(-flare * (0.6f + 0.8f * FigureParts.Jitter(seed + 3, i)), angle, 0f));
            parts.Part(strip, "Strip", Shape.Cube, shade, new Vector3(0f, -len / 2f, 0f), new Vector3(width, len, thickness));
        }
    }
}
