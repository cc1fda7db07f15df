using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.Staging;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The camera of a staged scene, which listens too, carried through its marks; shared as <see cref="Camera"/>.</summary>
public sealed class DollyCameraPart(string name, Color sky, float fieldOfView, params CameraDolly.Mark[] marks) : IScenePart
{
    public void Build(SceneContext context)
    {
        var camera = context.Scene.CreateObject(name);
        var lens = camera.AddComponent<Camera>();
        (lens.Background, lens.FieldOfView, lens.FarClip) = (sky, fieldOfView, 90f);
        camera.AddComponent<AudioListener>();
        camera.AddComponent<CameraDolly>().marks = marks;
        context.Share(lens);
    }
}
