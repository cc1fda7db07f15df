/*
 * Sets up a looping rain sound and, on a separate storm object, the thunder sound, the lightning
 * light and the LightningStrikes component. Build only wires these together and hands the strike
 * times on as given.
 */
using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.Staging;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>Rain all the while, and lightning with its thunder at the given seconds.</summary>
public sealed class StormPart(params float[] strikes) : IScenePart
{
    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var rain = scene.CreateObject("Rain").AddComponent<AudioSource>();
        (rain.Clip, rain.Loop, rain.Volume, rain.PlayOnStart) = (SoundLibrary.Get(SoundNames.RainLoop), true, 0.9f, true);

        var storm = scene.CreateObject("Storm");
        var thunder = storm.AddComponent<AudioSource>();
        thunder.Clip = SoundLibrary.Get(SoundNames.Thunder);
        // Intensity starts at 0, so the light adds nothing until it is raised; its range of 120
        // lets it reach the ground from 45 up.
        var flash = Primitives.PointLight(scene, storm, "Lightning", new Vector3(18f, 45f, -10f), new Color(0.75f, 0.82f, 1f), 0f, 120f);
        var lightning = storm.AddComponent<LightningStrikes>();
        (lightning.flash, lightning.thunder, lightning.strikes) = (flash.GetComponent<LightSource>()!, thunder, strikes);
    }
}
