using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>How a room of the plan looks: its name, and the surface and tint of its floor and walls.</summary>
public sealed record RoomStyle(char Anchor, string Name, string FloorSurface, Color FloorColor, string WallSurface, Color WallColor);
