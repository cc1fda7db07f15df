using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>
/// Turns night into morning: from <see cref="startAt"/> over <see cref="seconds"/> of game time the camera's
/// sky, the scene's ambient light and fog and one light (the sun coming up) move from their night values
/// to their dawn values.
/// </summary>
public sealed class SkyFade : TimedLook
{
    public Camera camera = null!;
    public LightSource? sun;
    public float startAt;
    public float seconds = 12f;
    public Color nightSky, dawnSky, nightAmbient, dawnAmbient, nightFog, dawnFog;
    public float nightSun, dawnSun;

    protected override void Apply(float elapsed)
    {
        float x = Math.Clamp((elapsed - startAt) / seconds, 0f, 1f);
        float t = x * x * (3f - 2f * x);
        camera.Background = Color.Lerp(nightSky, dawnSky, t);
        var look = Scene.System<SceneLook>();
        look.Ambient = Color.Lerp(nightAmbient, dawnAmbient, t);
        look.FogColor = Color.Lerp(nightFog, dawnFog, t);
        if (sun.IsPresent()) sun!.Intensity = nightSun + (dawnSun - nightSun) * t;
    }
}
