using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Shuts the given doors whenever the day cycle advances the day, which it does right after it has put the
/// player and the hunters back at their starts: the player wakes behind a shut door again, as on the first
/// night, instead of in full view of the hunters walking past a door he left open.
/// </summary>
public sealed class ShutDoorsAtCapture : Component
{
    public GameManager manager = null!;
    public List<Doors> doors = new();

    private int seenDay;

    protected override void OnStart() => seenDay = manager.day;

    protected override void OnFrame()
    {
        if (manager.day == seenDay) return;
        seenDay = manager.day;
        foreach (var door in doors)
            if (door.isDoorOpen) door.DoorCloses();
    }
}
