using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.Staging;
using Nightlock.Platform.Audio;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>Sounds that start at their own second of the scene: a door, a lock, a heartbeat that then goes on.</summary>
public sealed class SoundCuesPart(params SoundCuesPart.SoundCue[] cues) : IScenePart
{
    public readonly record struct SoundCue(string Name, string Sound, float At, float Volume, bool Loop = false);

    public void Build(SceneContext context)
    {
        var cueing = context.Scene.CreateObject("Sound Cues");
        foreach (var (name, sound, at, volume, loop) in cues)
        {
            var speaker = context.Scene.CreateObject(name, cueing);
            var source = speaker.AddComponent<AudioSource>();
            (source.Clip, source.Volume, source.Loop, source.PlayOnStart) = (SoundLibrary.Get(sound), volume, loop, true);
            speaker.SetActive(false);
            var cue = cueing.AddComponent<Cue>();
            (cue.target, cue.at) = (speaker, at);
        }
    }
}
