using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>Switches a light and the glowing shapes beside it on and off in a steady beat: a car's hazard lights.</summary>
public sealed class Blinker : Component
{
    public LightSource light = null!;
    public SceneObject[] glows = [];
    public float period = 1.1f;

    private float elapsed;
    private float onIntensity;

    protected override void OnStart() => onIntensity = light.Intensity;

    protected override void OnFrame()
    {
        elapsed += Time.DeltaTime;
        bool on = elapsed % period < period * 0.5f;
        light.Intensity = on ? onIntensity : 0f;
        foreach (var glow in glows) glow.SetActive(on);
    }
}
