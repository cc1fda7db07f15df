using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.MenuScreens;
using Nightlock.Game.Script;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>How to play: the goal, the keys, the dangers and the gamepad, one paragraph each, naming the keys actually bound.</summary>
public sealed class HelpScreenPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var ui = context.Get<MenuLayout>();
        var screens = context.Get<MenuScreenSet>();
        var panel = screens.Help;
        ui.Heading(panel, MenuScreenTexts.Help);
        // The keys each paragraph names, as the bindings table holds them (the last one the gamepad's).
        PlayerAction[][] named =
        [
            [], [PlayerAction.WalkForward, PlayerAction.WalkLeft, PlayerAction.WalkBack, PlayerAction.WalkRight],
            [PlayerAction.Run, PlayerAction.Crouch, PlayerAction.Act], [PlayerAction.Throw, PlayerAction.Fire, PlayerAction.Pause], [PlayerAction.Pause],
        ];
        for (int i = 0; i < CreditsTexts.Help.Length; i++)
        {
            var offset = new Vector2(0f, -150f - 88f * i);
            if (named[i].Length == 0)
            {
                ui.Text(panel, $"Paragraph {i + 1}", CreditsTexts.Help[i], offset, new Vector2(680f, 80f), 19f, TextAlign.Start, MenuLayout.Ink);
                continue;
            }
            var line = UiKit.Written(ui.Scene, panel, $"Paragraph {i + 1}", new Vector2(0.5f, 1f), offset, new Vector2(680f, 80f), 19f,
                MenuLayout.Muted, TextAlign.Start);
            line.Wrap = true;
            BoundKeysText.Attach(line, CreditsTexts.Help[i], i == CreditsTexts.Help.Length - 1, named[i]);
        }
        ui.Back(panel, ui.Menu.BackToMenuHelp);
    }
}
