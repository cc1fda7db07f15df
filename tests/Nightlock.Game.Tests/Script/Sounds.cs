using Nightlock.Platform.Audio;

namespace Nightlock.Game.Tests.Script;

/// <summary>Silent clips for sources under test: only whether and what they play matters.</summary>
internal static class Sounds
{
    public static AudioClip Silence(string name, float seconds = 60f) => new(name, new float[(int)(seconds * 100)], 100);
}
