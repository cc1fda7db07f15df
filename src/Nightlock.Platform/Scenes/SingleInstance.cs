namespace Nightlock.Platform.Scenes;

/// <summary>
/// The single-instance rule: a newcomer becomes the instance unless a live one exists, in which case the
/// newcomer destroys its own scene object. An instance whose object was destroyed counts as absent.
/// Instances belong to the frame loop (<see cref="RunState"/>); the static accessors read the loop that
/// runs on this thread, so a component's <c>static T Instance</c> property can stay a plain name.
/// </summary>
public static class SingleInstance
{
    /// <summary>The instance of the loop on this thread; asking with no loop on the thread is a mistake.</summary>
    public static T? Get<T>() where T : Component => FrameLoop.RunOnThisThread(typeof(T).Name).Instance<T>();

    /// <summary>Replaces the instance of the loop on this thread (tests clear it).</summary>
    public static void Set<T>(T? instance) where T : Component => FrameLoop.RunOnThisThread(typeof(T).Name).SetInstance(instance);

    /// <returns>True when <paramref name="candidate"/> is now the instance of its loop.</returns>
    public static bool Claim<T>(T candidate) where T : Component
    {
        var run = candidate.SceneObject.Scene.Loop.Run;
        var instance = run.Instance<T>();
        if (instance is not null && instance != candidate && instance.IsPresent())
        {
            candidate.SceneObject.Destroy();
            return false;
        }
        run.SetInstance(candidate);
        return true;
    }
}
