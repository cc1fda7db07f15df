using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Rendering;

/// <summary>The atmosphere of a scene: ambient light and its fog. Each scene has its own fog switch, so a scene
/// loaded after a foggy one starts with the fog its builder chose.</summary>
public sealed class SceneLook : SceneSystem
{
    public Color Ambient { get; set; } = new(0.12f, 0.12f, 0.14f);
    public Color FogColor { get; set; } = new(0.02f, 0.02f, 0.03f);
    public float FogDensity { get; set; } = 0.12f;

    /// <summary>The scene's fog switch: the builder sets the scene's own choice, components may change it while it runs.</summary>
    public bool FogEnabled { get; set; }

    private float exposure = 1f;

    /// <summary>A factor on the drawn view after the player's brightness (<see cref="DisplayCurve"/>), 1 as built: a scene darkens by choice with it whatever brightness the player set.</summary>
    public float Exposure
    {
        get => exposure;
        set => exposure = float.IsFinite(value) ? Math.Clamp(value, 0f, 4f) : 1f;
    }
}
