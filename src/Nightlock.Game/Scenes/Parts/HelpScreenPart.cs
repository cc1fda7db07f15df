/*
 * Fills the menu's help panel with a heading, a column of paragraphs and a back button; the layout
 * and the screen set must already be in the context.
 */
using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Platform.UI;
using Nightlock.Game.Scenes.MenuScreens;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>How to play: the goal, the keys, the dangers and the gamepad, one paragraph each.</summary>
public sealed class HelpScreenPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var ui = context.Get<MenuLayout>();
        var screens = context.Get<MenuScreenSet>();
        var panel = screens.Help;
        ui.Heading(panel, MenuScreenTexts.Help);
        // Steps of 88 leave a gap of 8 between boxes 80 high: the third sits at -150 - 176 = -326.
        for (int i = 0; i < CreditsTexts.Help.Length; i++)
            ui.Text(panel, $"Paragraph {i + 1}", CreditsTexts.Help[i], new Vector2(0f, -150f - 88f * i), new Vector2(680f, 80f), 19f,
                TextAlign.Left, i == 0 ? MenuLayout.Ink : null);
        ui.Back(panel, ui.Menu.BackToMenuHelp);
    }
}
