using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Rendering;

/// <summary>The atmosphere of a scene: ambient light and the fog that the global fog switch turns on.</summary>
public sealed class SceneLook : SceneSystem
{
    public Color Ambient { get; set; } = new(0.12f, 0.12f, 0.14f);
    public Color FogColor { get; set; } = new(0.02f, 0.02f, 0.03f);
    public float FogDensity { get; set; } = 0.12f;

    /// <summary>Fog that is always on in this scene, whatever the global switch says.</summary>
    public bool AlwaysFoggy { get; set; }
}
