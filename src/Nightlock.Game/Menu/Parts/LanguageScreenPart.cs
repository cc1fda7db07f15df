using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.MenuScreens;
using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// Twelve buttons, each language in its own words, the one in use outlined with a dot at its left end (unlike
/// the focus ring); a choice returns to the main screen in that language.
/// </summary>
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
        Action[] setters =
        [
            select.SetEnglish, select.SetSpanish, select.SetRussian, select.SetChinese, select.SetArabic, select.SetTurkish,
            select.SetVietnamese, select.SetRomanian, select.SetPortuguese, select.SetIndonesian, select.SetHungarian, select.SetHindi,
        ];
        for (int i = 0; i < setters.Length; i++)
        {
            var setter = setters[i];
            var offset = new Vector2(-235f + 235f * (i % 3), -160f - 66f * (i / 3));
            var button = ui.Button(panel, $"{(Language)i} Button", LanguageTexts.Names[i], offset, () =>
            {
                ui.Menu.PlayButtonClickSound();
                setter();
            }, 220f);
            var mark = button.SceneObject.AddComponent<ChosenLanguageMark>();
            (mark.face, mark.language, mark.dot) = (button.SceneObject.GetComponent<Image>()!, i, Dot(ui, button.SceneObject));
        }
        ui.Back(panel, ui.Switch(select.Menu, select.Language));
    }

    // A round mark at the button's left end, as a chosen option wears: it reads as "this one", where the
    // focus ring around a button reads as "here".
    private static SceneObject Dot(MenuLayout ui, SceneObject button)
    {
        var rect = UiKit.Rect(ui.Scene, button, "Chosen Dot", new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(10f, 10f));
        var dot = rect.SceneObject.AddComponent<Image>();
        (dot.Color, dot.CornerRadius, dot.RaycastTarget) = (ChosenLanguageMark.Ring.Color, 5f, false);
        rect.SceneObject.SetActive(false);
        return rect.SceneObject;
    }
}
