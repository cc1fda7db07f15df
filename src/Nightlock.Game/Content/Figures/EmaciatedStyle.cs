using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// Skin and bone in a torn dark dress: knobbed joints, bare pale arms and shins, long fingers ending in dark
/// claws, a narrow skull with black hollow sockets and faint pupils, a dropping jaw, long stringy hair.
/// The dress is cut in strips that hang from the thighs in front and behind, so it parts over a stride.
/// </summary>
internal sealed class EmaciatedStyle : FigureStyle
{
    private static readonly Color Hair = new(0.03f, 0.028f, 0.032f);
    private static readonly Color Hollow = new(0.01f, 0.006f, 0.006f);
    private static readonly Color Claw = new(0.22f, 0.2f, 0.17f);
    private static readonly Color Tooth = new(0.66f, 0.62f, 0.48f);

    internal override Color ScareLight => new(0.6f, 0.85f, 0.8f);

    internal override void Dress(FigureParts parts, FigureRig rig, FaceLook face)
    {
        Torso(parts, rig);
        Skirt(parts, rig);
        Head(parts, rig, face);
        DressLimbs(parts, rig, Arm, Hand, Leg);
    }

    private static void Torso(FigureParts parts, FigureRig rig)
    {
        var b = parts.Body;
        var dress = parts.Build.Clothes;
        var skin = parts.Build.Skin;
        float tl = b.TorsoLength;
        parts.Part(rig.Pelvis, "Hips", Shape.Sphere, dress, new Vector3(0f, 0.03f, 0f), new Vector3(2.9f * b.HipHalfWidth, 0.18f, 1.05f * b.TorsoDepth));
        parts.Part(rig.Torso, "Waist", Shape.Cylinder, dress, new Vector3(0f, 0.28f * tl, 0f), new Vector3(2.2f * b.HipHalfWidth, 0.45f * tl, 0.75f * b.TorsoDepth));
        parts.Part(rig.Torso, "Ribs", Shape.Sphere, dress, new Vector3(0f, 0.66f * tl, 0f), new Vector3(1.75f * b.ShoulderHalfWidth, 0.5f * tl, b.TorsoDepth));
        // Above a low neckline, collarbones run out to shoulders that jut.
        for (int i = 0; i < 2; i++)
        {
            float side = FigureRig.Side(i);
            var shoulder = b.Shoulder(side);
            parts.Part(rig.Torso, "Shoulder" + FigureRig.Suffix(i), Shape.Sphere, skin, shoulder, new Vector3(0.055f));
            parts.Part(rig.Torso, "Collarbone" + FigureRig.Suffix(i), Shape.Capsule, skin, new Vector3(0.55f * shoulder.X, 0.92f * tl, 0.035f),
                new Vector3(0.014f, 0.35f * b.ShoulderHalfWidth, 0.014f), Rotation.Euler(0f, 0f, side * 75f));
        }
        parts.Part(rig.Torso, "Neck", Shape.Cylinder, skin, new Vector3(0f, tl + 0.5f * b.NeckLength - 0.02f, 0.01f),
            new Vector3(0.045f, b.NeckLength + 0.08f, 0.05f));
        // Rags hanging off the back of the dress.
        HangingCloth.Arc(parts, rig.Torso, "Rag", new Vector3(0f, 0.85f * tl, 0f), 0.9f * b.ShoulderHalfWidth, 0.55f * b.TorsoDepth,
            140f, 220f, 3, 0.5f * tl, 4f, 0.5f, dress, seed: 5);
    }

    private static void Skirt(FigureParts parts, FigureRig rig)
    {
        var b = parts.Body;
        var dress = parts.Build.Clothes;
        float rx = 1.6f * b.HipHalfWidth, rz = 0.62f * b.TorsoDepth;
        float length = b.HipHeight - 0.3f;
        var top = new Vector3(0f, 0.07f, 0f);
        for (int i = 0; i < 2; i++)
        {
            float side = FigureRig.Side(i);
            // Measured from the hip joint, so the strips swing with the thigh.
            var centre = top - b.Hip(side);
            HangingCloth.Arc(parts, rig.Legs[i], "Skirt Front", centre, rx, rz, 0f, 75f * side, 3, length, 9f, 0.3f, dress, seed: 11 + i);
            HangingCloth.Arc(parts, rig.Legs[i], "Skirt Back", centre, rx, rz, 180f * side, 105f * side, 3, length, 9f, 0.3f, dress, seed: 17 + i);
            HangingCloth.Arc(parts, rig.Pelvis, "Skirt Side" + FigureRig.Suffix(i), top, rx, rz, 75f * side, 105f * side, 1, length * 1.1f, 10f, 0.2f, dress, seed: 23 + i);
        }
        // A few long tatters trailing below the hem.
        HangingCloth.Arc(parts, rig.Pelvis, "Tatter", top, rx * 1.05f, rz * 1.05f, 120f, 240f, 3, length * 1.2f, 6f, 0.25f, dress, seed: 29, thickness: 0.008f);
    }

    private static void Head(FigureParts parts, FigureRig rig, FaceLook face)
    {
        float hs = parts.Body.HeadSize;
        var skin = parts.Build.Skin;
        var head = rig.Head;
        // A long face tapering under a narrow cranium.
        parts.Part(head, "Cranium", Shape.Sphere, skin, new Vector3(0f, 0.74f, -0.02f) * hs, new Vector3(0.62f, 0.78f, 0.82f) * hs, surface: Surfaces.Plaster);
        parts.Part(head, "Face", Shape.Sphere, skin, new Vector3(0f, 0.5f, 0.1f) * hs, new Vector3(0.52f, 0.7f, 0.66f) * hs, surface: Surfaces.Plaster);
        for (int i = 0; i < 2; i++)
        {
            float side = FigureRig.Side(i);
            string s = FigureRig.Suffix(i);
            // Almond sockets whose outer corners droop; the left sags a little lower and wider.
            float sag = i == 0 ? 0.02f : 0f;
            var socket = new Vector3(0.13f * side, 0.6f - sag, 0.33f) * hs;
            parts.Part(head, "Socket" + s, Shape.Sphere, Hollow, socket, new Vector3(0.19f + sag, 0.12f + sag, 0.14f) * hs, Rotation.Euler(0f, 0f, -side * 15f));
            parts.Glow(head, "Pupil" + s, Color.Lerp(Color.Black, parts.Build.Eyes, 0.45f + 0.55f * face.EyeGlow),
                socket + new Vector3(0f, 0f, 0.065f * hs), new Vector3(0.035f + 0.015f * face.EyeGlow) * hs);
            parts.Part(head, "Hollow Cheek" + s, Shape.Sphere, Color.Lerp(skin, Color.Black, 0.5f),
                new Vector3(0.17f * side, 0.38f, 0.25f) * hs, new Vector3(0.1f, 0.18f, 0.12f) * hs);
            parts.Part(head, "Nostril" + s, Shape.Sphere, Hollow, new Vector3(0.025f * side, 0.45f, 0.41f) * hs, new Vector3(0.03f, 0.05f, 0.03f) * hs);
        }
        rig.Eyes = new Vector3(0f, 0.6f, 0.38f) * hs;

        // The mouth: a black gap that the jaw opens as it drops, bared teeth when it screams.
        float open = face.MouthOpen;
        parts.Part(head, "Mouth", Shape.Sphere, Hollow, new Vector3(0f, 0.3f - 0.06f * open, 0.3f) * hs,
            new Vector3(0.2f, 0.06f + 0.26f * open, 0.2f) * hs);
        var jaw = parts.Joint(head, "Jaw", new Vector3(0f, 0.36f, 0.02f) * hs, Rotation.Euler(4f + 30f * open, 0f, 0f));
        parts.Part(jaw, "Chin", Shape.Sphere, skin, new Vector3(0f, -0.16f, 0.16f) * hs, new Vector3(0.38f, 0.36f, 0.44f) * hs, surface: Surfaces.Plaster);
        if (open > 0.5f)
        {
            TeethRow(parts, head, new Vector3(0f, 0.32f, 0.395f) * hs, hs, 1f);
            TeethRow(parts, jaw, new Vector3(0f, -0.04f, 0.385f) * hs, hs, -1f);
        }

        // Black hair: a cap over the crown, strands to the shoulders, one lock across the face.
        parts.Part(head, "Scalp", Shape.Sphere, Hair, new Vector3(0f, 0.8f, -0.08f) * hs, new Vector3(0.66f, 0.8f, 0.84f) * hs);
        var crown = new Vector3(0f, 0.86f, -0.05f) * hs;
        HangingCloth.Arc(parts, head, "Hair", crown, 0.33f * hs, 0.4f * hs, 65f, 295f, 14, 2.3f * hs, 8f, 0.45f, Hair, seed: 41, thickness: 0.006f);
        HangingCloth.Arc(parts, head, "Lock", crown, 0.3f * hs, 0.44f * hs, -40f, -24f, 2, 1.5f * hs, -6f, 0.3f, Hair, seed: 43, thickness: 0.005f);
    }

    // A row of thin uneven teeth along the edge of the mouth; upper rows hang down, lower rows stand up.
    private static void TeethRow(FigureParts parts, SceneObject parent, Vector3 centre, float hs, float hang)
    {
        for (int i = 0; i < 5; i++)
        {
            float x = (i - 2f) * 0.032f * hs;
            float length = (0.04f + 0.04f * FigureParts.Jitter(51, i)) * hs;
            parts.Part(parent, "Tooth", Shape.Cube, Tooth, centre + new Vector3(x, -hang * length / 2f, -0.01f * MathF.Abs(i - 2f) * hs),
                new Vector3(0.016f * hs, length, 0.014f * hs));
        }
    }

    private static void Arm(FigureParts parts, FigureRig rig, int i)
    {
        var b = parts.Body;
        var skin = parts.Build.Skin;
        string s = FigureRig.Suffix(i);
        parts.Part(rig.Arms[i], "Sleeve" + s, Shape.Cylinder, parts.Build.Clothes, new Vector3(0f, -0.12f, 0f), new Vector3(0.09f, 0.22f, 0.09f));
        parts.Bone(rig.Arms[i], "Upper Arm" + s, b.UpperArm, 0.045f, skin);
        parts.Bone(rig.Forearms[i], "Forearm Bone" + s, b.Forearm, 0.04f, skin, knob: 0.062f);
        parts.Part(rig.Hands[i], "Wrist" + s, Shape.Sphere, skin, Vector3.Zero, new Vector3(0.045f));
    }

    /// <summary>
    /// A narrow palm facing the thigh and four long two-jointed fingers curling toward it, tipped with dark claws.
    /// </summary>
    private static void Hand(FigureParts parts, SceneObject wrist, float side)
    {
        float hand = parts.Body.HandLength;
        var skin = parts.Build.Skin;
        float palm = 0.36f * hand;
        parts.Part(wrist, "Palm", Shape.Sphere, skin, new Vector3(0f, -palm / 2f, 0f), new Vector3(0.022f, 1.1f * palm, 0.062f));
        float[] reach = [0.9f, 1f, 0.95f, 0.8f];
        for (int f = 0; f < 4; f++)
        {
            float z = (1.5f - f) * 0.016f;
            float length = (hand - palm) * reach[f];
            // Curling toward the palm, the roll turns the tip toward the body's midline.
            var finger = parts.Joint(wrist, "Finger", new Vector3(0f, -palm, z), Rotation.Euler(-(1.5f - f) * 9f, 0f, -side * 18f));
            parts.Bone(finger, "Knuckle", 0.55f * length, 0.012f, skin, knob: 0.016f);
            var tip = parts.Joint(finger, "Fingertip", new Vector3(0f, -0.55f * length, 0f), Rotation.Euler(0f, 0f, -side * 32f));
            parts.Part(tip, "Claw", Shape.Capsule, Claw, new Vector3(0f, -0.225f * length, 0f), new Vector3(0.011f, 0.225f * length, 0.011f));
        }
        var thumb = parts.Joint(wrist, "Thumb", new Vector3(-side * 0.004f, -0.3f * palm, 0.03f), Rotation.Euler(-35f, 0f, -side * 18f));
        parts.Bone(thumb, "Thumb Bone", 0.45f * hand, 0.016f, skin, knob: 0.018f);
    }

    private static void Leg(FigureParts parts, FigureRig rig, int i)
    {
        var b = parts.Body;
        var skin = parts.Build.Skin;
        string s = FigureRig.Suffix(i);
        parts.Bone(rig.Legs[i], "Thigh" + s, b.UpperLeg, 0.07f, skin);
        parts.Bone(rig.Shins[i], "Shin" + s, b.LowerLeg, 0.05f, skin, knob: 0.075f);
        var foot = rig.Feet[i];
        parts.Part(foot, "Ankle" + s, Shape.Sphere, skin, new Vector3(0f, 0.04f, 0f), new Vector3(0.06f));
        parts.Part(foot, "Foot" + s, Shape.Cube, Color.Lerp(skin, Color.Black, 0.25f), new Vector3(0f, 0.018f, 0.07f), new Vector3(0.055f, 0.036f, 0.2f));
        parts.Part(foot, "Toes" + s, Shape.Sphere, Color.Lerp(skin, Color.Black, 0.45f), new Vector3(0f, 0.016f, 0.17f), new Vector3(0.06f, 0.03f, 0.06f));
    }
}
