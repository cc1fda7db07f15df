using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>A small "Day 2 of 5" in the top left corner, under the health bar, for the whole level.</summary>
public sealed class DayCounterPart : IScenePart
{
    /// <summary>From the corner's margin to the health bar's right end.</summary>
    private const float Width = 313f;

    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var counter = UiKit.Span(scene, context.Screen, "Day Counter", Vector2.Zero, Vector2.One).SceneObject;
        var lines = new SceneObject?[DayBanners.Days];
        for (int day = 0; day < lines.Length; day++)
        {
            var line = UiKit.Label(scene, counter, $"Day {day + 1} Of {DayBanners.Days}", DayCounterTexts.DayOf.Format(day + 1, DayBanners.Days),
                new Vector2(0f, 1f), new Vector2(15f + Width / 2f, -98f), new Vector2(Width, 30f), 19f, new Color(0.88f, 0.82f, 0.74f, 0.9f),
                bold: true, align: TextAlign.Left);
            line.SceneObject.SetActive(false);
            lines[day] = line.SceneObject;
        }
        counter.AddComponent<DayCounter>().dayLines = lines;
    }
}
