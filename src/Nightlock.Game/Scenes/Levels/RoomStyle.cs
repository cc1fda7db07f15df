using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// How a room of the plan looks: its name, the surface and tint of its floor and walls, and whether it is
/// open to the night sky (a yard or porch: no ceiling, moonlight from above).
/// </summary>
public sealed record RoomStyle(char Anchor, string Name, string FloorSurface, Color FloorColor, string WallSurface, Color WallColor,
    bool OpenSky = false);
