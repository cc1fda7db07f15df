using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Scenes.Staging;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>Night turns to a grey, then warm dawn from <paramref name="startAt"/> over <paramref name="seconds"/>; the sun comes up low in the east. Needs the scene's camera.</summary>
public sealed class DawnPart(float startAt, float seconds) : IScenePart
{
    public void Build(SceneContext context)
    {
        var sun = Primitives.PointLight(context.Scene, null, "Rising Sun", new Vector3(45f, 9f, 12f), new Color(1f, 0.78f, 0.55f), 0f, 110f);
        var fade = context.Scene.CreateObject("Dawn").AddComponent<SkyFade>();
        (fade.camera, fade.sun, fade.startAt, fade.seconds) = (context.Get<Camera>(), sun.GetComponent<LightSource>(), startAt, seconds);
        (fade.nightSky, fade.dawnSky) = (HousePalette.NightSky, new Color(0.62f, 0.5f, 0.44f));
        (fade.nightAmbient, fade.dawnAmbient) = (new Color(0.035f, 0.04f, 0.06f), new Color(0.22f, 0.2f, 0.2f));
        (fade.nightFog, fade.dawnFog) = (new Color(0.025f, 0.03f, 0.045f), new Color(0.5f, 0.42f, 0.38f));
        (fade.nightSun, fade.dawnSun) = (0f, 1.3f);
    }
}
