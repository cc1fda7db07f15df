using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>
/// Keeps the line of the current day shown ("Day 2 of 5"), one prepared line per day, so the player always
/// knows how many days are left and not only while the banner stands after a capture. Without a running
/// day cycle it shows the first day.
/// </summary>
public sealed class DayCounter : Component
{
    public SceneObject?[] dayLines = [];

    private int shown = -1;

    protected override void OnFrame()
    {
        int day = GameManager.Instance.IsPresent() ? GameManager.Instance!.day : 0;
        day = Math.Clamp(day, 0, Math.Max(0, dayLines.Length - 1));
        if (day == shown) return;
        shown = day;
        for (int i = 0; i < dayLines.Length; i++)
            if (dayLines[i].IsPresent()) dayLines[i]!.SetActive(i == day);
    }
}
