using System.Globalization;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Presentation;

/// <summary>The line under the difficulty choice on what the chosen level changes, with the knockout time the level gives a shell.</summary>
public sealed class DifficultyLine : Component
{
    public Dropdown dropdown = null!;
    public TextLabel label = null!;

    private int shownLevel = -1;
    private Language shownLanguage;

    protected override void OnFrame()
    {
        if (dropdown.Value == shownLevel && LSelect.Shown == shownLanguage) return;
        (shownLevel, shownLanguage) = (dropdown.Value, LSelect.Shown);
        label.Text = For(shownLevel);
    }

    /// <summary>The line of a level, in the shown language; nothing for a level the list does not hold.</summary>
    public static string For(int level) =>
        level >= 0 && level < DifficultyTexts.Lines.Length && level < UnconTimer.KnockoutSeconds.Length
            ? string.Format(CultureInfo.InvariantCulture, DifficultyTexts.Lines[level][LSelect.Shown], UnconTimer.KnockoutSeconds[level])
            : "";
}
