using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Marks, for the rest of the run, which house was played last: the endings that follow ask whether it was
/// the practice house, whose way out earns none of the trophies for getting out.
/// </summary>
public sealed class PlayedLevel : Component
{
    public bool practice;

    /// <summary>The house played last in this run was the practice one.</summary>
    public static bool WasPractice => RunState.OfCurrentRun<Marked>().Practice;

    protected override void OnStart() => RunState.OfCurrentRun<Marked>().Practice = practice;

    private sealed class Marked
    {
        public bool Practice;
    }
}
