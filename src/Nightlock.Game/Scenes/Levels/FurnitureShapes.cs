/*
 * Builds the visible and blocking parts of one piece of furniture from its plan symbol and
 * footprint, in the piece's own space, with its back at -Z. Build picks one private method per
 * kind, and that method sends primitives to the PieceKit; shapes to see and Blocker volumes are
 * separate calls, so changing one does not move the other. FurnitureBuilder calls Build first and
 * then CrawlSpace with the same kind, width and depth, so the two must agree on where the room
 * underneath is. Bed, Table and Desk keep that agreement by deriving their heights from
 * CrawlHeight. The class keeps no state: sizes come from the caller, and variation comes from the
 * kit's Chance, Pick, Vary and Between.
 */
using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using P = Nightlock.Game.Scenes.Levels.HousePalette;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// The furniture of the house out of primitives. Each piece fills a footprint of width <c>w</c> (along X)
/// and depth <c>d</c> (along Z, front at +Z), standing on the floor at y = 0.
/// </summary>
internal static class FurnitureShapes
{
    /// <summary>Clear height under beds, tables and desks: a crouched player fits beneath.</summary>
    public const float CrawlHeight = 0.68f;

    /// <summary>
    /// There is no default case, so a kind without one adds no shapes and raises no error.
    /// FloorPlanLegend.IsFurniture accepts every symbol from Bed upward, so a new furniture symbol
    /// also needs a case here. The footprint must already be turned to match the piece's front.
    /// </summary>
    public static void Build(PlanSymbol kind, PieceKit kit, float w, float d, bool bookish)
    {
        switch (kind)
        {
            case PlanSymbol.Bed: Bed(kit, w, d); break;
            case PlanSymbol.Table: Table(kit, w, d); break;
            case PlanSymbol.Desk: Desk(kit, w, d); break;
            case PlanSymbol.Chair: Chair(kit, w, d); break;
            case PlanSymbol.Wardrobe: Wardrobe(kit, w, d); break;
            case PlanSymbol.Dresser: Dresser(kit, w, d); break;
            // Shelf alone uses bookish, which FurnitureBuilder sets when the room's walls are
            // wallpapered: books there, jars and boxes elsewhere.
            case PlanSymbol.Shelf: Shelf(kit, w, d, bookish); break;
            case PlanSymbol.Sofa: Sofa(kit, w, d); break;
            case PlanSymbol.Bathtub: Bathtub(kit, w, d); break;
            // Toilet and Basin take no width: their parts have fixed widths, and depth serves to
            // reach the wall behind.
            case PlanSymbol.Toilet: Toilet(kit, d); break;
            case PlanSymbol.Basin: Basin(kit, d); break;
            case PlanSymbol.Counter: Counter(kit, w, d); break;
            case PlanSymbol.Stove: Stove(kit, w, d); break;
            case PlanSymbol.Crate: Crates(kit, w, d); break;
            case PlanSymbol.Fireplace: Fireplace(kit, w, d); break;
        }
    }

    /// <summary>The volume under a piece where a crouched player hides, or none for pieces without room beneath.</summary>
    public static (Vector3 Center, Vector3 Size)? CrawlSpace(PlanSymbol kind, float w, float d) => kind switch
    {
        PlanSymbol.Bed => (new Vector3(0f, CrawlHeight / 2f, 0.05f), new Vector3(w - 0.14f, CrawlHeight, d - 0.2f)),
        PlanSymbol.Table => (new Vector3(0f, CrawlHeight / 2f, 0f), new Vector3(w - 0.16f, CrawlHeight, d - 0.16f)),
        PlanSymbol.Desk => (new Vector3(-w * 0.18f, CrawlHeight / 2f, 0f), new Vector3(w * 0.58f, CrawlHeight, d - 0.12f)),
        _ => null,
    };

    /// <summary>
    /// Stands four legs on the floor, one per corner. The inset runs from the footprint's edge to
    /// the leg's centre, so it must be at least half the thickness to keep the leg inside: the
    /// bed's 0.05 with 0.07 thick legs leaves 0.015 to spare. Legs add no blocker, so callers block
    /// what they need themselves.
    /// </summary>
    private static void Legs(PieceKit kit, float w, float d, float height, float inset, float thickness, Color color, string surface = Surfaces.Wood)
    {
        // x and z are signs that choose a corner, not distances.
        foreach (float x in new[] { -1f, 1f })
            foreach (float z in new[] { -1f, 1f })
                kit.Box("Leg", new Vector3(x * (w / 2f - inset), height / 2f, z * (d / 2f - inset)), new Vector3(thickness, height, thickness), color, surface);
    }

    /// <summary>
    /// The head is at -Z, the side FurnitureBuilder turns toward the wall. The deck is at 0.68 +
    /// 0.06 = 0.74, so the 0.1 thick frame has its underside at 0.69, just above the crawl volume.
    /// </summary>
    private static void Bed(PieceKit kit, float w, float d)
    {
        bool iron = kit.Chance(0.5f);
        var frame = iron ? P.Iron : P.DarkWood;
        string frameSurface = iron ? Surfaces.Metal : Surfaces.Wood;
        var cover = kit.Pick(P.Fabrics);
        float deck = CrawlHeight + 0.06f;
        Legs(kit, w, d, deck, 0.05f, 0.07f, frame, frameSurface);
        kit.Box("Frame", new Vector3(0f, deck, 0f), new Vector3(w, 0.1f, d), frame, frameSurface);
        kit.Box("Mattress", new Vector3(0f, deck + 0.15f, 0f), new Vector3(w - 0.06f, 0.2f, d - 0.06f), P.Linen, Surfaces.Fabric);
        // Covers frame and mattress together, from 0.69 to 0.99. Reaching any lower would close
        // the space that CrawlSpace offers under the bed.
        kit.Blocker(new Vector3(0f, deck + 0.1f, 0f), new Vector3(w, 0.3f, d));
        float blanket = d * 0.62f;
        kit.Box("Blanket", new Vector3(0f, deck + 0.27f, d / 2f - blanket / 2f), new Vector3(w - 0.02f, 0.06f, blanket), cover, Surfaces.Fabric);
        // Hangs over the foot end from about 1.03 down to 0.57, lower than the frame. It has no
        // blocker, so it hides part of the gap without closing it.
        kit.Box("Blanket Hem", new Vector3(0f, deck + 0.06f, d / 2f + 0.01f), new Vector3(w - 0.02f, 0.46f, 0.02f), cover, Surfaces.Fabric);
        // A bed wider than 1.2 gets two pillows. At w = 1.6 each is 1.4 / 2 - 0.06 = 0.64 wide and
        // centred at ±0.36, leaving 0.08 between them; at w = 1 a single pillow of 0.74 lies in
        // the middle.
        int pillows = w > 1.2f ? 2 : 1;
        float pillowWidth = (w - 0.2f) / pillows - 0.06f;
        for (int i = 0; i < pillows; i++)
        {
            float x = pillows == 1 ? 0f : (i == 0 ? -1f : 1f) * (pillowWidth / 2f + 0.04f);
            kit.Tilted("Pillow", Shape.Cube, new Vector3(x, deck + 0.31f, -d / 2f + 0.26f), new Vector3(pillowWidth, 0.11f, 0.34f),
                new Vector3(-8f, kit.Between(-6f, 6f), 0f), P.Linen, Surfaces.Fabric);
        }
        kit.Box("Headboard", new Vector3(0f, 0.65f, -d / 2f + 0.03f), new Vector3(w, 1.3f, 0.06f), frame, frameSurface);
        // Unlike the deck's blocker this one reaches the floor, so the head end is closed. The
        // bed's crawl volume is shifted 0.05 forward and starts 0.15 from the back edge, clear of
        // it.
        kit.Blocker(new Vector3(0f, 0.65f, -d / 2f + 0.03f), new Vector3(w, 1.3f, 0.06f));
        // Rails stand 0.2 apart on the front face of the headboard and stop short of the far edge:
        // w = 1 gives x = -0.3, -0.1, 0.1 and 0.3.
        if (iron)
            for (float x = -w / 2f + 0.2f; x < w / 2f - 0.1f; x += 0.2f)
                kit.Box("Rail", new Vector3(x, 1.05f, -d / 2f + 0.07f), new Vector3(0.025f, 0.45f, 0.025f), P.Iron, Surfaces.Metal);
    }

    /// <summary>
    /// The top is centred at 0.78 and 0.05 thick, so its underside is at 0.755, where the legs end.
    /// The blocker is the slab alone, which leaves the space below open for the crawl volume of
    /// height 0.68.
    /// </summary>
    private static void Table(PieceKit kit, float w, float d)
    {
        float top = CrawlHeight + 0.1f;
        kit.Box("Top", new Vector3(0f, top, 0f), new Vector3(w, 0.05f, d), P.MidWood, Surfaces.Wood);
        kit.Blocker(new Vector3(0f, top, 0f), new Vector3(w, 0.05f, d));
        Legs(kit, w, d, top - 0.025f, 0.08f, 0.07f, P.DarkWood);
        // Area decides the dressing: 2 by 1 is laid with runner, candle and plates, while 1 by 1
        // has at most a cup.
        if (w * d > 1.5f)
        {
            kit.Box("Runner", new Vector3(0f, top + 0.03f, 0f), new Vector3(w * 0.3f, 0.006f, d * 0.9f), P.Linen, Surfaces.Fabric);
            Candle(kit, new Vector3(0f, top + 0.03f, 0f));
            // Both plates lie toward the +X end, beside the runner, which reaches 0.15 w from the
            // middle. The z factors work out to ±0.28 of the depth.
            foreach (float z in new[] { -0.35f, 0.35f })
                kit.Round("Plate", Shape.Cylinder, new Vector3(w * 0.3f, top + 0.035f, z * d * 0.8f), new Vector3(0.24f, 0.015f, 0.24f), P.Enamel);
        }
        else if (kit.Chance(0.6f))
            kit.Round("Cup", Shape.Cylinder, new Vector3(kit.Between(-w / 4f, w / 4f), top + 0.07f, kit.Between(-d / 4f, d / 4f)), new Vector3(0.08f, 0.09f, 0.08f), P.Enamel);
    }

    /// <summary>
    /// Takes the point on the surface where the candle stands, not its centre. Stick, candle and
    /// flame overlap by a few millimetres so that no gap shows, and the flame ends about 0.31 above
    /// that point. The flame is a Glow shape and adds no Light.
    /// </summary>
    private static void Candle(PieceKit kit, Vector3 at)
    {
        kit.Round("Candlestick", Shape.Cylinder, at + new Vector3(0f, 0.07f, 0f), new Vector3(0.07f, 0.14f, 0.07f), P.Brass, Surfaces.Metal);
        kit.Round("Candle", Shape.Cylinder, at + new Vector3(0f, 0.2f, 0f), new Vector3(0.035f, 0.13f, 0.035f), P.Linen);
        kit.Glow("Flame", Shape.Sphere, at + new Vector3(0f, 0.285f, 0f), new Vector3(0.022f, 0.045f, 0.022f), P.Bulb);
    }

    /// <summary>
    /// The drawer pedestal fills the right 0.34 of the width down to the floor, so the crawl space
    /// lies to its left. The pedestal begins at 0.16 w and the volume in CrawlSpace ends at -0.18 w
    /// + 0.29 w = 0.11 w; change the two together.
    /// </summary>
    private static void Desk(PieceKit kit, float w, float d)
    {
        float top = CrawlHeight + 0.1f;
        kit.Box("Top", new Vector3(0f, top, 0f), new Vector3(w, 0.05f, d), P.DarkWood, Surfaces.Wood);
        kit.Blocker(new Vector3(0f, top, 0f), new Vector3(w, 0.05f, d));
        float pedestal = w * 0.34f;
        var drawers = new Vector3(w / 2f - pedestal / 2f, (top - 0.025f) / 2f, 0f);
        kit.Box("Drawers", drawers, new Vector3(pedestal, top - 0.025f, d - 0.04f), P.DarkWood, Surfaces.Wood);
        kit.Blocker(drawers, new Vector3(pedestal, top - 0.025f, d - 0.04f));
        // Fronts centre at 0.15, 0.37 and 0.59. Each is 0.18 high, which leaves 0.04 between them
        // and keeps the top one below the desk top.
        for (int i = 0; i < 3; i++)
        {
            float y = 0.15f + i * 0.22f;
            kit.Box("Drawer Front", new Vector3(drawers.X, y, d / 2f - 0.015f), new Vector3(pedestal - 0.06f, 0.18f, 0.015f), P.MidWood, Surfaces.Wood);
            kit.Round("Drawer Knob", Shape.Sphere, new Vector3(drawers.X, y, d / 2f), new Vector3(0.03f), P.Brass, Surfaces.Metal);
        }
        // Legs go on the left side alone, because the pedestal stands under the right; that is why
        // Legs is not used.
        foreach (float z in new[] { -1f, 1f })
            kit.Box("Leg", new Vector3(-w / 2f + 0.06f, (top - 0.025f) / 2f, z * (d / 2f - 0.06f)), new Vector3(0.06f, top - 0.025f, 0.06f), P.DarkWood, Surfaces.Wood);
        // Each sheet lies one paper thickness, 0.003, above the last, so overlapping sheets never
        // share a plane and flicker.
        for (int i = 0; i < 4; i++)
            kit.Tilted("Paper", Shape.Cube, new Vector3(kit.Between(-w / 3f, w / 6f), top + 0.028f + i * 0.003f, kit.Between(-d / 5f, d / 5f)),
                new Vector3(0.21f, 0.003f, 0.29f), new Vector3(0f, kit.Between(-30f, 30f), 0f), P.Linen);
        Candle(kit, new Vector3(w / 2f - 0.2f, top + 0.025f, -d / 2f + 0.15f));
        kit.Box("Book", new Vector3(-w / 2f + 0.25f, top + 0.05f, -d / 2f + 0.2f), new Vector3(0.22f, 0.05f, 0.3f), kit.Pick(P.Books));
    }

    /// <summary>
    /// The shorter side of the footprint sets a square seat, so a chair in an oblong block is not
    /// stretched. One varied wood colour serves legs, seat and back, so they match. The seat's
    /// blocker runs down to the floor, in keeping with CrawlSpace giving chairs none.
    /// </summary>
    private static void Chair(PieceKit kit, float w, float d)
    {
        float seat = 0.46f, size = Math.Min(w, d) - 0.1f;
        var wood = kit.Vary(P.MidWood, 0.3f);
        Legs(kit, size, size, seat, 0.03f, 0.04f, wood);
        kit.Box("Seat", new Vector3(0f, seat, 0f), new Vector3(size, 0.05f, size), wood, Surfaces.Wood);
        kit.Blocker(new Vector3(0f, seat / 2f, 0f), new Vector3(size, seat, size));
        kit.Box("Back", new Vector3(0f, seat + 0.3f, -size / 2f + 0.02f), new Vector3(size, 0.5f, 0.04f), wood, Surfaces.Wood);
        kit.Blocker(new Vector3(0f, seat + 0.3f, -size / 2f + 0.02f), new Vector3(size, 0.5f, 0.04f));
        foreach (float x in new[] { -1f, 1f })
            kit.Box("Back Post", new Vector3(x * (size / 2f - 0.02f), seat + 0.28f, -size / 2f + 0.02f), new Vector3(0.045f, 0.56f, 0.045f), P.DarkWood, Surfaces.Wood);
    }

    /// <summary>
    /// The body runs from 0.06 to 2.11 and the 0.08 legs reach 0.02 into it. Its front face is at d
    /// / 2 - 0.06; doors, panels and handles each stand a little further out, and that order keeps
    /// them visible.
    /// </summary>
    private static void Wardrobe(PieceKit kit, float w, float d)
    {
        float height = 2.05f;
        var body = new Vector3(0f, height / 2f + 0.06f, -0.02f);
        var size = new Vector3(w - 0.04f, height, d - 0.08f);
        kit.Box("Body", body, size, P.DarkWood, Surfaces.Wood);
        kit.Blocker(body, size);
        kit.Box("Crown", new Vector3(0f, height + 0.1f, 0f), new Vector3(w, 0.08f, d), P.DarkWood, Surfaces.Wood);
        Legs(kit, w - 0.1f, d - 0.12f, 0.08f, 0.04f, 0.08f, P.DarkWood);
        float doorWidth = (w - 0.1f) / 2f;
        foreach (float x in new[] { -1f, 1f })
        {
            // The extra 0.01 on each side leaves a 0.02 gap where the doors meet. At w = 1 the
            // doors are 0.45 wide and run from 0.01 to 0.46, inside the body's half width of 0.48.
            float cx = x * (doorWidth / 2f + 0.01f);
            kit.Box("Door", new Vector3(cx, height / 2f + 0.06f, d / 2f - 0.05f), new Vector3(doorWidth, height - 0.12f, 0.02f), P.MidWood, Surfaces.Wood);
            kit.Box("Door Panel", new Vector3(cx, height / 2f + 0.06f, d / 2f - 0.035f), new Vector3(doorWidth - 0.12f, height - 0.45f, 0.012f), P.DarkWood, Surfaces.Wood);
            kit.Round("Handle", Shape.Sphere, new Vector3(x * 0.06f, 1.1f, d / 2f - 0.02f), new Vector3(0.04f), P.Brass, Surfaces.Metal);
        }
    }

    /// <summary>
    /// The blocker covers the body alone; the mirror and candle above it are for show. Drawer
    /// fronts centre at 0.17, 0.42 and 0.67, so the highest ends at 0.77, below the 0.86 body.
    /// </summary>
    private static void Dresser(PieceKit kit, float w, float d)
    {
        float height = 0.86f;
        var body = new Vector3(0f, height / 2f, -0.02f);
        kit.Box("Body", body, new Vector3(w - 0.04f, height, d - 0.08f), P.MidWood, Surfaces.Wood);
        kit.Blocker(body, new Vector3(w - 0.04f, height, d - 0.08f));
        kit.Box("Top", new Vector3(0f, height + 0.02f, 0f), new Vector3(w, 0.04f, d - 0.02f), P.DarkWood, Surfaces.Wood);
        for (int i = 0; i < 3; i++)
        {
            float y = 0.17f + i * 0.25f;
            kit.Box("Drawer Front", new Vector3(0f, y, d / 2f - 0.045f), new Vector3(w - 0.14f, 0.2f, 0.015f), P.DarkWood, Surfaces.Wood);
            foreach (float x in new[] { -0.25f, 0.25f })
                kit.Round("Drawer Knob", Shape.Sphere, new Vector3(x * w, y, d / 2f - 0.03f), new Vector3(0.035f), P.Brass, Surfaces.Metal);
        }
        // Frame and glass grow with the dresser up to a limit: at w = 1 they are 0.6 and 0.52
        // wide, at w = 2 they stop at 0.8 and 0.7. The glass sits slightly further forward, or the
        // frame would cover it.
        kit.Box("Mirror Frame", new Vector3(0f, 1.45f, -d / 2f + 0.02f), new Vector3(Math.Min(0.8f, w * 0.6f), 0.8f, 0.03f), P.DarkWood, Surfaces.Wood);
        kit.Box("Mirror", new Vector3(0f, 1.45f, -d / 2f + 0.04f), new Vector3(Math.Min(0.7f, w * 0.52f), 0.7f, 0.01f), new Color(0.3f, 0.33f, 0.36f), Surfaces.Metal);
        Candle(kit, new Vector3(w / 2f - 0.18f, height + 0.04f, 0f));
    }

    /// <summary>
    /// One blocker fills the whole footprint to the full height, so the contents need none.
    /// </summary>
    private static void Shelf(PieceKit kit, float w, float d, bool bookish)
    {
        float height = 2.0f;
        var body = new Vector3(0f, height / 2f, 0f);
        kit.Blocker(body, new Vector3(w, height, d));
        kit.Box("Back", new Vector3(0f, height / 2f, -d / 2f + 0.01f), new Vector3(w, height, 0.02f), P.DarkWood, Surfaces.Wood);
        foreach (float x in new[] { -1f, 1f })
            kit.Box("Side", new Vector3(x * (w / 2f - 0.02f), height / 2f, 0f), new Vector3(0.04f, height, d), P.MidWood, Surfaces.Wood);
        const int levels = 5;
        for (int i = 0; i < levels; i++)
        {
            // Spreads five boards evenly at 0.06, 0.535, 1.01, 1.485 and 1.96. The clear gap
            // between two is 0.445, enough for the tallest book at 0.32. The last board is the top
            // and stays empty; the 0.015 passed on is half a board's thickness, so things stand on
            // its surface.
            float y = 0.06f + i * (height - 0.1f) / (levels - 1);
            kit.Box("Board", new Vector3(0f, y, 0f), new Vector3(w - 0.04f, 0.03f, d - 0.02f), P.MidWood, Surfaces.Wood);
            if (i < levels - 1) FillShelf(kit, w - 0.1f, d, y + 0.015f, bookish);
        }
    }

    // Books in clumps (or jars and tins), with gaps: a shelf that someone has been taking things from.
    private static void FillShelf(PieceKit kit, float width, float d, float y, bool bookish)
    {
        // x is the left edge of the next free space, moving from one end of the shelf to the
        // other. Every branch below must advance it, or the loop would not end.
        float x = -width / 2f;
        while (x < width / 2f - 0.1f)
        {
            if (kit.Chance(0.25f)) { x += kit.Between(0.08f, 0.3f); continue; }
            if (bookish)
            {
                // Cuts the last clump off at the end of the shelf: with 0.15 left, a run of 0.4
                // becomes 0.15. The loop condition ensures that more than 0.1 is left here.
                float run = Math.Min(kit.Between(0.12f, 0.4f), width / 2f - x);
                float h = kit.Between(0.2f, 0.32f);
                kit.Box("Books", new Vector3(x + run / 2f, y + h / 2f, 0.02f), new Vector3(run, h, d - 0.1f), kit.Pick(P.Books), Surfaces.Fabric);
                x += run + 0.01f;
            }
            else
            {
                float size = kit.Between(0.1f, 0.18f);
                var shape = kit.Chance(0.6f) ? Shape.Cylinder : Shape.Cube;
                var color = kit.Chance(0.5f) ? kit.Vary(new Color(0.45f, 0.5f, 0.4f), 0.4f) : kit.Vary(P.PaleWood, 0.4f);
                // The height is 1.4 times the size, so a centre at 0.7 puts the base on the board.
                // Cubes are given a wood surface, cylinders none.
                kit.Round("Jar", shape, new Vector3(x + size / 2f, y + size * 0.7f, 0f), new Vector3(size, size * 1.4f, size), color, shape == Shape.Cube ? Surfaces.Wood : null);
                x += size + 0.04f;
            }
        }
    }

    /// <summary>
    /// Base, back and arms have separate blockers, so the space above the seat stays open.
    /// </summary>
    private static void Sofa(PieceKit kit, float w, float d)
    {
        var cloth = kit.Pick(P.Fabrics);
        kit.Box("Base", new Vector3(0f, 0.24f, 0f), new Vector3(w, 0.36f, d), cloth, Surfaces.Fabric);
        kit.Blocker(new Vector3(0f, 0.24f, 0f), new Vector3(w, 0.42f, d));
        kit.Box("Back", new Vector3(0f, 0.66f, -d / 2f + 0.12f), new Vector3(w, 0.5f, 0.24f), cloth, Surfaces.Fabric);
        kit.Blocker(new Vector3(0f, 0.66f, -d / 2f + 0.12f), new Vector3(w, 0.5f, 0.24f));
        foreach (float x in new[] { -1f, 1f })
        {
            kit.Box("Arm", new Vector3(x * (w / 2f - 0.09f), 0.56f, 0f), new Vector3(0.18f, 0.28f, d), cloth, Surfaces.Fabric);
            kit.Blocker(new Vector3(x * (w / 2f - 0.09f), 0.56f, 0f), new Vector3(0.18f, 0.28f, d));
        }
        // The 0.36 is the two arms of 0.18. Cushions aim at 0.6 wide and then share the space
        // evenly: w = 1.8 gives 1.44 / 0.6 = 2.4, so two of 0.72. The minimum of one avoids a
        // division by zero on a narrow sofa.
        int cushions = Math.Max(1, (int)MathF.Round((w - 0.36f) / 0.6f));
        float cushion = (w - 0.36f) / cushions;
        for (int i = 0; i < cushions; i++)
            kit.Box("Cushion", new Vector3(-w / 2f + 0.18f + cushion * (i + 0.5f), 0.47f, 0.08f), new Vector3(cushion - 0.03f, 0.1f, d - 0.32f), kit.Vary(cloth, 0.25f), Surfaces.Fabric);
        Legs(kit, w, d, 0.06f, 0.06f, 0.06f, P.DarkWood);
        if (kit.Chance(0.5f))
            kit.Tilted("Throw", Shape.Cube, new Vector3(w / 4f, 0.75f, -d / 2f + 0.28f), new Vector3(0.5f, 0.35f, 0.05f), new Vector3(-15f, 0f, 8f), P.Linen, Surfaces.Fabric);
    }

    /// <summary>
    /// Laid out along the longer side whichever way the footprint runs. Size and At take length,
    /// height and breadth and swap X with Z when the depth is greater: at 1 by 2 the tub becomes
    /// 0.94 wide and 1.94 deep. New parts should go through them, or they will be misplaced in one
    /// of the two directions.
    /// </summary>
    private static void Bathtub(PieceKit kit, float w, float d)
    {
        float length = Math.Max(w, d), width = Math.Min(w, d);
        bool alongX = w >= d;
        Vector3 Size(float l, float h, float b) => alongX ? new(l, h, b) : new(b, h, l);
        Vector3 At(float along, float y, float across) => alongX ? new(along, y, across) : new(across, y, along);
        kit.Box("Tub", new Vector3(0f, 0.34f, 0f), Size(length - 0.06f, 0.56f, width - 0.06f), P.Enamel, Surfaces.Metal);
        kit.Blocker(new Vector3(0f, 0.34f, 0f), Size(length - 0.06f, 0.62f, width - 0.06f));
        // The tub is a solid box with its top at 0.62, so the water is a thin sheet lying on it
        // and the stain a thinner one on the water. Lowering either would hide it.
        kit.Box("Water", new Vector3(0f, 0.625f, 0f), Size(length - 0.2f, 0.01f, width - 0.2f), new Color(0.12f, 0.13f, 0.12f));
        kit.Box("Stain", At(0.1f, 0.632f, 0f), Size(length * 0.4f, 0.004f, width * 0.3f), new Color(0.22f, 0.13f, 0.08f));
        foreach (float a in new[] { -1f, 1f })
            foreach (float b in new[] { -1f, 1f })
                kit.Round("Foot", Shape.Sphere, At(a * (length / 2f - 0.14f), 0.05f, b * (width / 2f - 0.12f)), new Vector3(0.1f), P.Brass, Surfaces.Metal);
        kit.Round("Tap", Shape.Cylinder, At(-length / 2f + 0.08f, 0.75f, 0f), new Vector3(0.05f, 0.28f, 0.05f), P.Brass, Surfaces.Metal);
        kit.Round("Spout", Shape.Cylinder, At(-length / 2f + 0.14f, 0.86f, 0f), Size(0.14f, 0.04f, 0.04f), P.Brass, Surfaces.Metal);
    }

    /// <summary>
    /// Cistern, pipe and chain are placed from the back edge, while pedestal and seat stay near the
    /// middle. The blocker stops at 0.44, so the parts on the wall do not block.
    /// </summary>
    private static void Toilet(PieceKit kit, float d)
    {
        kit.Round("Pedestal", Shape.Cylinder, new Vector3(0f, 0.2f, 0.05f), new Vector3(0.3f, 0.4f, 0.36f), P.Enamel, Surfaces.Metal);
        kit.Box("Seat", new Vector3(0f, 0.42f, 0.06f), new Vector3(0.38f, 0.04f, 0.44f), P.DarkWood, Surfaces.Wood);
        kit.Box("Cistern", new Vector3(0f, 1.55f, -d / 2f + 0.1f), new Vector3(0.42f, 0.28f, 0.18f), P.Enamel, Surfaces.Metal);
        kit.Round("Pipe", Shape.Cylinder, new Vector3(0f, 0.95f, -d / 2f + 0.06f), new Vector3(0.04f, 1.1f, 0.04f), P.Iron, Surfaces.Metal);
        kit.Round("Chain", Shape.Cylinder, new Vector3(0.15f, 1.25f, -d / 2f + 0.16f), new Vector3(0.01f, 0.45f, 0.01f), P.Brass, Surfaces.Metal);
        kit.Blocker(new Vector3(0f, 0.22f, 0f), new Vector3(0.42f, 0.44f, d - 0.05f));
    }

    private static void Basin(PieceKit kit, float d)
    {
        kit.Round("Pedestal", Shape.Cylinder, new Vector3(0f, 0.38f, -0.05f), new Vector3(0.15f, 0.76f, 0.15f), P.Enamel, Surfaces.Metal);
        kit.Box("Bowl", new Vector3(0f, 0.8f, -0.02f), new Vector3(0.52f, 0.14f, 0.4f), P.Enamel, Surfaces.Metal);
        kit.Box("Drain", new Vector3(0f, 0.872f, -0.02f), new Vector3(0.4f, 0.005f, 0.28f), new Color(0.35f, 0.33f, 0.3f));
        kit.Blocker(new Vector3(0f, 0.44f, -0.02f), new Vector3(0.52f, 0.88f, 0.42f));
        kit.Round("Tap", Shape.Cylinder, new Vector3(0f, 0.92f, -d / 2f + 0.12f), new Vector3(0.04f, 0.12f, 0.04f), P.Brass, Surfaces.Metal);
        // Frame, glass and crack each have their front face a few millimetres before the last; the
        // crack is 0.002 thick and would vanish inside the glass if moved back.
        kit.Box("Mirror Frame", new Vector3(0f, 1.5f, -d / 2f + 0.015f), new Vector3(0.5f, 0.66f, 0.03f), P.Iron, Surfaces.Metal);
        kit.Box("Mirror", new Vector3(0f, 1.5f, -d / 2f + 0.032f), new Vector3(0.42f, 0.58f, 0.008f), new Color(0.28f, 0.31f, 0.33f), Surfaces.Metal);
        kit.Box("Crack", new Vector3(0.05f, 1.55f, -d / 2f + 0.037f), new Vector3(0.008f, 0.4f, 0.002f), new Color(0.8f, 0.8f, 0.8f));
    }

    private static void Counter(PieceKit kit, float w, float d)
    {
        float height = 0.88f;
        var paint = new Color(0.42f, 0.45f, 0.37f);
        kit.Box("Cabinet", new Vector3(0f, height / 2f, -0.02f), new Vector3(w, height, d - 0.06f), paint, Surfaces.Wood);
        // Reaches 0.92, the upper face of the worktop, and the full depth of the footprint.
        kit.Blocker(new Vector3(0f, height / 2f + 0.02f, 0f), new Vector3(w, height + 0.04f, d));
        kit.Box("Worktop", new Vector3(0f, height + 0.02f, 0f), new Vector3(w, 0.04f, d), P.PaleWood, Surfaces.Wood);
        // Rounds down, so doors are at least 0.5 wide unless there is just one: w = 1.4 gives two
        // of 0.7. Below 0.5 the division gives zero, and the minimum of one keeps the next line
        // from dividing by it.
        int doors = Math.Max(1, (int)(w / 0.5f));
        float door = w / doors;
        for (int i = 0; i < doors; i++)
        {
            float x = -w / 2f + door * (i + 0.5f);
            kit.Box("Door", new Vector3(x, height / 2f - 0.02f, d / 2f - 0.045f), new Vector3(door - 0.05f, height - 0.16f, 0.012f), kit.Vary(paint, 0.2f), Surfaces.Wood);
            kit.Round("Knob", Shape.Sphere, new Vector3(x + door / 2f - 0.07f, height - 0.2f, d / 2f - 0.03f), new Vector3(0.03f), P.Brass, Surfaces.Metal);
        }
        // Each door's stretch of worktop has a 0.55 chance of holding one thing, shifted by up to
        // 0.1. Pot and jar differ in height, so each has its own offset that puts its base at
        // 0.92.
        for (int i = 0; i < doors; i++)
        {
            if (!kit.Chance(0.55f)) continue;
            float x = -w / 2f + door * (i + 0.5f) + kit.Between(-0.1f, 0.1f);
            if (kit.Chance(0.5f))
                kit.Round("Pot", Shape.Cylinder, new Vector3(x, height + 0.13f, kit.Between(-0.1f, 0.05f)), new Vector3(0.24f, 0.18f, 0.24f), P.Iron, Surfaces.Metal);
            else
                kit.Round("Jar", Shape.Cylinder, new Vector3(x, height + 0.14f, -d / 2f + 0.14f), new Vector3(0.12f, 0.2f, 0.12f), kit.Vary(new Color(0.5f, 0.45f, 0.3f), 0.3f));
        }
    }

    private static void Stove(PieceKit kit, float w, float d)
    {
        float height = 0.85f;
        kit.Box("Body", new Vector3(0f, height / 2f, -0.02f), new Vector3(w - 0.04f, height, d - 0.06f), P.Iron, Surfaces.Metal);
        kit.Blocker(new Vector3(0f, height / 2f, 0f), new Vector3(w - 0.04f, height, d - 0.02f));
        kit.Box("Hob", new Vector3(0f, height + 0.015f, -0.02f), new Vector3(w, 0.03f, d - 0.04f), new Color(0.1f, 0.1f, 0.11f), Surfaces.Metal);
        foreach (float x in new[] { -0.12f, 0.12f })
            kit.Round("Ring", Shape.Cylinder, new Vector3(x, height + 0.035f, 0f), new Vector3(0.18f, 0.01f, 0.18f), new Color(0.2f, 0.2f, 0.2f), Surfaces.Metal);
        kit.Box("Oven Door", new Vector3(0f, 0.38f, d / 2f - 0.04f), new Vector3(w - 0.16f, 0.4f, 0.02f), new Color(0.12f, 0.12f, 0.13f), Surfaces.Metal);
        kit.Box("Oven Handle", new Vector3(0f, 0.62f, d / 2f - 0.01f), new Vector3(w - 0.24f, 0.025f, 0.025f), P.Brass, Surfaces.Metal);
        kit.Glow("Grate Glow", Shape.Cube, new Vector3(0f, 0.14f, d / 2f - 0.03f), new Vector3(w - 0.3f, 0.03f, 0.01f), new Color(0.35f, 0.1f, 0.03f));
        // Runs from the stove's top at 0.85 up to a fixed 2.8, so its length does not follow the
        // height of the room.
        kit.Round("Flue", Shape.Cylinder, new Vector3(0f, (height + 2.8f) / 2f, -d / 2f + 0.1f), new Vector3(0.13f, 2.8f - height, 0.13f), P.Iron, Surfaces.Metal);
    }

    /// <summary>
    /// Fills the footprint with a row of square crates sized by its shorter side. At 1 by 0.5 the
    /// size is 0.42 and the count 0.96 / 0.46, rounded to 2; the offsets are then -0.23 and 0.23,
    /// which centres the row.
    /// </summary>
    private static void Crates(PieceKit kit, float w, float d)
    {
        float size = Math.Min(w, d) - 0.08f;
        int across = Math.Max(1, (int)MathF.Round((Math.Max(w, d) - 0.04f) / (size + 0.04f)));
        bool alongX = w >= d;
        for (int i = 0; i < across; i++)
        {
            float offset = (i - (across - 1) / 2f) * (size + 0.04f);
            var at = alongX ? new Vector3(offset, 0f, 0f) : new Vector3(0f, 0f, offset);
            Crate(kit, at, size, kit.Between(-8f, 8f));
            // Half the crates carry a smaller one, whose floor is the top of the lower crate.
            if (kit.Chance(0.5f)) Crate(kit, at + new Vector3(kit.Between(-0.05f, 0.05f), size, kit.Between(-0.05f, 0.05f)), size * kit.Between(0.6f, 0.85f), kit.Between(-25f, 25f));
        }
    }

    /// <summary>
    /// Takes the middle of the crate's underside, so stacking means raising that point by the lower
    /// crate's size. The blocker is given no angle and stays square to the piece while the visible
    /// crate turns.
    /// </summary>
    private static void Crate(PieceKit kit, Vector3 floor, float size, float yaw)
    {
        var wood = kit.Vary(P.PaleWood, 0.35f);
        var center = floor + new Vector3(0f, size / 2f, 0f);
        kit.Tilted("Crate", Shape.Cube, center, new Vector3(size), new Vector3(0f, yaw, 0f), wood, Surfaces.Wood);
        kit.Blocker(center, new Vector3(size));
        var turn = Rotation.Euler(0f, yaw, 0f);
        foreach (float s in new[] { -1f, 1f })
        {
            // The offset is turned with the crate, so each slat stays on its front or back face.
            // Without the turn, slats would drift off a crate with a large yaw.
            var side = Rotation.Apply(turn, new Vector3(0f, 0f, s * (size / 2f + 0.008f)));
            kit.Tilted("Slat", Shape.Cube, center + side, new Vector3(size, 0.06f, 0.015f), new Vector3(0f, yaw, 35f), kit.Vary(wood, 0.3f), Surfaces.Wood);
        }
    }

    /// <summary>
    /// The opening is what two pillars of 0.25 leave, so the width must exceed 0.5; w = 1.5 gives
    /// 1. A single blocker fills the whole piece, opening included, so nobody can step into the
    /// hearth.
    /// </summary>
    private static void Fireplace(PieceKit kit, float w, float d)
    {
        float height = 1.15f, opening = w - 0.5f;
        foreach (float x in new[] { -1f, 1f })
            kit.Box("Pillar", new Vector3(x * (w / 2f - 0.125f), height / 2f, 0f), new Vector3(0.25f, height, d), P.Brick, Surfaces.Brick);
        kit.Box("Lintel", new Vector3(0f, height - 0.15f, 0f), new Vector3(opening, 0.3f, d), P.Brick, Surfaces.Brick);
        kit.Box("Mantel", new Vector3(0f, height + 0.03f, 0.04f), new Vector3(w + 0.16f, 0.06f, d + 0.08f), P.DarkWood, Surfaces.Wood);
        kit.Box("Firebox", new Vector3(0f, (height - 0.3f) / 2f, -d / 2f + 0.03f), new Vector3(opening, height - 0.3f, 0.04f), P.Soot);
        // Moving the centre forward by half the extra depth keeps the back edge at the wall, so
        // the slab sticks out 0.3 in front. The mantel does the same with 0.08.
        kit.Box("Hearth", new Vector3(0f, 0.02f, 0.15f), new Vector3(w + 0.3f, 0.04f, d + 0.3f), new Color(0.3f, 0.29f, 0.27f), Surfaces.Stone);
        kit.Blocker(new Vector3(0f, height / 2f, 0f), new Vector3(w, height, d));
        // A cylinder stands upright, so the 90 degree turn lays each log down. The outer two are
        // turned by 15 degrees either way and the middle one rests 0.08 higher, across them.
        for (int i = 0; i < 3; i++)
            kit.Tilted("Log", Shape.Cylinder, new Vector3((i - 1) * 0.14f, 0.09f + (i == 1 ? 0.08f : 0f), -0.02f), new Vector3(0.09f, opening * 0.7f, 0.09f),
                new Vector3(0f, (i - 1) * 15f, 90f), P.Soot);
        kit.Glow("Embers", Shape.Cube, new Vector3(0f, 0.05f, 0f), new Vector3(opening * 0.6f, 0.04f, d * 0.5f), P.Embers);
        // The one real light in the furniture; the embers are just a glowing shape. It stands 0.2
        // in front of the piece, outside the brickwork.
        kit.Light(new Vector3(0f, 0.4f, d / 2f + 0.2f), P.Embers, 1.1f, 3.8f, 0.45f);
        Candle(kit, new Vector3(-w / 2f + 0.15f, height + 0.06f, 0.04f));
        Candle(kit, new Vector3(w / 2f - 0.15f, height + 0.06f, 0.04f));
        kit.Box("Portrait Frame", new Vector3(0f, 1.75f, -d / 2f + 0.02f), new Vector3(0.6f, 0.75f, 0.04f), P.DarkWood, Surfaces.Wood);
        kit.Box("Portrait", new Vector3(0f, 1.75f, -d / 2f + 0.045f), new Vector3(0.48f, 0.62f, 0.01f), new Color(0.16f, 0.13f, 0.1f));
        kit.Round("Face", Shape.Sphere, new Vector3(0f, 1.82f, -d / 2f + 0.05f), new Vector3(0.16f, 0.22f, 0.01f), new Color(0.45f, 0.38f, 0.3f));
    }
}
