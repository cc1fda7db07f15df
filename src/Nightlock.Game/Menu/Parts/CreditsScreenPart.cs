using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes.MenuScreens;
using Nightlock.Game.Script;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The credits: who made the game and the two web links, opened by the system's browser; when none can be
/// opened, a line under them says so and shows the address.
/// </summary>
public sealed class CreditsScreenPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var ui = context.Get<MenuLayout>();
        var screens = context.Get<MenuScreenSet>();
        var panel = screens.Credits;
        ui.Heading(panel, MenuScreenTexts.Credits);
        ui.Text(panel, "Makers", CreditsTexts.Makers, new Vector2(0f, -180f), new Vector2(660f, 60f), 22f, color: MenuLayout.Ink);
        ui.Text(panel, "Thanks", CreditsTexts.Thanks, new Vector2(0f, -240f), new Vector2(660f, 40f));
        var links = panel.AddComponent<Url>();
        ui.Button(panel, "Videos Link", CreditsTexts.Videos, new Vector2(0f, -330f), () =>
        {
            ui.Menu.PlayButtonClickSound();
            links.OpenURLYT();
        }, 360f);
        ui.Button(panel, "Games Link", CreditsTexts.Games, new Vector2(0f, -390f), () =>
        {
            ui.Menu.PlayButtonClickSound();
            links.OpenURLGJ();
        }, 360f);
        // Said on screen, with the address, when no browser takes it: a press that does nothing reads as broken.
        var notice = UiKit.Span(ui.Scene, panel, "Link Notice", Vector2.Zero, Vector2.One).SceneObject;
        ui.Text(notice, "No Browser", LinkTexts.NoBrowser, new Vector2(0f, -440f), new Vector2(660f, 30f), 18f, color: MenuLayout.Ink);
        var where = UiKit.Rect(ui.Scene, notice, "Address", new Vector2(0.5f, 1f), new Vector2(0f, -475f), new Vector2(660f, 30f))
            .SceneObject.AddComponent<TextLabel>();
        (where.FontSize, where.Color, where.Align) = (20f, MenuLayout.Ink, TextAlign.Center);
        notice.SetActive(false);
        (links.notice, links.noticeAddress) = (notice, where);
        ui.Text(panel, "Version", CreditsTexts.Version, new Vector2(0f, -555f), new Vector2(660f, 28f), 16f);
        ui.Back(panel, ui.Menu.BackToMenuCredits);
    }
}
