using Nightlock.Game.Content.Sounds;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The low drone of the house, from the first frame; shared as <see cref="HouseAmbience"/>.</summary>
public sealed class HouseAmbiencePart : IScenePart
{
    public void Build(SceneContext context)
    {
        var ambience = context.Scene.CreateObject("House Ambience").AddComponent<AudioSource>();
        ambience.Clip = SoundLibrary.Get(SoundNames.AmbienceDrone);
        ambience.Loop = true;
        ambience.Volume = 0.35f;
        ambience.PlayOnStart = true;
        context.Share(new HouseAmbience(ambience.SceneObject));
    }
}

/// <summary>The object whose source plays the house's drone.</summary>
public sealed record HouseAmbience(SceneObject Speaker);
