/*
 * Stages a still scene under one room object, laid out along z from the open front at 0 to the
 * back wall at 6. Build puts up the shell first, then the chair with the teddy, the standing
 * figure behind it and last the bulb, the only thing here set to move. The shell is sized from the
 * three constants, but the chair, the figure and the bulb's z are fixed numbers, so a change of
 * depth does not carry them along.
 */
using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Scenes.Staging;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// A low room under the roof: a child's chair with the teddy on it under a bulb that swings on its cord, and
/// behind it, at the edge of the light, Morva standing very still. The bulb's light sweeps over her and away.
/// </summary>
public sealed class AtticStagePart : IScenePart
{
    private const float Width = 4.4f;
    private const float Depth = 6f;
    private const float Height = 2.4f;

    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var room = scene.CreateObject("Attic");
        var floor = Primitives.Box(scene, room, "Attic Floor", new Vector3(0f, -0.05f, Depth / 2f), new Vector3(Width, 0.1f, Depth), HousePalette.DarkWood, Surfaces.Wood);
        floor.GetComponent<ShapeRenderer>()!.SurfaceTile = 0.7f;
        Primitives.Box(scene, room, "Attic Back", new Vector3(0f, Height / 2f, Depth), new Vector3(Width, Height, 0.1f), HousePalette.MidWood, Surfaces.Wood);
        foreach (float side in new[] { -1f, 1f })
        {
            // Each slope is centred 4.4 * 0.36 = 1.58 off the middle and tilted the opposite way
            // to its twin, so the tops lean in like a roof. At 2.4 * 1.2 = 2.88 it is longer than
            // the room is high, because tilted by 38 degrees it covers only about 2.27 of height.
            var slope = Primitives.Box(scene, room, "Attic Slope", new Vector3(side * Width * 0.36f, Height * 0.72f, Depth / 2f), new Vector3(0.1f, Height * 1.2f, Depth),
                HousePalette.MidWood, Surfaces.Wood);
            slope.Transform.LocalRotation = Rotation.Euler(0f, 0f, side * 38f);
        }
        // The beams lie at z 0.8, 2.3, 3.8 and 5.3; a Depth much under 5.4 would leave the last
        // one sticking out behind the back wall.
        for (int beam = 0; beam < 4; beam++)
            Primitives.Box(scene, room, "Beam", new Vector3(0f, Height - 0.1f, 0.8f + beam * 1.5f), new Vector3(Width, 0.14f, 0.14f), HousePalette.Trim, Surfaces.Wood);

        var chair = scene.CreateObject("Chair", room);
        chair.Transform.LocalPosition = new Vector3(0f, 0f, 3.2f);
        chair.Transform.LocalRotation = Rotation.Euler(0f, -8f, 0f);
        Primitives.Box(scene, chair, "Seat", new Vector3(0f, 0.42f, 0f), new Vector3(0.42f, 0.05f, 0.4f), HousePalette.PaleWood, Surfaces.Wood);
        Primitives.Box(scene, chair, "Chair Back", new Vector3(0f, 0.72f, 0.18f), new Vector3(0.42f, 0.55f, 0.04f), HousePalette.PaleWood, Surfaces.Wood);
        foreach (var (x, z) in new[] { (-0.18f, -0.17f), (0.18f, -0.17f), (-0.18f, 0.17f), (0.18f, 0.17f) })
            Primitives.Box(scene, chair, "Chair Leg", new Vector3(x, 0.2f, z), new Vector3(0.04f, 0.4f, 0.04f), HousePalette.PaleWood, Surfaces.Wood);
        var teddy = TeddyFigure.Build(scene, "Teddy On The Chair", chair);
        // The seat's top is 0.42 + 0.025 = 0.445, so the teddy rests on it; a change to the seat's
        // height or thickness must be repeated here. As a child of the chair it turns with it.
        teddy.Transform.LocalPosition = new Vector3(0f, 0.445f, -0.02f);
        teddy.Transform.LocalRotation = Rotation.Euler(0f, 180f, 0f);

        var morva = HumanoidFigure.Build(scene, "Morva", FigureBuild.Gaunt, room);
        // Set 0.55 to the side, past the seat's half width of 0.21, so the chair does not stand
        // squarely in front of her, and 1.5 behind the bulb, well inside its range of 3.6.
        morva.Transform.LocalPosition = new Vector3(0.55f, 0f, 4.6f);
        morva.Transform.LocalRotation = Rotation.Euler(0f, 192f, 0f);

        var swing = SwingingBulb.Hang(scene, room, new Vector3(0f, Height, 3.1f), cordLength: 0.7f, intensity: 0.85f, range: 3.6f, flicker: 0.35f);
        (swing.amplitude, swing.period) = (22f, 4.2f);
    }
}
