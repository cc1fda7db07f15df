/*
 * Passes one physics event to the components on the object of the collider given as self. The
 * three methods share one loop: the count taken at the start keeps components that a hook appends
 * out of this pass, and the second bound stops the index running past the end if a hook shortens
 * the list.
 */
namespace Nightlock.Platform.Physics;

/// <summary>Calls the trigger and collision hooks of the enabled components on a collider's object.</summary>
internal static class HookDispatch
{
    public static void TriggerEnter(Collider self, Collider other)
    {
        var components = self.SceneObject.Components;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
            if (components[i].IsActiveAndEnabled) components[i].OnTriggerEnter(other);
    }

    public static void TriggerExit(Collider self, Collider other)
    {
        var components = self.SceneObject.Components;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
            if (components[i].IsActiveAndEnabled) components[i].OnTriggerExit(other);
    }

    public static void Collision(Collider self, Collision collision)
    {
        var components = self.SceneObject.Components;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
            if (components[i].IsActiveAndEnabled) components[i].OnCollision(collision);
    }
}
