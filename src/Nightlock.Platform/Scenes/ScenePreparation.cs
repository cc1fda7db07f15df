using System.Collections;
using System.Diagnostics;

namespace Nightlock.Platform.Scenes;

/// <summary>
/// A scene being built behind the running one, a few steps each frame, so a loading screen keeps moving
/// while the next level goes up. Nothing in it runs until it is activated: the builder only creates
/// objects and sets their fields, as it would in a load at once. A step that yields a <see cref="Task"/>
/// has handed work to another thread: the build goes on in a later frame once it is done, and a load
/// that finishes the build waits for it.
/// </summary>
internal sealed class ScenePreparation(Scene scene, IEnumerable steps)
{
    private readonly IEnumerator steps = steps.GetEnumerator();
    private Task? waitingFor;

    public Scene Scene { get; } = scene;
    public bool IsBuilt { get; private set; }

    /// <summary>Runs steps until the time is used up (at least one, unless the build waits for other work) or the builder is done.</summary>
    /// <returns>How many steps ran.</returns>
    public int Advance(TimeSpan budget) => Run(budget, wait: false);

    /// <returns>How many steps ran.</returns>
    public int Finish() => Run(TimeSpan.MaxValue, wait: true);

    private int Run(TimeSpan budget, bool wait)
    {
        long start = Stopwatch.GetTimestamp();
        int ran = 0;
        while (!IsBuilt)
        {
            if (waitingFor is { IsCompleted: false } work)
            {
                if (!wait) break;
                ((IAsyncResult)work).AsyncWaitHandle.WaitOne();
            }
            waitingFor = null;
            IsBuilt = !steps.MoveNext();
            ran++;
            if (!IsBuilt && steps.Current is Task task) waitingFor = task;
            if (Stopwatch.GetElapsedTime(start) >= budget) break;
        }
        return ran;
    }
}
