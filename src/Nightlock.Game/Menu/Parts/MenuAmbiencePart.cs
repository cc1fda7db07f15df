using Nightlock.Game.Content.Sounds;
using Nightlock.Platform.Audio;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>Rain on the windows and the house's drone, low under the menu: the room is never dead quiet.</summary>
public sealed class MenuAmbiencePart : IScenePart
{
    public void Build(SceneContext context)
    {
        foreach (var (name, volume) in new[] { (SoundNames.RainLoop, 0.3f), (SoundNames.AmbienceDrone, 0.25f) })
        {
            var loop = context.Scene.CreateObject($"Menu Ambience {name}").AddComponent<AudioSource>();
            (loop.Clip, loop.Loop, loop.Volume, loop.PlayOnStart) = (SoundLibrary.Get(name), true, volume, true);
        }
    }
}
