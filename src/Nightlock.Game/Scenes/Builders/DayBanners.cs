using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>The five day banners: a large word across a dark band in the middle of the screen, all hidden until the day begins.</summary>
public static class DayBanners
{
    public const int Days = 5;

    public static SceneObject[] Build(Scene scene, SceneObject canvas)
    {
        var banners = new SceneObject[Days];
        for (int day = 0; day < Days; day++)
        {
            var band = UiKit.Span(scene, canvas, $"Day {day + 1} Banner", new Vector2(0f, 0.5f), new Vector2(1f, 0.5f));
            band.Size = new Vector2(0f, 150f);
            var shade = band.SceneObject.AddComponent<Platform.UI.Image>();
            shade.Color = new Color(0f, 0f, 0f, 0.72f);
            shade.RaycastTarget = false;
            UiKit.Caption(scene, band.SceneObject, HudTexts.Day.Format(day + 1), 84f, new Color(0.86f, 0.8f, 0.72f), bold: true);
            band.SceneObject.SetActive(false);
            banners[day] = band.SceneObject;
        }
        return banners;
    }
}
