using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Something that happens whenever the day cycle advances the day, which it does right after it has put the
/// player and the hunters back at their starts: seen in the first frame after.
/// </summary>
public abstract class CaptureReaction : Component
{
    public GameManager manager = null!;

    private int seenDay;

    protected override void OnStart() => seenDay = manager.day;

    protected override void OnFrame()
    {
        if (manager.day == seenDay) return;
        seenDay = manager.day;
        Captured();
    }

    /// <summary>The player has just been put back at the start.</summary>
    protected abstract void Captured();
}
