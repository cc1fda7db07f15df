namespace Nightlock.Game.Scenes.Levels;

/// <summary>A floor plan that cannot be built; the message names the plan, the line and the column.</summary>
public sealed class FloorPlanException(string message) : Exception(message);
