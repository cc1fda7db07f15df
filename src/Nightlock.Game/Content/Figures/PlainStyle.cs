/*
 * Builds the look of a plain figure from cubes, spheres and bones hung on the joints of a rig that
 * already exists. Sizes come from the body's measurements and colours from the build, so one
 * routine serves figures of any proportions. Shapes are placed in their joint's own space and so
 * follow it when a pose turns it.
 */
using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;

namespace Nightlock.Game.Content.Figures;

/// <summary>An ordinary person: shirt, trousers, a round head with two bright eyes, mitten hands.</summary>
internal sealed class PlainStyle : FigureStyle
{
    internal override Color ScareLight => new(1f, 0.85f, 0.6f);

    internal override void Dress(FigureParts parts, FigureRig rig, FaceLook face)
    {
        var b = parts.Body;
        var build = parts.Build;
        parts.Part(rig.Pelvis, "Hips", Shape.Cube, build.Trousers, Vector3.Zero,
            new Vector3(2f * b.HipHalfWidth + b.LegThickness, 0.1f * b.Height, b.TorsoDepth * 0.9f));
        // The chest on the torso's pivot, a narrower waist below it.
        parts.Part(rig.Torso, "Chest", Shape.Cube, build.Clothes, new Vector3(0f, 0.68f * b.TorsoLength, 0f),
            new Vector3(2f * b.ShoulderHalfWidth, 0.64f * b.TorsoLength, b.TorsoDepth));
        // Spans -0.01 to 0.41 of the torso's length while the chest spans 0.36 to 1, so the two
        // overlap and no gap opens between them.
        parts.Part(rig.Torso, "Waist", Shape.Cube, Color.Lerp(build.Clothes, build.Trousers, 0.5f), new Vector3(0f, 0.2f * b.TorsoLength, 0f),
            new Vector3(2f * b.HipHalfWidth + b.LegThickness, 0.42f * b.TorsoLength, 0.85f * b.TorsoDepth));

        float hs = b.HeadSize;
        parts.Part(rig.Head, "Skull", Shape.Sphere, build.Skin, new Vector3(0f, hs / 2f, 0f), new Vector3(0.85f, 1f, 0.9f) * hs);
        // Replaces the default set when the rig was created. The jumpscare centres the face on
        // this point, so keep it midway between the glowing eyes placed below.
        rig.Eyes = new Vector3(0f, 0.58f, 0.4f) * hs;
        for (int i = 0; i < 2; i++)
        {
            float side = FigureRig.Side(i);
            string s = FigureRig.Suffix(i);
            parts.Glow(rig.Head, "Eye" + s, build.Eyes, new Vector3(0.2f * side, 0.58f, 0.4f) * hs, new Vector3(0.13f * hs));
            parts.Bone(rig.Arms[i], "Sleeve" + s, b.UpperArm, b.ArmThickness, build.Clothes, b.ArmThickness);
            parts.Bone(rig.Forearms[i], "Forearm Skin" + s, b.Forearm, b.ArmThickness * 0.85f, build.Skin, b.ArmThickness * 0.9f);
            parts.Part(rig.Hands[i], "Mitten" + s, Shape.Sphere, build.Skin, new Vector3(0f, -0.25f * b.HandLength, 0f),
                new Vector3(0.5f, 1f, 0.9f) * (0.55f * b.HandLength));
            parts.Bone(rig.Legs[i], "Thigh" + s, b.UpperLeg, b.LegThickness, build.Trousers, b.LegThickness);
            parts.Bone(rig.Shins[i], "Calf" + s, b.LowerLeg, b.LegThickness * 0.85f, build.Trousers, b.LegThickness * 0.95f);
            // Centred half its height above the foot joint, so the sole lies level with the joint;
            // the forward shift leaves more toe than heel.
            parts.Part(rig.Feet[i], "Shoe" + s, Shape.Cube, Color.Lerp(build.Trousers, Color.Black, 0.5f),
                new Vector3(0f, 0.02f * b.Height, 0.04f * b.Height), new Vector3(b.LegThickness, 0.04f * b.Height, 0.14f * b.Height));
        }
    }
}
