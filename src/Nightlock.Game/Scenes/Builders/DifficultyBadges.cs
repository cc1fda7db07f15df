using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes;

/// <summary>One small label per difficulty level in the top left corner; the level's settings switch on the one in force.</summary>
public static class DifficultyBadges
{
    public static SceneObject[] Build(Scene scene, SceneObject canvas)
    {
        var names = MenuTexts.Difficulties;
        var badges = new SceneObject[names.Length];
        for (int level = 0; level < names.Length; level++)
        {
            var label = UiKit.Label(scene, canvas, $"{names[level].English} Indicator", names[level], new Vector2(0f, 1f), new Vector2(90f, -28f),
                new Vector2(150f, 28f), 16f, new Color(0.8f, 0.76f, 0.7f, 0.7f), align: TextAlign.Left);
            label.SceneObject.SetActive(false);
            badges[level] = label.SceneObject;
        }
        return badges;
    }
}
