using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>
/// Lets the player read how far he is with the front door: while he looks at it, its tally of bolts open
/// ("3 / 7") under its prompt, out of the way of its messages; and whenever another locked door draws bolts
/// back, a short line with the new tally for a few seconds. One prepared line per tally in each list, from
/// none open to all; points beyond the door's need count as all.
/// </summary>
public sealed class FrontDoorProgress : Component
{
    public DoorLockMaster master = null!;
    public SceneObject[] tallyLines = [];
    public SceneObject[] drawnBackLines = [];
    public float drawnBackSeconds = 4f;

    private int lastPoints = -1;
    private float drawnBackLeft;

    protected override void OnFrame()
    {
        if (!master.IsPresent()) return;
        int points = master.currentPoints;
        if (lastPoints >= 0 && points > lastPoints) drawnBackLeft = drawnBackSeconds;
        lastPoints = points;
        drawnBackLeft = MathF.Max(0f, drawnBackLeft - Time.DeltaTime);

        int tally = Math.Clamp(points, 0, tallyLines.Length - 1);
        bool looked = master.isInReach && !master.doorIsUnlocked && !master.doorPointText.ActiveSelf && !master.doorLockText.ActiveSelf;
        Show(tallyLines, looked ? tally : -1);
        Show(drawnBackLines, drawnBackLeft > 0f ? Math.Clamp(points, 0, drawnBackLines.Length - 1) : -1);
    }

    private static void Show(SceneObject[] lines, int index)
    {
        for (int i = 0; i < lines.Length; i++)
            if (lines[i].ActiveSelf != (i == index)) lines[i].SetActive(i == index);
    }
}
