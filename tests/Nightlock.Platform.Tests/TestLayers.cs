using Nightlock.Platform.Physics;

namespace Nightlock.Platform.Tests;

/// <summary>Layers a game would name, for tests of what layers do; every test loop names them.</summary>
public static class TestLayers
{
    public const int Floor = 8;
    public const int Player = 9;
    public const int Door = 12;
    public const int Item = 13;

    public static void Define(LayerNames names)
    {
        names.Define(Floor, "Floor");
        names.Define(Player, "Player");
        names.Define(Door, "Door");
        names.Define(Item, "Item");
    }
}
