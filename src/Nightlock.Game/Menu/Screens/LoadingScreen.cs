using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.MenuScreens;

/// <summary>
/// The loading screen: black over everything (the menu room behind it is not drawn), the word, a hint and a
/// bar that fills while the level is built behind it over its five seconds.
/// </summary>
public static class LoadingScreen
{
    public static SceneObject Create(MenuLayout ui)
    {
        var screen = UiKit.Panel(ui.Scene, ui.Canvas, "Loading Screen", Vector2.Zero, Vector2.Zero, Vector2.Zero, new Color(0.01f, 0.008f, 0.01f));
        screen.Rect!.Stretch();
        var middle = new Vector2(0.5f, 0.5f);
        UiKit.Label(ui.Scene, screen.SceneObject, "Loading", MenuScreenTexts.Loading, middle, new Vector2(0f, 30f), new Vector2(800f, 70f), 44f,
            MenuLayout.Ink, bold: true);
        var hint = UiKit.Label(ui.Scene, screen.SceneObject, "Hint", MenuScreenTexts.LoadingHint, middle, new Vector2(0f, -50f),
            new Vector2(820f, 70f), 20f, MenuLayout.Muted);
        hint.Wrap = true;
        var track = UiKit.Panel(ui.Scene, screen.SceneObject, "Progress", middle, new Vector2(0f, -130f), new Vector2(420f, 6f),
            MenuLayout.ControlFace, 3f);
        var fill = UiKit.Span(ui.Scene, track.SceneObject, "Fill", Vector2.Zero, new Vector2(0f, 1f));
        var fillImage = fill.SceneObject.AddComponent<Image>();
        fillImage.Color = MenuLayout.Blood;
        fillImage.CornerRadius = 3f;
        screen.SceneObject.AddComponent<LoadingProgress>().fill = fill;
        screen.SceneObject.AddComponent<OpaqueCover>();
        screen.SceneObject.SetActive(false);
        return screen.SceneObject;
    }
}
