using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes.MenuScreens;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The trophies to go for, each with how it is earned, beside a small cup: filled gold once earned, an empty
/// dim outline with muted words until then. The menu is built anew after every run, so it shows the store as it is.
/// </summary>
public sealed class TrophiesScreenPart : IScenePart
{
    private static readonly Platform.Core.Color Gold = new(0.85f, 0.66f, 0.25f);
    private static readonly ImageOutline NotYet = new(new Platform.Core.Color(0.85f, 0.66f, 0.25f, 0.45f), 2f);

    public void Build(SceneContext context)
    {
        var ui = context.Get<MenuLayout>();
        var screens = context.Get<MenuScreenSet>();
        var panel = screens.Trophies;
        ui.Heading(panel, MenuScreenTexts.Trophies);
        for (int i = 0; i < CreditsTexts.Trophies.Length; i++)
        {
            float y = -170f - 78f * i;
            bool earned = TrophyKeys.IsEarned(ui.Scene.Loop.Settings, TrophyKeys.All[i]);
            var cup = UiKit.Panel(ui.Scene, panel, $"Cup {i + 1}", new Vector2(0.5f, 1f), new Vector2(-320f, y), new Vector2(26f, 30f),
                earned ? Gold : Platform.Core.Color.Clear, 6f);
            cup.RaycastTarget = false;
            if (!earned) cup.Outline = NotYet;
            ui.Text(panel, $"Trophy {i + 1}", CreditsTexts.Trophies[i], new Vector2(30f, y), new Vector2(620f, 64f), 20f, TextAlign.Left,
                earned ? MenuLayout.Ink : MenuLayout.Muted);
        }
        ui.Back(panel, ui.Menu.BackToMenuTrophy);
    }
}
