/*
 * Fills the menu's language panel with a grid of buttons, each tied to one setter of a shared
 * LSelect and carrying a mark that knows its language number. The menu layout and screen set must
 * be in the context first.
 */
using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Script;
using Nightlock.Platform.UI;
using Nightlock.Game.Scenes.MenuScreens;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>Twelve buttons, each language in its own words, the one in use ringed; a choice returns to the main screen in that language.</summary>
public sealed class LanguageScreenPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var ui = context.Get<MenuLayout>();
        var screens = context.Get<MenuScreenSet>();
        var panel = screens.Language;
        ui.Heading(panel, MenuScreenTexts.Language);
        var select = panel.AddComponent<LSelect>();
        select.Menu = MenuLayout.ScreenOf(screens.Main);
        select.Language = MenuLayout.ScreenOf(panel);
        // The position here is also the index into LanguageTexts.Names and the Language value, so
        // all three must keep the same order.
        Action[] setters =
        [
            select.SetEnglish, select.SetSpanish, select.SetRussian, select.SetChinese, select.SetArabic, select.SetTurkish,
            select.SetVietnamese, select.SetRomanian, select.SetPortuguese, select.SetIndonesian, select.SetHungarian, select.SetHindi,
        ];
        for (int i = 0; i < setters.Length; i++)
        {
            // The click handler needs its own copy: a lambda using i would read it after the loop,
            // when it is 12 and past the array's end.
            var setter = setters[i];
            // Three to a row: i = 4 gives column 1 and row 1, so x = 0 and y = -226.
            var offset = new Vector2(-235f + 235f * (i % 3), -160f - 66f * (i / 3));
            var button = ui.Button(panel, $"{(Language)i} Button", LanguageTexts.Names[i], offset, () =>
            {
                ui.Menu.PlayButtonClickSound();
                setter();
            }, 220f);
            var mark = button.SceneObject.AddComponent<ChosenLanguageMark>();
            (mark.face, mark.language) = (button.SceneObject.GetComponent<Image>()!, i);
        }
        ui.Back(panel, ui.Switch(select.Menu, select.Language));
    }
}
