using System.Numerics;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// A figure that falls as a body: the same dressed rig as the walking figure, held in a slack standing
/// pose, with a collider and a bone on each of its limbs (pelvis, torso, head, upper and lower arms and
/// legs), each hung from the limb above it by a ball joint with a cone limit. The root carries the
/// <see cref="Ragdoll"/>: enabled, the limbs fall from the next physics step. The bones are on the layer
/// that ray casts skip, so a body on the floor never blocks a look, a sight line or a shot.
/// </summary>
public static class FigureRagdoll
{
    /// <summary>How far each kind of limb may swing from its rest direction, in degrees.</summary>
    private const float SpineSwing = 30f;
    private const float NeckSwing = 40f;
    private const float ShoulderSwing = 80f;
    private const float ElbowSwing = 70f;
    private const float HipSwing = 60f;
    private const float KneeSwing = 70f;

    // Knees and torso a little off straight: the body folds at once instead of balancing on its heels.
    private static readonly FigurePose Slack = new()
    {
        TorsoPitch = -6f, HeadPitch = 8f, ArmSpread = 8f, ArmLeft = 6f, ArmRight = -4f, ForearmLeft = -20f, ForearmRight = -14f,
        LegLeft = -6f, LegRight = 4f, ShinLeft = 12f, ShinRight = 8f,
    };

    /// <summary>Creates the ragdoll's root under <paramref name="parent"/>, its feet at the origin, facing +Z, inactive.</summary>
    public static SceneObject Build(Scene scene, string name, FigureBuild build, SceneObject? parent = null)
    {
        var root = scene.CreateObject(name, parent);
        var rig = HumanoidFigure.Dress(scene, root, build, FaceLook.Resting);
        HumanoidFigure.Hold(rig, build, Slack);
        var b = new FigureBody(build);
        float limb = 0.5f * b.ArmThickness;
        float leg = 0.5f * b.LegThickness;

        Box(rig.Pelvis, new Vector3(2f * b.HipHalfWidth + b.LegThickness, 0.1f * b.Height, b.TorsoDepth), Vector3.Zero, 3f, SpineSwing);
        Box(rig.Torso, new Vector3(2f * b.ShoulderHalfWidth, b.TorsoLength, b.TorsoDepth), new Vector3(0f, 0.55f * b.TorsoLength, 0f), 4f, SpineSwing);
        var skull = rig.Head.AddComponent<SphereCollider>();
        skull.Radius = 0.45f * b.HeadSize;
        skull.Center = new Vector3(0f, 0.5f * b.HeadSize, 0f);
        Bone(rig.Head, 1f, NeckSwing);
        for (int i = 0; i < 2; i++)
        {
            Limb(rig.Arms[i], b.UpperArm, limb, 0.6f, ShoulderSwing);
            Limb(rig.Forearms[i], b.Forearm + 0.6f * b.HandLength, 0.85f * limb, 0.5f, ElbowSwing);
            Limb(rig.Legs[i], b.UpperLeg, leg, 1.5f, HipSwing);
            Limb(rig.Shins[i], b.LowerLeg, 0.8f * leg, 1f, KneeSwing);
        }
        SetLayer(root, Layers.IgnoreRays);
        root.AddComponent<Ragdoll>();
        root.SetActive(false);
        return root;
    }

    private static void Box(SceneObject joint, Vector3 size, Vector3 center, float mass, float swing)
    {
        var box = joint.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = center;
        Bone(joint, mass, swing);
    }

    /// <summary>A capsule hanging down the joint's -Y over the limb's length.</summary>
    private static void Limb(SceneObject joint, float length, float radius, float mass, float swing)
    {
        var capsule = joint.AddComponent<CapsuleCollider>();
        capsule.Radius = radius;
        capsule.Height = length + 2f * radius;
        capsule.Center = new Vector3(0f, -0.5f * length, 0f);
        Bone(joint, mass, swing);
    }

    private static void Bone(SceneObject joint, float mass, float swing)
    {
        var bone = joint.AddComponent<RagdollBone>();
        bone.Mass = mass;
        bone.SwingLimit = swing;
    }

    private static void SetLayer(SceneObject obj, int layer)
    {
        obj.Layer = layer;
        foreach (var child in obj.Transform.Children) SetLayer(child.SceneObject, layer);
    }
}
