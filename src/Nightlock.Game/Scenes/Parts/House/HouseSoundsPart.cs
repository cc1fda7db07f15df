using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Script;
using Nightlock.Platform.Audio;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>Now and then the house itself: a knock, a whisper, the wind, a thud, a board creaking somewhere else.</summary>
public sealed class HouseSoundsPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var speaker = context.Scene.CreateObject("House Sounds");
        var source = speaker.AddComponent<AudioSource>();
        source.Volume = 0.7f;
        speaker.AddComponent<RandomSoundPlayer>().sounds =
            [.. SoundNames.AmbientEncounters.Concat(SoundNames.Creaks).Select(name => SoundLibrary.Get(name)!)];
    }
}
