using System.Numerics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Tests.Soak;

/// <summary>Small scenes for the soak's tests: widgets placed by screen pixels on a 1280x720 canvas, and misbehaving parts.</summary>
internal static class SoakScenes
{
    public static SceneObject Canvas(Scene scene)
    {
        var obj = scene.CreateObject("Canvas");
        obj.AddComponent<CanvasScaler>();
        obj.AddComponent<Canvas>();
        return obj;
    }

    /// <summary>An image whose top-left corner sits at (x, y) on the screen.</summary>
    public static SceneObject Image(Scene scene, SceneObject canvas, string name, float x, float y, float width, float height)
    {
        var obj = scene.CreateObject(name, canvas);
        var rect = obj.AddComponent<UiRect>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(x, -y);
        rect.Size = new Vector2(width, height);
        obj.AddComponent<Image>();
        return obj;
    }

    public static Button Button(Scene scene, SceneObject canvas, string name, float x, float y, Action clicked)
    {
        var button = Image(scene, canvas, name, x, y, 200f, 80f).AddComponent<Button>();
        button.OnClick.AddListener(clicked);
        return button;
    }
}
