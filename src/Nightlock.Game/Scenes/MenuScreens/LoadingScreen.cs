/*
 * Builds the loading screen as one hidden object tree under the menu's canvas and returns its
 * root, so whoever starts a level only has to activate that object.
 */
using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.MenuScreens;

/// <summary>The loading screen: black over everything, the word and a hint while the level waits its five seconds.</summary>
public static class LoadingScreen
{
    public static SceneObject Create(MenuLayout ui)
    {
        var screen = UiKit.Panel(ui.Scene, ui.Canvas, "Loading Screen", Vector2.Zero, Vector2.Zero, Vector2.Zero, new Color(0.01f, 0.008f, 0.01f));
        // The panel is created with zero size, so this stretch is what makes it cover the canvas.
        screen.Rect!.Stretch();
        var middle = new Vector2(0.5f, 0.5f);
        UiKit.Label(ui.Scene, screen.SceneObject, "Loading", MenuScreenTexts.Loading, middle, new Vector2(0f, 30f), new Vector2(800f, 70f), 44f,
            MenuLayout.Ink, bold: true);
        var hint = UiKit.Label(ui.Scene, screen.SceneObject, "Hint", MenuScreenTexts.LoadingHint, middle, new Vector2(0f, -50f),
            new Vector2(820f, 70f), 20f, MenuLayout.Muted);
        hint.Wrap = true;
        // Hiding the root hides both labels with it.
        screen.SceneObject.SetActive(false);
        return screen.SceneObject;
    }
}
