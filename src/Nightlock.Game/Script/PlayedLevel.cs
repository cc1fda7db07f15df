using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Marks, for the rest of the run, that a house was played and which one was played last: the endings that
/// follow ask whether it was the practice house, whose way out earns none of the trophies for getting out,
/// and a run that played none (an ending or a developer scene started from the command line) earns no trophy.
/// </summary>
public sealed class PlayedLevel : Component
{
    public bool practice;

    /// <summary>The house played last in this run was the practice one.</summary>
    public static bool WasPractice => RunState.OfCurrentRun<Marked>().Practice;

    /// <summary>A house has started in this run.</summary>
    public static bool InThisRun => RunState.OfCurrentRun<Marked>().Played;

    protected override void OnStart()
    {
        var marked = RunState.OfCurrentRun<Marked>();
        (marked.Played, marked.Practice) = (true, practice);
    }

    private sealed class Marked
    {
        public bool Played;
        public bool Practice;
    }
}
