/*
 * Builds the catalogue's scenes at each difficulty, with and without the optional characters, and
 * fails with a list of the required references left unset.
 */
using Nightlock.Game.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Scenes;

public class SceneWiringTests
{
    /// <summary>
    /// Scene names come from the catalogue, so a newly added scene is covered without a change
    /// here; each name gives 5 difficulties by 2 settings, 10 cases.
    /// </summary>
    public static TheoryData<string, int, bool> EverySceneEveryLevel()
    {
        var cases = new TheoryData<string, int, bool>();
        foreach (var name in GameScenes.Catalog().Names)
            for (int difficulty = 0; difficulty <= 4; difficulty++)
                foreach (bool everyoneIn in new[] { false, true })
                    cases.Add(name, difficulty, everyoneIn);
        return cases;
    }

    /// <summary>Every optional character, the stopwatch and darker nights on, and the classic walker.</summary>
    private static readonly (string, int)[] EveryoneIn =
        [.. SettingsKeys.OnOff.Select(key => (key, 1)), (SettingsKeys.MorvaOdrinSet, 2), (DesktopSettingsKeys.ClassicWalker, 1)];

    [Theory]
    [MemberData(nameof(EverySceneEveryLevel))]
    public void EveryRequiredReferenceOfEverySceneIsSet(string scene, int difficulty, bool everyoneIn)
    {
        var run = new HouseRun(scene, difficulty, stored: everyoneIn ? EveryoneIn : null);

        // Checked without stepping any frames, so a reference must be set by the build itself.
        var unset = WiringCheck.Unset(run.Scene);
        Assert.True(unset.Count == 0, "References left unset:\n" + string.Join("\n", unset));
    }
}
