using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Shuts the given doors whenever the day cycle advances the day, which it does right after it has put the
/// player and the hunters back at their starts: the player wakes behind a shut door again, as on the first
/// night, instead of in full view of the hunters walking past a door he left open.
/// </summary>
public sealed class ShutDoorsAtCapture : CaptureReaction
{
    public List<Doors> doors = new();

    protected override void Captured()
    {
        foreach (var door in doors)
            if (door.isDoorOpen) door.DoorCloses();
    }
}
