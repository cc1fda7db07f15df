using System.Numerics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>What every part of the level builder works on: the scene, the plan and the house's root object.</summary>
internal sealed class LevelSite(Scene scene, FloorPlan plan, SceneObject root)
{
    public Scene Scene { get; } = scene;
    public FloorPlan Plan { get; } = plan;
    public SceneObject Root { get; } = root;
    public PlanOptions Options => Plan.Options;
    public float Cell => Plan.CellSize;

    /// <summary>An empty object placed in the house, for grouping and for marked spots.</summary>
    public SceneObject Place(string name, Vector3 position, float yaw = 0f, SceneObject? parent = null)
    {
        var obj = Scene.CreateObject(name, parent ?? Root);
        obj.Transform.LocalPosition = position;
        if (yaw != 0f) obj.Transform.LocalRotation = Platform.Core.Rotation.Euler(0f, yaw, 0f);
        return obj;
    }

    /// <summary>Marks the shapes of an object and of everything under it as never moving, so the renderer can merge them.</summary>
    public static void MarkStatic(SceneObject obj)
    {
        if (obj.GetComponent<ShapeRenderer>() is { } shape) shape.Static = true;
        foreach (var child in obj.Transform.Children) MarkStatic(child.SceneObject);
    }

    public PlanSymbol SymbolAt(int row, int column) => Plan.SymbolAt(row, column);

    /// <summary>The cell next to a block's side, stepping along that side from its first cell.</summary>
    public IEnumerable<(int Row, int Column)> CellsBeside(CellBlock block, Side side)
    {
        switch (side)
        {
            case Side.North: for (int c = block.Column; c <= block.LastColumn; c++) yield return (block.Row - 1, c); break;
            case Side.South: for (int c = block.Column; c <= block.LastColumn; c++) yield return (block.LastRow + 1, c); break;
            case Side.West: for (int r = block.Row; r <= block.LastRow; r++) yield return (r, block.Column - 1); break;
            default: for (int r = block.Row; r <= block.LastRow; r++) yield return (r, block.LastColumn + 1); break;
        }
    }

    public int CountBeside(CellBlock block, Side side, Func<PlanSymbol, bool> test) =>
        CellsBeside(block, side).Count(cell => test(SymbolAt(cell.Row, cell.Column)));

    /// <summary>The footprint of a block in the frame of a piece whose front faces <paramref name="front"/>: width across, depth front to back.</summary>
    public (float Width, float Depth) Footprint(CellBlock block, Side front) => front.RunsEastWest()
        ? (block.Columns * Cell, block.Rows * Cell)
        : (block.Rows * Cell, block.Columns * Cell);
}
