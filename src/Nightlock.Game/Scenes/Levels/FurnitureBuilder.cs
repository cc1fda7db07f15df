using System.Numerics;
using Nightlock.Game.Vocabulary;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// Places each furniture rectangle of the plan: turns it so its back meets the most wall (a bed by its head
/// end, a chair toward its table), builds the piece and adds a crawl space under the low ones.
/// </summary>
internal sealed class FurnitureBuilder(LevelSite site, BuiltLevel level)
{
    public void Build(CellBlock block, PlanSymbol kind)
    {
        var front = FrontOf(block, kind);
        var (width, depth) = site.Footprint(block, front);
        var room = site.Plan.RoomAt(block.Row, block.Column);
        string name = $"{room?.Name ?? "House"} {kind}";
        var piece = site.Place(name, site.Plan.BlockCenter(block), front.FacingYaw());
        var kit = new PieceKit(site.Scene, piece, block.Row * 7919 + block.Column * 131 + (int)kind);
        FurnitureShapes.Build(kind, kit, width, depth, bookish: room?.Style.WallSurface == Surfaces.Wallpaper);
        LevelSite.MarkStatic(piece);

        if (FurnitureShapes.CrawlSpace(kind, width, depth) is { } space)
        {
            var volume = site.Scene.CreateObject($"Crawl Space {level.CrawlSpaces.Count + 1}", piece);
            volume.Transform.LocalPosition = space.Center;
            LevelColliders.Trigger(volume, space.Size);
            level.CrawlSpaces.Add(volume);
        }
    }

    private Side FrontOf(CellBlock block, PlanSymbol kind)
    {
        if (kind == PlanSymbol.Chair)
            foreach (var side in Sides.All)
                if (site.CountBeside(block, side, s => s is PlanSymbol.Table or PlanSymbol.Desk) > 0) return side;

        // Beds put their head to a short side; everything else backs onto a long one.
        bool square = block.Rows == block.Columns;
        bool wantShortSide = kind == PlanSymbol.Bed;
        Side back = Side.South;
        int most = -1;
        foreach (var side in Sides.All)
        {
            bool sideIsShort = side.RunsEastWest() ? block.Columns < block.Rows : block.Rows < block.Columns;
            if (!square && sideIsShort != wantShortSide) continue;
            int walls = site.CountBeside(block, side, FloorPlanLegend.IsSolidWall);
            if (walls > most) (back, most) = (side, walls);
        }
        return back.Opposite();
    }
}
