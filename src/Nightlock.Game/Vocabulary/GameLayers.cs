using Nightlock.Platform.Navigation;
using Nightlock.Platform.Physics;

namespace Nightlock.Game.Vocabulary;

/// <summary>
/// The game's physics layers. Objects are put on them by number; the names are for what looks layers up by
/// name (navigation walks the layer named <see cref="NavigationMesh.WalkableLayerName"/>), and every game scene defines them as it is built.
/// </summary>
public static class GameLayers
{
    public const int Floor = 8;
    public const int Player = 9;
    public const int Enemy = 10;
    public const int Interactable = 11;
    public const int Door = 12;
    public const int Item = 13;

    private static readonly (int Layer, string Name)[] Named =
    [
        (Floor, NavigationMesh.WalkableLayerName), (Player, "Player"), (Enemy, "Enemy"), (Interactable, "Interactable"), (Door, "Door"), (Item, "Item"),
    ];

    public static void Define(LayerNames names)
    {
        foreach (var (layer, name) in Named) names.Define(layer, name);
    }
}
