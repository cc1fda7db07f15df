using System.Runtime.CompilerServices;
using Nightlock.Game.Vocabulary;

namespace Nightlock.Game.Tests.Scenes;

public class SceneLifetimeTests
{
    // Loaded again and again, a level must not pile up: once the next one runs, nothing (a static instance,
    // an event handler, a cache) may still reach the one that was left, or each load adds a whole level.
    [Theory]
    [InlineData(SceneNames.Menu, SceneNames.Menu)]
    [InlineData(SceneNames.MainGame, SceneNames.MainGame)]
    [InlineData(SceneNames.GamePractice, SceneNames.Menu)]
    [InlineData(SceneNames.MainGame, SceneNames.GameOver)]
    public void ALeftSceneIsLetGoOnceTheNextRuns(string first, string next)
    {
        var run = new HouseRun(first);
        run.Seconds(1f);
        var left = Watch(run);

        run.Loop.LoadSceneNow(next);
        run.Seconds(0.5f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(left.IsAlive, $"'{first}' is still reachable after '{next}' was loaded");
    }

    // Apart, so no local of the test keeps the scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Watch(HouseRun run) => new(run.Scene);
}
