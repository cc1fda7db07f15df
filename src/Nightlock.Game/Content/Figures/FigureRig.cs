using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// The joints of a humanoid, bare objects that the animator turns and the style hangs its shapes on:
/// "Body" (the pelvis) under the root, the torso and legs under it, head and arms under the torso. Index 0
/// of the paired joints is the left side.
/// </summary>
internal sealed class FigureRig
{
    private FigureRig(SceneObject root, SceneObject pelvis, SceneObject torso, SceneObject head)
    {
        Root = root;
        Pelvis = pelvis;
        Torso = torso;
        Head = head;
    }

    /// <summary>The pelvis joint's name, the top of the bones under the figure's root.</summary>
    public const string PelvisName = "Body";

    public SceneObject Root { get; }
    public SceneObject Pelvis { get; }
    public SceneObject Torso { get; }
    public SceneObject Head { get; }
    public SceneObject[] Arms { get; } = new SceneObject[2];
    public SceneObject[] Forearms { get; } = new SceneObject[2];
    public SceneObject[] Hands { get; } = new SceneObject[2];
    public SceneObject[] Legs { get; } = new SceneObject[2];
    public SceneObject[] Shins { get; } = new SceneObject[2];
    public SceneObject[] Feet { get; } = new SceneObject[2];

    /// <summary>The point between the eyes in the head's space, where the style put them.</summary>
    public Vector3 Eyes { get; set; }

    public static float Side(int index) => index == 0 ? -1f : 1f;
    public static string Suffix(int index) => index == 0 ? "L" : "R";

    public static FigureRig Create(Scene scene, SceneObject root, FigureBody b)
    {
        var pelvis = Joint(scene, root, PelvisName, b.Pelvis);
        var torso = Joint(scene, pelvis, "Torso", Vector3.Zero);
        var rig = new FigureRig(root, pelvis, torso, Joint(scene, torso, "Head", b.Neck)) { Eyes = new Vector3(0f, 0.6f * b.HeadSize, 0.4f * b.HeadSize) };
        for (int i = 0; i < 2; i++)
        {
            string s = Suffix(i);
            rig.Arms[i] = Joint(scene, torso, "Arm" + s, b.Shoulder(Side(i)));
            rig.Forearms[i] = Joint(scene, rig.Arms[i], "Forearm" + s, b.Elbow);
            rig.Hands[i] = Joint(scene, rig.Forearms[i], "Hand" + s, b.Wrist);
            rig.Legs[i] = Joint(scene, pelvis, "Leg" + s, b.Hip(Side(i)));
            rig.Shins[i] = Joint(scene, rig.Legs[i], "Shin" + s, b.Knee);
            rig.Feet[i] = Joint(scene, rig.Shins[i], "Foot" + s, b.Ankle);
        }
        return rig;
    }

    private static SceneObject Joint(Scene scene, SceneObject parent, string name, Vector3 position)
    {
        var joint = scene.CreateObject(name, parent);
        joint.Transform.LocalPosition = position;
        return joint;
    }
}
