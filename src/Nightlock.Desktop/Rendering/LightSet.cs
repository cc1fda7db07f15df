using System.Numerics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// The lights that reach the camera this frame, nearest first, at most as many as the quality allows.
/// Each draw then gets only those of them whose range reaches what it draws.
/// </summary>
public sealed class LightSet
{
    public readonly Vector3[] Positions = new Vector3[LitShader.MaxLights];
    public readonly Vector3[] Colors = new Vector3[LitShader.MaxLights];
    public readonly float[] Ranges = new float[LitShader.MaxLights];
    public readonly Vector3[] Directions = new Vector3[LitShader.MaxLights];
    public readonly float[] Cones = new float[LitShader.MaxLights];
    private readonly List<(float score, LightSource light)> candidates = new();

    public int Count { get; private set; }

    /// <summary>Goes up with every gathering, so the shader knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    public void Gather(Scene scene, Vector3 cameraPosition, int maxLights, double time)
    {
        candidates.Clear();
        Version++;
        foreach (var obj in scene.Objects)
        {
            if (!obj.ActiveInHierarchy) continue;
            var light = obj.GetComponent<LightSource>();
            if (light is null || !light.Enabled || light.Intensity <= 0f) continue;
            float score = Vector3.Distance(obj.Transform.Position, cameraPosition) - light.Range;
            candidates.Add((score, light));
        }
        candidates.Sort(static (a, b) => a.score.CompareTo(b.score));
        Count = Math.Min(Math.Min(maxLights, LitShader.MaxLights), candidates.Count);
        for (int i = 0; i < Count; i++)
        {
            var light = candidates[i].light;
            var t = light.Transform;
            float intensity = light.Intensity * FlickerFactor(light, time);
            Positions[i] = t.Position;
            Colors[i] = new Vector3(light.Color.R, light.Color.G, light.Color.B) * intensity;
            Ranges[i] = MathF.Max(light.Range, 0.01f);
            Directions[i] = t.Forward;
            Cones[i] = light.Kind == LightKind.Spot ? MathF.Cos(light.SpotAngle * 0.5f * MathF.PI / 180f) : -2f;
        }
    }

    /// <summary>One bit per gathered light whose range reaches into the box and, for a spot, whose cone meets the box's sphere.</summary>
    public uint Reaching(BoxBounds box)
    {
        uint mask = 0;
        for (int i = 0; i < Count; i++)
        {
            var nearest = Vector3.Clamp(Positions[i], box.Min, box.Max);
            if (Vector3.DistanceSquared(Positions[i], nearest) >= Ranges[i] * Ranges[i]) continue;
            if (Cones[i] > -1.5f && !ConeMeets(i, box.Center, box.Radius)) continue;
            mask |= 1u << i;
        }
        return mask;
    }

    // The sphere's centre lies further than its radius outside the cone's surface: b cos - a sin, with a
    // along the axis and b across it. Behind the apex this comes out short of the true distance, so errs toward lighting.
    private bool ConeMeets(int light, Vector3 center, float radius)
    {
        var toCenter = center - Positions[light];
        if (toCenter.LengthSquared() <= radius * radius) return true;
        float along = Vector3.Dot(toCenter, Directions[light]);
        float across = (toCenter - Directions[light] * along).Length();
        float cos = Cones[light], sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        return across * cos - along * sin <= radius;
    }

    // A failing bulb: mostly steady, with short dips whose depth grows with Flicker.
    private static float FlickerFactor(LightSource light, double time)
    {
        if (light.Flicker <= 0f) return 1f;
        double seed = light.SceneObject.Name.GetHashCode() & 0xFF;
        double wave = Math.Sin(time * 23.0 + seed) * Math.Sin(time * 7.3 + seed * 0.7) * Math.Sin(time * 1.7 + seed);
        float dip = wave > 0.55 ? 1f : 0f;
        return 1f - Math.Clamp(light.Flicker, 0f, 1f) * (0.25f * (float)Math.Abs(Math.Sin(time * 31.0 + seed)) + 0.6f * dip);
    }
}
