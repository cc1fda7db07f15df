using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>
/// A worn double-barrelled shotgun and a pair of its shells, made of primitives in metres. The gun lies
/// along +Z with its muzzle at <see cref="MuzzleZ"/> and the butt at the origin.
/// </summary>
public static class ShotgunModel
{
    public const float MuzzleZ = 0.86f;
    public static readonly Vector3 Size = new(0.07f, 0.12f, MuzzleZ);

    private static readonly Color Steel = new(0.2f, 0.2f, 0.22f);
    private static readonly Color Walnut = new(0.3f, 0.17f, 0.09f);
    private static readonly Color ShellRed = new(0.55f, 0.06f, 0.05f);
    private static readonly Color Brass = new(0.72f, 0.56f, 0.26f);

    public static void Gun(Scene scene, SceneObject parent)
    {
        var along = Rotation.Euler(90f, 0f, 0f);
        Primitives.Box(scene, parent, "Stock", new Vector3(0f, -0.025f, 0.17f), new Vector3(0.045f, 0.09f, 0.34f), Walnut, Surfaces.Wood);
        Primitives.Box(scene, parent, "Grip", new Vector3(0f, 0.005f, 0.36f), new Vector3(0.04f, 0.05f, 0.08f), Walnut, Surfaces.Wood);
        Primitives.Box(scene, parent, "Receiver", new Vector3(0f, 0.02f, 0.44f), new Vector3(0.05f, 0.06f, 0.1f), Steel, Surfaces.Metal);
        for (int side = -1; side <= 1; side += 2)
        {
            var barrel = Primitives.Shape(scene, parent, "Barrel", Shape.Cylinder, new Vector3(0.013f * side, 0.04f, 0.67f), new Vector3(0.026f, 0.46f, 0.026f),
                Steel, Surfaces.Metal);
            barrel.Transform.LocalRotation = along;
        }
        Primitives.Box(scene, parent, "Fore-end", new Vector3(0f, 0.012f, 0.58f), new Vector3(0.048f, 0.03f, 0.16f), Walnut, Surfaces.Wood);
        Primitives.Box(scene, parent, "Trigger Guard", new Vector3(0f, -0.015f, 0.41f), new Vector3(0.008f, 0.03f, 0.05f), Steel, Surfaces.Metal);
    }

    /// <summary>Two shells standing side by side on the floor: red paper tubes on brass heads.</summary>
    public static void Shells(Scene scene, SceneObject parent)
    {
        for (int i = 0; i < 2; i++)
        {
            float x = (i - 0.5f) * 0.03f;
            Primitives.Shape(scene, parent, "Shell", Shape.Cylinder, new Vector3(x, 0.036f, 0f), new Vector3(0.022f, 0.056f, 0.022f), ShellRed);
            Primitives.Shape(scene, parent, "Shell Head", Shape.Cylinder, new Vector3(x, 0.005f, 0f), new Vector3(0.024f, 0.01f, 0.024f), Brass, Surfaces.Metal);
        }
    }

    /// <summary>One shell lying on its side, for the shell icons over the interface's corner.</summary>
    public static Color IconRed => ShellRed;
    public static Color IconBrass => Brass;
}
