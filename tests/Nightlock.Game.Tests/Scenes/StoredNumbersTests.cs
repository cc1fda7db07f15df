/*
 * Starts the house with stored numbers that no slider could have produced, such as NaN, infinities
 * and negatives, and checks that the game falls back to sane behaviour. The values go in through
 * HouseRun before the scene is built, as a damaged settings store would supply them.
 */
using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;

namespace Nightlock.Game.Tests.Scenes;

public class StoredNumbersTests
{
    [Theory]
    [InlineData(SettingsKeys.Sensitivity, float.NaN, false)]
    [InlineData(SettingsKeys.Sensitivity, float.PositiveInfinity, false)]
    [InlineData(SettingsKeys.LookSensitivity, float.NaN, true)]
    [InlineData(SettingsKeys.LookSensitivity, float.NegativeInfinity, false)]
    [InlineData(SettingsKeys.LookSensitivity, float.MaxValue, false)]
    public void ALookSpeedNoSliderAllowsLeavesThePlayerWhereHeStandsAndEarnsNothing(string key, float stored, bool classicWalker)
    {
        var run = new HouseRun(difficulty: TrophyKeys.IronNervesDifficulty,
            stored: [(DesktopSettingsKeys.ClassicWalker, classicWalker ? 1 : 0)], storedFloats: [(key, stored)]);
        var player = run.Find("Player");
        // He settles first, so landing is not taken for movement.
        run.Seconds(0.5f);
        var start = player.Transform.Position;

        // A full minute at the trophy's difficulty, so a broken look speed has time to move him or
        // earn something.
        run.Seconds(60f);

        Assert.Equal(SceneNames.MainGame, run.Scene.Name);
        Assert.True(Vector3.Distance(start, player.Transform.Position) < 0.5f, $"the player moved from {start} to {player.Transform.Position}");
        Assert.All(TrophyKeys.All, trophy => Assert.False(TrophyKeys.IsEarned(run.Loop.Settings, trophy), trophy));
        // Exactly one warning naming the key: the bad value is reported, but not again and again.
        Assert.Single(run.Loop.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains($"'{key}'"));
    }

    [Theory]
    [InlineData(-5f)]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    [InlineData(1e6f)]
    public void ARenderDistanceNoSliderAllowsKeepsTheHouseCamerasOwnDistance(float stored)
    {
        // The expected distance comes from a run with nothing stored, so the test holds when the
        // scene's own distance is changed.
        float sceneDistance = new HouseRun().Scene.FindAll<Camera>().First().FarClip;
        var run = new HouseRun(storedFloats: [(SettingsKeys.RenderDistance, stored)]);
        run.Seconds(0.1f);

        Assert.All(run.Scene.FindAll<Camera>(), camera => Assert.Equal(sceneDistance, camera.FarClip));
    }
}
