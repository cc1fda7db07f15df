/*
 * Dresses a rigged figure as the sack-headed brute by hanging simple coloured shapes on the rig's
 * joints. Dress is the entry point: it builds the trunk and the head directly, then hands Arm,
 * Hand and Leg to DressLimbs as callbacks. Proportions come from parts.Body and clothing, skin and
 * eye colours from parts.Build, while the palette below covers sack, rope, leather and boots. The
 * face look reaches only the head, where EyeGlow drives the glints and MouthOpen the mouth. Head
 * also writes rig.Eyes, the one value stored back on the rig here.
 */
using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// A heavy brute: barrel chest, pot belly and a hump, a stained leather apron over a dirty shirt, sleeves
/// rolled over thick forearms, big curled hands, boots. His head is a burlap sack tied at the neck with
/// rope, its two top corners sticking up, stitched up the brow and across the mouth, with torn eye holes
/// where a dim red glint shows. A screaming sack has its mouth torn open behind the stretched stitches.
/// </summary>
internal sealed class SackHoodStyle : FigureStyle
{
    private static readonly Color Burlap = new(0.5f, 0.42f, 0.3f);
    private static readonly Color Twine = new(0.2f, 0.13f, 0.08f);
    private static readonly Color Rope = new(0.36f, 0.29f, 0.17f);
    private static readonly Color Leather = new(0.2f, 0.13f, 0.085f);
    private static readonly Color Stain = new(0.17f, 0.03f, 0.02f);
    private static readonly Color Boot = new(0.07f, 0.06f, 0.05f);
    /// <summary>
    /// Nothing is cut out of the sack: eye holes, tears and mouth are near-black spheres sunk
    /// partly into its surface, so this must stay much darker than Burlap to read as depth.
    /// </summary>
    private static readonly Color Hole = new(0.012f, 0.008f, 0.006f);

    internal override Color ScareLight => new(1f, 0.38f, 0.16f);

    internal override void Dress(FigureParts parts, FigureRig rig, FaceLook face)
    {
        Torso(parts, rig);
        Head(parts, rig, face);
        // The methods are passed, not called, so their signatures must match what DressLimbs
        // expects: Arm and Leg take a limb index, Hand takes the wrist object and a side sign.
        DressLimbs(parts, rig, Arm, Hand, Leg);
    }

    private static void Torso(FigureParts parts, FigureRig rig)
    {
        var b = parts.Body;
        var shirt = parts.Build.Clothes;
        float tl = b.TorsoLength, w = b.ShoulderHalfWidth, d = b.TorsoDepth;
        // Adding one leg thickness to the full hip width gives half a thickness beyond each hip,
        // so the pelvis covers the tops of the thighs.
        parts.Part(rig.Pelvis, "Hips", Shape.Sphere, parts.Build.Trousers, new Vector3(0f, 0.02f, 0f), new Vector3(2f * b.HipHalfWidth + b.LegThickness, 0.22f, d));
        // Belly and chest overlap on purpose: the belly spans about -0.01 to 0.61 of the torso
        // length and the chest 0.30 to 1.02, which leaves no gap at the waist. Positive z is the
        // front, so the belly is pushed forward and the hump back.
        parts.Part(rig.Torso, "Belly", Shape.Sphere, shirt, new Vector3(0f, 0.3f * tl, 0.04f), new Vector3(1.5f * w, 0.62f * tl, 1.05f * d));
        parts.Part(rig.Torso, "Chest", Shape.Sphere, shirt, new Vector3(0f, 0.66f * tl, 0f), new Vector3(2f * w, 0.72f * tl, 1.05f * d));
        parts.Part(rig.Torso, "Hump", Shape.Sphere, shirt, new Vector3(0f, 0.9f * tl, -0.3f * d), new Vector3(1.3f * w, 0.45f * tl, 0.75f * d));
        for (int i = 0; i < 2; i++)
            parts.Part(rig.Torso, "Shoulder" + FigureRig.Suffix(i), Shape.Sphere, shirt, b.Shoulder(FigureRig.Side(i)), new Vector3(1.3f * b.ArmThickness));

        // The apron's bib hangs off the belly from two straps round the neck.
        var bib = new Vector3(0f, 0.52f * tl, 0.04f + 0.56f * d);
        var bibSize = new Vector3(1.05f * w, 0.62f * tl, 0.02f);
        parts.Part(rig.Torso, "Bib", Shape.Cube, Leather, bib, bibSize, Rotation.Euler(-8f, 0f, 0f));
        // The 0.015 offset is half the bib's 0.02 thickness plus 0.005, which brings the stain
        // centres just in front of the leather instead of inside it.
        Stains(parts, rig.Torso, bib + new Vector3(0f, 0f, 0.015f), new Vector2(bibSize.X, bibSize.Y), 4, seed: 61);
        for (int i = 0; i < 2; i++)
        {
            float side = FigureRig.Side(i);
            parts.Part(rig.Torso, "Strap" + FigureRig.Suffix(i), Shape.Cube, Leather, new Vector3(0.32f * w * side, 0.92f * tl, 0.3f * d),
                new Vector3(0.04f, 0.32f * tl, 0.015f), Rotation.Euler(-35f, 0f, side * 18f));
        }
        // The flap length follows the thigh plus a fixed 0.12, so an upper leg of 0.45 gives 0.279
        // + 0.12 = 0.399.
        float length = 0.62f * b.UpperLeg + 0.12f;
        var top = new Vector3(0f, 0.1f, 0f);
        for (int i = 0; i < 2; i++)
        {
            float side = FigureRig.Side(i);
            // Apron flaps on the thighs, so the heavy leather swings with each step.
            var flap = rig.Legs[i];
            // Subtracting the hip position turns a point given relative to the pelvis into one
            // relative to this leg's joint. Both flaps therefore start from the same spot on the
            // body, though each is parented to its own thigh.
            HangingCloth.Arc(parts, flap, "Apron", top - b.Hip(side), 0.8f * w, 0.62f * d, 0f, 50f * side, 2, length, 4f, 0.08f, Leather, seed: 67 + i, thickness: 0.02f);
        }
    }

    /// <summary>
    /// Scatters flat blots around centre. Jitter values of 0 and 1 map to -0.4 and +0.4 of the
    /// area, keeping blot centres off the edges. Three consecutive seeds feed x, y and size, so a
    /// call with seed 61 also uses 62 and 63.
    /// </summary>
    private static void Stains(FigureParts parts, SceneObject parent, Vector3 centre, Vector2 area, int count, int seed)
    {
        for (int i = 0; i < count; i++)
        {
            var at = centre + new Vector3((FigureParts.Jitter(seed, i) - 0.5f) * area.X * 0.8f, (FigureParts.Jitter(seed + 1, i) - 0.5f) * area.Y * 0.8f, 0f);
            float size = 0.03f + 0.05f * FigureParts.Jitter(seed + 2, i);
            parts.Part(parent, "Stain", Shape.Sphere, Stain, at, new Vector3(size, size * 1.6f, 0.006f));
        }
    }

    private static void Head(FigureParts parts, FigureRig rig, FaceLook face)
    {
        float hs = parts.Body.HeadSize;
        var head = rig.Head;
        var centre = new Vector3(0f, 0.52f, 0.04f) * hs;
        // Centre and radii describe the sack as an ellipsoid, and the stitches, holes and drips
        // are placed on it from these same two values. Part takes full extents, hence the doubling
        // below, while OnSurface takes the radii.
        var radii = new Vector3(0.66f, 0.64f, 0.6f) * hs;
        parts.Part(head, "Sack", Shape.Sphere, Burlap, centre, 2f * radii, surface: Surfaces.Plaster);
        // Lumpy where the cloth bunches over the skull beneath, with dark runs dripped down from the mouth.
        parts.Part(head, "Sack Lump", Shape.Sphere, Burlap, centre + new Vector3(-0.3f, 0.22f, -0.05f) * hs, new Vector3(0.7f, 0.6f, 0.8f) * hs, surface: Surfaces.Plaster);
        // From k = 0 to 2 the drips move across the face, start lower and shorten from 0.26 to
        // 0.14 head sizes. The 1.005 lifts them just clear of the burlap.
        for (int k = 0; k < 3; k++)
            parts.OnSurface(head, "Sack Drip", Stain, centre, radii * 1.005f, new Vector3(0.3f * (k - 1) + 0.05f, -0.62f - 0.04f * k, 0.85f),
                new Vector3(0.045f, 0.26f - 0.06f * k, 0.01f) * hs, spin: 6f * (k - 1), shape: Shape.Sphere);
        parts.Part(head, "Sack Neck", Shape.Cone, Color.Lerp(Burlap, Color.Black, 0.2f), new Vector3(0f, 0.02f, 0.02f) * hs,
            new Vector3(1.45f, 0.4f, 1.35f) * hs, surface: Surfaces.Plaster);
        parts.Part(head, "Rope", Shape.Cylinder, Rope, new Vector3(0f, 0.1f, 0.02f) * hs, new Vector3(0.86f, 0.08f, 0.82f) * hs);
        parts.Part(head, "Knot", Shape.Sphere, Rope, new Vector3(-0.25f, 0.08f, 0.36f) * hs, new Vector3(0.12f) * hs);
        parts.Part(head, "Rope End", Shape.Cylinder, Rope, new Vector3(-0.28f, -0.12f, 0.38f) * hs, new Vector3(0.04f, 0.4f, 0.04f) * hs,
            Rotation.Euler(0f, 0f, -12f));
        for (int i = 0; i < 2; i++)
        {
            float side = FigureRig.Side(i);
            // The tied-off top corners of the sack stand up like ears.
            parts.Part(head, "Corner" + FigureRig.Suffix(i), Shape.Cone, Burlap, new Vector3(0.42f * side, 0.98f, 0f) * hs,
                new Vector3(0.26f, 0.36f, 0.2f) * hs, Rotation.Euler(0f, 0f, -side * 38f), surface: Surfaces.Plaster);
            // Torn eye holes, the left larger; deep inside each, the glint.
            float size = i == 0 ? 1.25f : 1f;
            // Hole and glint share this direction, so the glint stays centred in its hole. The
            // first eye is set lower as well as larger, which makes the face lopsided.
            var direction = new Vector3(0.36f * side, i == 0 ? 0.06f : 0.12f, 0.93f);
            parts.OnSurface(head, "Eye Hole" + FigureRig.Suffix(i), Hole, centre, radii * 0.97f, direction,
                new Vector3(0.22f, 0.17f, 0.1f) * hs * size, spin: side * 8f, shape: Shape.Sphere);
            parts.OnSurface(head, "Tear" + FigureRig.Suffix(i), Hole, centre, radii * 0.98f, direction + new Vector3(0.06f * side, -0.1f, 0f),
                new Vector3(0.06f, 0.12f, 0.06f) * hs * size, spin: side * 25f, shape: Shape.Sphere);
            // With no glow the glint keeps 45% of the eye colour and is 0.045 head sizes wide; at
            // full glow it has the whole colour and 0.08. Its 1.04 radius factor holds it further
            // out than the hole's 0.97, or the dark sphere would swallow it.
            var glint = parts.OnSurface(head, "Glint" + FigureRig.Suffix(i), Color.Lerp(Color.Black, parts.Build.Eyes, 0.45f + 0.55f * face.EyeGlow), centre,
                radii * 1.04f, direction, new Vector3(0.045f + 0.035f * face.EyeGlow) * hs, shape: Shape.Sphere);
            // The null-forgiving operator relies on OnSurface returning an object that carries a
            // ShapeRenderer; without one this line throws.
            glint.GetComponent<ShapeRenderer>()!.Emissive = true;
        }
        // A typed-in point midway between the eyes, close to the front of the sack (0.04 + 0.6 =
        // 0.64). It doesn't follow centre, radii or the eye directions, so adjust it along with
        // them.
        rig.Eyes = new Vector3(0f, 0.59f, 0.64f) * hs;

        // A seam up the brow, stitched across.
        for (int k = 0; k < 5; k++)
        {
            // Stitches climb from 24 to 76 degrees above the horizontal in steps of 13, running
            // from between the eyes towards the crown.
            float up = (24f + 13f * k) * Rotation.Deg2Rad;
            parts.OnSurface(head, "Brow Stitch", Twine, centre, radii, new Vector3(0f, MathF.Sin(up), MathF.Cos(up)),
                new Vector3(0.12f * hs, 0.022f * hs, 0.012f * hs), spin: k % 2 == 0 ? 12f : -12f);
        }
        Mouth(parts, head, centre, radii, hs, face.MouthOpen);
    }

    /// <summary>
    /// The mouth sewn shut: a black slit across the lower face with the twine crossing it. Opened, the slit
    /// tears into a gaping hole that the stitches stretch over, some of them snapped.
    /// </summary>
    private static void Mouth(FigureParts parts, SceneObject head, Vector3 centre, Vector3 radii, float hs, float open)
    {
        float down = -24f * Rotation.Deg2Rad;
        var front = new Vector3(0f, MathF.Sin(down), MathF.Cos(down));
        // The slit is 0.05 head sizes high when shut and 0.39 when open is 1.
        float gape = (0.05f + 0.34f * open) * hs;
        parts.OnSurface(head, "Mouth", Hole, centre, radii * 0.96f, front, new Vector3(0.62f * hs, gape, 0.14f * hs), shape: Shape.Sphere);
        for (int k = 0; k < 7; k++)
        {
            float across = (k - 3) * 11f * Rotation.Deg2Rad;
            // A unit direction turned sideways by across at a constant downward tilt, so the seven
            // stitches keep one height and follow the curve of the sack from -33 to 33 degrees.
            var at = new Vector3(MathF.Sin(across) * MathF.Cos(down), MathF.Sin(down), MathF.Cos(across) * MathF.Cos(down));
            // Only k = 1 and k = 4 can snap, and only above half open; at exactly 0.5 every stitch
            // still holds.
            bool snapped = open > 0.5f && k % 3 == 1;
            // A whole stitch overlaps each lip by 0.04 head sizes. Fully open that makes 0.47, and
            // a snapped one keeps 0.188.
            float length = (gape + 0.08f * hs) * (snapped ? 0.4f : 1f);
            var stitch = parts.OnSurface(head, "Mouth Stitch", Twine, centre, radii * 1.01f, at, new Vector3(0.02f * hs, length, 0.014f * hs),
                spin: (k - 3) * 3f);
            // A snapped thread hangs from the upper lip.
            if (snapped) stitch.Transform.LocalPosition += new Vector3(0f, 0.3f * gape, 0f);
        }
    }

    private static void Arm(FigureParts parts, FigureRig rig, int i)
    {
        var b = parts.Body;
        string s = FigureRig.Suffix(i);
        float t = b.ArmThickness;
        parts.Bone(rig.Arms[i], "Sleeve" + s, b.UpperArm, 1.3f * t, parts.Build.Clothes);
        // Wider than both the sleeve (1.3) and the forearm (1.05), the cuff hides where they meet.
        // It belongs to the forearm, so it turns with the elbow.
        parts.Part(rig.Forearms[i], "Cuff" + s, Shape.Cylinder, Color.Lerp(parts.Build.Clothes, Color.Black, 0.2f),
            new Vector3(0f, -0.03f, 0f), new Vector3(1.45f * t, 0.09f, 1.45f * t));
        parts.Bone(rig.Forearms[i], "Forearm" + s, b.Forearm, 1.05f * t, parts.Build.Skin, knob: 1.2f * t);
    }

    /// <summary>A broad, thick palm and four stubby fingers curled half into a fist.</summary>
    private static void Hand(FigureParts parts, SceneObject wrist, float side)
    {
        float hand = parts.Body.HandLength;
        var skin = parts.Build.Skin;
        var dirty = Color.Lerp(skin, Color.Black, 0.3f);
        float palm = 0.5f * hand;
        parts.Part(wrist, "Palm", Shape.Sphere, skin, new Vector3(0f, -palm / 2f, 0f), new Vector3(0.06f, 1.15f * palm, 0.13f));
        for (int f = 0; f < 4; f++)
        {
            // Spreads the fingers across the palm at z = 0.045, 0.015, -0.015 and -0.045; the last
            // is also shortened to 0.8.
            float z = (1.5f - f) * 0.03f;
            float length = (hand - palm) * (f == 3 ? 0.8f : 1f);
            var finger = parts.Joint(wrist, "Finger", new Vector3(0f, -palm, z), Rotation.Euler(0f, 0f, -side * 30f));
            parts.Bone(finger, "Knuckle", 0.5f * length, 0.034f, skin, knob: 0.038f);
            // Parented to the finger at the end of its first bone, so the bends add up: 30 degrees
            // at the knuckle and 45 more here leave the tip at 75. The side sign mirrors the curl
            // for the other hand.
            var tip = parts.Joint(finger, "Fingertip", new Vector3(0f, -0.5f * length, 0f), Rotation.Euler(0f, 0f, -side * 45f));
            parts.Part(tip, "Fingertip Pad", Shape.Capsule, dirty, new Vector3(0f, -0.25f * length, 0f), new Vector3(0.032f, 0.28f * length, 0.032f));
        }
        var thumb = parts.Joint(wrist, "Thumb", new Vector3(-side * 0.01f, -0.25f * palm, 0.06f), Rotation.Euler(-40f, 0f, -side * 25f));
        parts.Bone(thumb, "Thumb Bone", 0.4f * hand, 0.036f, skin, knob: 0.04f);
    }

    private static void Leg(FigureParts parts, FigureRig rig, int i)
    {
        var b = parts.Body;
        string s = FigureRig.Suffix(i);
        float t = b.LegThickness;
        parts.Bone(rig.Legs[i], "Thigh" + s, b.UpperLeg, 1.05f * t, parts.Build.Trousers, knob: t);
        parts.Bone(rig.Shins[i], "Shin" + s, b.LowerLeg, 0.9f * t, parts.Build.Trousers, knob: 1.05f * t);
        var foot = rig.Feet[i];
        parts.Part(foot, "Boot Shaft" + s, Shape.Cylinder, Boot, new Vector3(0f, 0.1f, 0f), new Vector3(1.05f * t, 0.18f, 1.05f * t));
        // The boot's underside lies at y = 0 of the foot joint (0.05 minus half of 0.1), so
        // changing its height means moving its centre too. The toe cap then carries the front from
        // 0.20 to 0.24.
        parts.Part(foot, "Boot" + s, Shape.Cube, Boot, new Vector3(0f, 0.05f, 0.05f), new Vector3(0.95f * t, 0.1f, 0.3f));
        parts.Part(foot, "Toe Cap" + s, Shape.Sphere, Boot, new Vector3(0f, 0.05f, 0.19f), new Vector3(0.95f * t, 0.1f, 0.1f));
    }
}
