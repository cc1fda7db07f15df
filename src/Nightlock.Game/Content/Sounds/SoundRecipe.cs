namespace Nightlock.Game.Content.Sounds;

/// <summary>How to make one clip: the raw render from a seeded generator, its target peak and whether it loops.</summary>
internal sealed record SoundRecipe(string Name, double PeakDecibels, bool Loops, Func<Random, float[]> Render);
