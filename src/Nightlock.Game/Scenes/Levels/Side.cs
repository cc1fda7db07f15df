using System.Numerics;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>A side of a plan cell or block; north is up the page and +Z in the world.</summary>
public enum Side { North, East, South, West }

public static class Sides
{
    public static readonly Side[] All = [Side.North, Side.East, Side.South, Side.West];

    public static (int Row, int Column) Step(this Side side) => side switch
    {
        Side.North => (-1, 0),
        Side.South => (1, 0),
        Side.East => (0, 1),
        _ => (0, -1),
    };

    public static Vector3 Normal(this Side side) => side switch
    {
        Side.North => Vector3.UnitZ,
        Side.South => -Vector3.UnitZ,
        Side.East => Vector3.UnitX,
        _ => -Vector3.UnitX,
    };

    public static Side Opposite(this Side side) => (Side)(((int)side + 2) % 4);

    /// <summary>The yaw that turns a piece's front (+Z) toward this side.</summary>
    public static float FacingYaw(this Side side) => side switch
    {
        Side.North => 0f,
        Side.East => 90f,
        Side.South => 180f,
        _ => 270f,
    };

    public static bool RunsEastWest(this Side side) => side is Side.North or Side.South;
}
