using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes;

/// <summary>The level's speedrun stopwatch, for the part that ends the run to stop it.</summary>
public sealed record LevelStopwatch(Stopwatch Watch);
