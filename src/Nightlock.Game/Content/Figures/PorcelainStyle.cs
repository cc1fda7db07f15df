using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// A small figure in a long grey nightgown gone dark at the hem, bare ash-white arms and feet, and an
/// oversized head of cracked glazed porcelain: two round black sockets with a pin of cold light deep in
/// each, a thin painted smile that runs too far up the cheeks, and flat black hair painted over the crown.
/// The gown hangs straight from the shoulders in strips, so the figure seems to stand on nothing.
/// </summary>
internal sealed class PorcelainStyle : FigureStyle
{
    private static readonly Color Glaze = new(0.86f, 0.85f, 0.82f);
    private static readonly Color Crack = new(0.08f, 0.07f, 0.07f);
    private static readonly Color Socket = new(0.005f, 0.004f, 0.006f);
    private static readonly Color Paint = new(0.32f, 0.03f, 0.04f);
    private static readonly Color Fringe = new(0.02f, 0.02f, 0.025f);
    private static readonly Color Hem = new(0.12f, 0.1f, 0.09f);

    internal override Color ScareLight => new(0.55f, 0.7f, 0.95f);

    internal override void Dress(FigureParts parts, FigureRig rig, FaceLook face)
    {
        Gown(parts, rig);
        Head(parts, rig, face);
        DressLimbs(parts, rig, Arm, Hand, Leg);
    }

    private static void Gown(FigureParts parts, FigureRig rig)
    {
        var b = parts.Body;
        var gown = parts.Build.Clothes;
        float tl = b.TorsoLength;
        parts.Part(rig.Torso, "Bodice", Shape.Cylinder, gown, new Vector3(0f, 0.55f * tl, 0f),
            new Vector3(1.7f * b.ShoulderHalfWidth, 0.95f * tl, 0.95f * b.TorsoDepth));
        parts.Part(rig.Torso, "Collar", Shape.Cylinder, Color.Lerp(gown, Color.White, 0.2f), new Vector3(0f, 0.98f * tl, 0f),
            new Vector3(0.9f * b.ShoulderHalfWidth, 0.05f * tl, 0.6f * b.TorsoDepth));
        parts.Part(rig.Torso, "Neck", Shape.Cylinder, parts.Build.Skin, new Vector3(0f, tl + 0.3f * b.NeckLength, 0f),
            new Vector3(0.05f, b.NeckLength + 0.06f, 0.05f));
        // From the chest down to the ankles in loose strips: the legs move inside, the hem barely stirs.
        float top = 0.7f * tl;
        float length = b.HipHeight + top - 0.06f;
        HangingCloth.Arc(parts, rig.Torso, "Gown", new Vector3(0f, top, 0f), 1.05f * b.ShoulderHalfWidth, 0.75f * b.TorsoDepth,
            0f, 360f, 14, length, 5f, 0.12f, gown, seed: 61, thickness: 0.01f);
        HangingCloth.Arc(parts, rig.Torso, "Hem", new Vector3(0f, top - 0.8f * length, 0f), 1.35f * b.ShoulderHalfWidth, 1.05f * b.TorsoDepth,
            0f, 360f, 12, 0.22f * length, 7f, 0.35f, Hem, seed: 67, thickness: 0.012f);
    }

    private static void Head(FigureParts parts, FigureRig rig, FaceLook face)
    {
        float hs = parts.Body.HeadSize;
        var head = rig.Head;
        var centre = new Vector3(0f, 0.52f, 0.02f) * hs;
        var radii = new Vector3(0.47f, 0.55f, 0.5f) * hs;
        parts.Part(head, "Porcelain", Shape.Sphere, Glaze, centre, 2f * radii, surface: Surfaces.Plaster);
        // Flat black hair painted over the crown and down the back; the glazed face is left bare.
        parts.Part(head, "Painted Hair", Shape.Sphere, Fringe, centre + new Vector3(0f, 0.1f, -0.14f) * hs, new Vector3(2.04f, 1.9f, 1.8f) * radii);

        float glow = 0.55f + 0.45f * face.EyeGlow;
        for (int i = 0; i < 2; i++)
        {
            float side = FigureRig.Side(i);
            string s = FigureRig.Suffix(i);
            var socket = parts.OnSurface(head, "Socket" + s, Socket, centre, radii, new Vector3(0.34f * side, 0.08f, 1f),
                new Vector3(0.2f, 0.22f, 0.05f) * hs, shape: Shape.Sphere);
            // Something dark has run from each socket down the glaze and dried.
            for (int r = 0; r < 2; r++)
                parts.OnSurface(head, "Run" + s, Socket, centre, radii, new Vector3((0.3f + 0.07f * r) * side, -0.12f - 0.1f * r, 1f),
                    new Vector3(0.014f, 0.2f - 0.06f * r, 0.01f) * hs);
            parts.Glow(head, "Pinprick" + s, Color.Lerp(Color.Black, parts.Build.Eyes, glow),
                socket.Transform.LocalPosition - new Vector3(0f, 0f, 0.01f * hs), new Vector3(0.022f + 0.012f * face.EyeGlow) * hs);
        }
        rig.Eyes = new Vector3(0f, 0.56f, 0.47f) * hs;

        // The painted smile: a thin red line curving up past where a mouth should stop; it parts when it screams.
        float open = face.MouthOpen;
        for (int k = -4; k <= 4; k++)
        {
            float x = k * 0.05f;
            float lift = 0.011f * k * k;
            parts.OnSurface(head, "Smile", Paint, centre, radii, new Vector3(x / 0.47f, -0.38f + lift / 0.55f, 1f),
                new Vector3(0.06f, 0.012f + 0.05f * open * (1f - MathF.Abs(k) / 5f), 0.01f) * hs, spin: -k * 9f);
        }
        // Hairline cracks running from the crown across one socket and down the cheek.
        (Vector3 Direction, float Length, float Spin)[] cracks =
        [
            (new Vector3(0.15f, 0.7f, 0.7f), 0.22f, 70f), (new Vector3(0.28f, 0.42f, 0.9f), 0.18f, 40f),
            (new Vector3(0.42f, -0.05f, 0.9f), 0.16f, 95f), (new Vector3(0.36f, -0.3f, 0.9f), 0.14f, 60f),
            (new Vector3(-0.55f, 0.5f, 0.6f), 0.2f, -35f),
        ];
        foreach (var (direction, length, spin) in cracks)
            parts.OnSurface(head, "Crack", Crack, centre, radii, direction, new Vector3(length, 0.008f, 0.008f) * hs, spin);
    }

    private static void Arm(FigureParts parts, FigureRig rig, int i)
    {
        var b = parts.Body;
        var skin = parts.Build.Skin;
        string s = FigureRig.Suffix(i);
        parts.Part(rig.Arms[i], "Sleeve" + s, Shape.Cylinder, parts.Build.Clothes, new Vector3(0f, -0.06f, 0f), new Vector3(0.075f, 0.13f, 0.075f));
        parts.Bone(rig.Arms[i], "Upper Arm" + s, b.UpperArm, 0.045f, skin);
        parts.Bone(rig.Forearms[i], "Forearm" + s, b.Forearm, 0.04f, skin, knob: 0.047f);
    }

    /// <summary>A small hand hanging limp, the fingers a little too long and curled in.</summary>
    private static void Hand(FigureParts parts, SceneObject wrist, float side)
    {
        float hand = parts.Body.HandLength;
        var skin = parts.Build.Skin;
        parts.Part(wrist, "Palm", Shape.Sphere, skin, new Vector3(0f, -0.2f * hand, 0f), new Vector3(0.025f, 0.4f * hand, 0.05f));
        for (int f = 0; f < 4; f++)
        {
            var finger = parts.Joint(wrist, "Finger", new Vector3(0f, -0.38f * hand, (1.5f - f) * 0.012f), Rotation.Euler(-10f, 0f, -side * 14f));
            parts.Bone(finger, "Finger Bone", 0.75f * hand * (f is 1 or 2 ? 1f : 0.85f), 0.009f, skin);
        }
    }

    private static void Leg(FigureParts parts, FigureRig rig, int i)
    {
        var b = parts.Body;
        var skin = parts.Build.Skin;
        string s = FigureRig.Suffix(i);
        parts.Bone(rig.Legs[i], "Thigh" + s, b.UpperLeg, 0.06f, parts.Build.Clothes);
        parts.Bone(rig.Shins[i], "Shin" + s, b.LowerLeg, 0.045f, skin, knob: 0.05f);
        var foot = rig.Feet[i];
        parts.Part(foot, "Bare Foot" + s, Shape.Sphere, skin, new Vector3(0f, 0.02f, 0.05f), new Vector3(0.055f, 0.04f, 0.15f));
        parts.Part(foot, "Soles" + s, Shape.Cube, Hem, new Vector3(0f, 0.004f, 0.05f), new Vector3(0.05f, 0.008f, 0.13f));
    }
}
