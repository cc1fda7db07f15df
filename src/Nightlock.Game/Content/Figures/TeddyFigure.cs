/*
 * Builds a static bear out of primitive shapes under one empty root, so moving or turning the root
 * carries the whole toy. Pieces are placed in root space with Y up and the face toward +Z, and
 * they overlap so that no joints are needed. Nothing here adds a collider or behaviour.
 */
using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// A child's worn teddy bear sitting up, about 0.3 tall: round belly, head with ears and a muzzle, stubby
/// limbs, one button eye and one loose thread where the other was. The root is the point it sits on.
/// </summary>
public static class TeddyFigure
{
    public static readonly Color Fur = new(0.47f, 0.33f, 0.2f);
    private static readonly Color Muzzle = new(0.66f, 0.52f, 0.36f);
    private static readonly Color Button = new(0.04f, 0.03f, 0.03f);
    private static readonly Color Thread = new(0.55f, 0.1f, 0.08f);

    public static SceneObject Build(Scene scene, string name, SceneObject? parent = null)
    {
        var root = scene.CreateObject(name, parent);
        // Captures the scene, root and name, and returns nothing, so it suits only pieces that
        // stay unrotated; the legs call Primitives.Shape themselves to get an object they can
        // turn.
        void Part(string part, Shape shape, Vector3 at, Vector3 size, Color color) =>
            Primitives.Shape(scene, root, $"{name} {part}", shape, at, size, color, Surfaces.Fabric);

        // Sizes are full diameters: centred at 0.1 and 0.2 high, the belly rests exactly on the
        // root's origin. The head's underside, 0.245 - 0.0625 = 0.1825, sinks into the belly's top
        // at 0.2.
        Part("Belly", Shape.Sphere, new Vector3(0f, 0.1f, 0f), new Vector3(0.17f, 0.2f, 0.15f), Fur);
        Part("Head", Shape.Sphere, new Vector3(0f, 0.245f, 0.005f), new Vector3(0.135f, 0.125f, 0.12f), Fur);
        Part("Muzzle", Shape.Sphere, new Vector3(0f, 0.23f, 0.06f), new Vector3(0.06f, 0.045f, 0.04f), Muzzle);
        Part("Nose", Shape.Sphere, new Vector3(0f, 0.24f, 0.08f), new Vector3(0.018f, 0.014f, 0.012f), Button);
        Part("Ear L", Shape.Sphere, new Vector3(-0.055f, 0.3f, 0f), new Vector3(0.045f, 0.045f, 0.02f), Fur);
        Part("Ear R", Shape.Sphere, new Vector3(0.055f, 0.3f, 0f), new Vector3(0.045f, 0.045f, 0.02f), Fur);
        Part("Eye", Shape.Sphere, new Vector3(-0.028f, 0.262f, 0.055f), new Vector3(0.016f, 0.016f, 0.01f), Button);
        Part("Thread", Shape.Cube, new Vector3(0.03f, 0.255f, 0.058f), new Vector3(0.004f, 0.022f, 0.004f), Thread);
        Part("Arm L", Shape.Capsule, new Vector3(-0.09f, 0.12f, 0.02f), new Vector3(0.045f, 0.1f, 0.045f), Fur);
        Part("Arm R", Shape.Capsule, new Vector3(0.09f, 0.12f, 0.02f), new Vector3(0.045f, 0.1f, 0.045f), Fur);
        var legL = Primitives.Shape(scene, root, $"{name} Leg L", Shape.Capsule, new Vector3(-0.05f, 0.03f, 0.06f), new Vector3(0.055f, 0.1f, 0.055f), Fur, Surfaces.Fabric);
        // Pitching the upright capsule by 80 degrees lays the leg almost flat along Z, in a
        // sitting pose.
        legL.Transform.LocalRotation = Rotation.Euler(80f, 0f, 0f);
        var legR = Primitives.Shape(scene, root, $"{name} Leg R", Shape.Capsule, new Vector3(0.05f, 0.03f, 0.06f), new Vector3(0.055f, 0.1f, 0.055f), Fur, Surfaces.Fabric);
        // The extra 10 degrees of yaw keeps the legs from being mirror images.
        legR.Transform.LocalRotation = Rotation.Euler(80f, 10f, 0f);
        return root;
    }
}
