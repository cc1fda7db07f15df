using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>Which of the two main enemies take part, by the stored index: 0 both, 1 Morva only, 2 Odrin only.</summary>
internal static class MainEnemyChoice
{
    /// <summary>Sets Morva's object, then Odrin's; any other value leaves both as they are. An unset object (a level without that hunter) is skipped.</summary>
    public static void Apply(int value, SceneObject? morva, SceneObject? odrin)
    {
        if (value is < 0 or > 2) return;
        if (morva.IsPresent()) morva!.SetActive(value != 2);
        if (odrin.IsPresent()) odrin!.SetActive(value != 1);
    }
}
