using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Marks the run once one of its levels has started. Trophies are earned by play only: an ending, a game over
/// or a developer scene started straight from the command line earns none, whatever its scene would award.
/// </summary>
public sealed class PlayRecord : Component
{
    /// <summary>True once a level has started in the run on this thread.</summary>
    public static bool LevelStarted => RunState.OfCurrentRun<Mark>().LevelStarted;

    protected override void OnStart() => Loop.Run.Get<Mark>().LevelStarted = true;

    /// <summary>The run-wide value behind <see cref="LevelStarted"/>.</summary>
    public sealed class Mark
    {
        public bool LevelStarted;
    }
}
