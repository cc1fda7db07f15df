/*
 * Adds the swing animator and a DoorLeafClearance to the same swing object, both set from one open
 * angle and duration.
 */
using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Physics;

namespace Nightlock.Game.Scenes;

/// <summary>Makes a built doorway's leaf swing: its animator, and the clearance that stops it short of the player.</summary>
public static class DoorLeaves
{
    public static Animator Swing(SceneContext context, BuiltDoor door, float seconds)
    {
        var animator = DoorSwing.AddTo(door.Swing, door.OpenAngle, seconds);
        var clearance = door.Swing.AddComponent<DoorLeafClearance>();
        clearance.swing = animator;
        clearance.leaf = door.Leaf.Transform;
        var boxes = new List<BoxCollider>();
        door.Leaf.GetComponents(boxes);
        // Trigger boxes on the leaf are passed over; with no solid box, First throws.
        var size = boxes.First(box => !box.IsTrigger).Size;
        clearance.leafSize = new Vector2(size.X, size.Z);
        clearance.player = context.Player.Mover;
        clearance.openAngle = door.OpenAngle;
        // Must get the same angle and seconds as AddTo above, or the peak speed no longer matches
        // the animation.
        clearance.peakDegreesPerSecond = DoorSwing.PeakDegreesPerSecond(door.OpenAngle, seconds);
        return animator;
    }
}
