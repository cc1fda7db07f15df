using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>
/// Builds one piece of furniture in its own frame: width along X, depth along Z with the front at +Z,
/// heights from the floor. Parts are shapes; blockers are the invisible boxes that the player bumps into.
/// </summary>
internal sealed class PieceKit(Scene scene, SceneObject piece, int seed)
{
    private readonly Random random = new(seed);

    public SceneObject Piece { get; } = piece;

    public SceneObject Box(string name, Vector3 center, Vector3 size, Color color, string? surface = null) =>
        Primitives.Box(scene, Piece, name, center, size, color, surface);

    public SceneObject Round(string name, Shape shape, Vector3 center, Vector3 size, Color color, string? surface = null) =>
        Primitives.Shape(scene, Piece, name, shape, center, size, color, surface);

    public SceneObject Glow(string name, Shape shape, Vector3 center, Vector3 size, Color color) =>
        Primitives.Glow(scene, Piece, name, shape, center, size, color);

    /// <summary>A part tilted about its own axes (logs, leaning books, planks).</summary>
    public SceneObject Tilted(string name, Shape shape, Vector3 center, Vector3 size, Vector3 euler, Color color, string? surface = null)
    {
        var part = Round(name, shape, center, size, color, surface);
        part.Transform.LocalRotation = Rotation.Euler(euler);
        return part;
    }

    public void Blocker(Vector3 center, Vector3 size)
    {
        var blocker = scene.CreateObject("Blocker", Piece);
        blocker.Transform.LocalPosition = center;
        LevelColliders.Solid(blocker, size);
    }

    public void Light(Vector3 position, Color color, float intensity, float range, float flicker) =>
        Primitives.PointLight(scene, Piece, "Light", position, color, intensity, range, flicker);

    public float Between(float min, float max) => min + (float)random.NextDouble() * (max - min);

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public bool Chance(float p) => random.NextDouble() < p;

    public Color Vary(Color color, float amount) => Color.Lerp(color, Color.Black, Between(0f, amount));
}
