using System.Numerics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Rendering;

/// <summary>The lights that reach the camera this frame, nearest first, at most as many as the quality allows.</summary>
public sealed class LightSet
{
    public readonly Vector3[] Positions = new Vector3[LitShader.MaxLights];
    public readonly Vector3[] Colors = new Vector3[LitShader.MaxLights];
    public readonly float[] Ranges = new float[LitShader.MaxLights];
    public readonly Vector3[] Directions = new Vector3[LitShader.MaxLights];
    public readonly float[] Cones = new float[LitShader.MaxLights];
    private readonly List<(float score, LightSource light)> candidates = new();

    public int Count { get; private set; }

    public void Gather(Scene scene, Vector3 cameraPosition, int maxLights, double time)
    {
        candidates.Clear();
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
