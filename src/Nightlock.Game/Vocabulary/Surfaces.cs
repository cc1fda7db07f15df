namespace Nightlock.Game.Vocabulary;

/// <summary>The surface textures a shape can wear; the pictures are drawn by <see cref="Content.SurfaceArt"/>.</summary>
public static class Surfaces
{
    public const string Wood = "wood";
    public const string Wallpaper = "wallpaper";
    public const string Plaster = "plaster";
    public const string Metal = "metal";
    public const string Fabric = "fabric";
    public const string Tile = "tile";
    public const string Brick = "brick";
    public const string Stone = "stone";

    public static readonly IReadOnlyList<string> All = [Wood, Wallpaper, Plaster, Metal, Fabric, Tile, Brick, Stone];
}
