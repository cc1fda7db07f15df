using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The stopped run time, "Final Time: " and the time, at the bottom of an ending; left out in a run that never stopped a stopwatch.</summary>
public sealed class StopwatchResultPart : IScenePart
{
    public void Build(SceneContext context)
    {
        if (Stopwatch.finalTimeFormatted is null) return;
        var rect = UiKit.Rect(context.Scene, context.Screen, "Final Time", new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(600f, 50f));
        var label = rect.SceneObject.AddComponent<Platform.UI.TextLabel>();
        label.FontSize = 30f;
        label.Bold = true;
        label.Color = new Color(0.95f, 0.9f, 0.8f);
        label.Align = Platform.UI.TextAlign.Center;
        rect.SceneObject.AddComponent<StopwatchResultDisplay>().resultText = label;
    }
}
