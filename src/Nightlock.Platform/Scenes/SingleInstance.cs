namespace Nightlock.Platform.Scenes;

/// <summary>
/// The single-instance rule: a newcomer becomes the instance unless a live one exists, in which case the
/// newcomer destroys its own scene object. An instance whose object was destroyed counts as absent.
/// </summary>
public static class SingleInstance
{
    /// <returns>True when <paramref name="candidate"/> is now the instance.</returns>
    public static bool Claim<T>(ref T? instance, T candidate) where T : Component
    {
        if (instance is not null && instance != candidate && instance.IsPresent())
        {
            candidate.SceneObject.Destroy();
            return false;
        }
        instance = candidate;
        return true;
    }
}
