using Nightlock.Game.Content.Sounds;
using Nightlock.Platform.Audio;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The low drone of the house, from the first frame.</summary>
public sealed class HouseAmbiencePart : IScenePart
{
    public void Build(SceneContext context)
    {
        var ambience = context.Scene.CreateObject("House Ambience").AddComponent<AudioSource>();
        ambience.Clip = SoundLibrary.Get(SoundNames.AmbienceDrone);
        ambience.Loop = true;
        ambience.Volume = 0.35f;
        ambience.PlayOnStart = true;
    }
}
