using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Presentation;
using Nightlock.Platform.Audio;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>A slow heartbeat that the red title, its line and the glow swell and fade with.</summary>
public sealed class DreadPulsePart : IScenePart
{
    public void Build(SceneContext context)
    {
        var words = context.Get<GameOverWords>();
        var pulse = context.Scene.CreateObject("Dread Pulse");
        var beat = pulse.AddComponent<DreadPulse>();
        (beat.title, beat.line, beat.light) = (words.Title, words.Line, context.Get<GameOverGlow>().Light);
        var heart = pulse.AddComponent<AudioSource>();
        heart.Clip = SoundLibrary.Get(SoundNames.Heartbeat);
        heart.Loop = true;
        heart.Volume = 0.8f;
        heart.PlayOnStart = true;
    }
}
