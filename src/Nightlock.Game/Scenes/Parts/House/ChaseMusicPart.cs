using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Script;
using Nightlock.Platform.Audio;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The chase music loop and the manager that plays it while any enemy chases.</summary>
public sealed class ChaseMusicPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var music = context.Scene.CreateObject("Chase Music");
        var source = music.AddComponent<AudioSource>();
        source.Clip = SoundLibrary.Get(SoundNames.ChaseMusic);
        source.Loop = true;
        music.AddComponent<ChaseMusicManager>().chaseMusic = source;
    }
}
