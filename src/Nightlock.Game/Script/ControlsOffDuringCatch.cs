using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Sits on the object that holds the enemies' jumpscare faces in front of the camera and hides the on-screen
/// controls while one of them shows, so nothing is drawn over the face; they come back when the face goes.
/// It switches its own object (<see cref="controls"/>), above the group that hiding spots switch, so the two
/// never undo each other.
/// </summary>
public sealed class ControlsOffDuringCatch : Component
{
    public SceneObject controls = null!;

    /// <summary>What else steps aside for the face: the held item in the view, the sound captions.</summary>
    public List<SceneObject> alsoOff = new();

    protected override void OnFrame()
    {
        bool catching = false;
        foreach (var face in Transform.Children)
            catching |= face.SceneObject.ActiveSelf;
        if (controls.ActiveSelf == catching) controls.SetActive(!catching);
        foreach (var other in alsoOff)
            if (other.ActiveSelf == catching) other.SetActive(!catching);
    }
}
