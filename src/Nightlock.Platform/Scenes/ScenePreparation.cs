using System.Collections;
using System.Diagnostics;

namespace Nightlock.Platform.Scenes;

/// <summary>
/// A scene being built behind the running one, a few steps each frame, so a loading screen keeps moving
/// while the next level goes up. Nothing in it runs until it is activated: the builder only creates
/// objects and sets their fields, as it would in a load at once.
/// </summary>
internal sealed class ScenePreparation(Scene scene, IEnumerable steps)
{
    private readonly IEnumerator steps = steps.GetEnumerator();

    public Scene Scene { get; } = scene;
    public bool IsBuilt { get; private set; }

    /// <summary>Runs steps until the time is used up (at least one) or the builder is done.</summary>
    /// <returns>How many steps ran.</returns>
    public int Advance(TimeSpan budget)
    {
        long start = Stopwatch.GetTimestamp();
        int ran = 0;
        while (!IsBuilt)
        {
            IsBuilt = !steps.MoveNext();
            ran++;
            if (Stopwatch.GetElapsedTime(start) >= budget) break;
        }
        return ran;
    }

    /// <returns>How many steps ran.</returns>
    public int Finish() => Advance(TimeSpan.MaxValue);
}
