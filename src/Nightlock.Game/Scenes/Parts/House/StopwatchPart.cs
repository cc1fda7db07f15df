using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The speedrun stopwatch at the top of the screen, counting from the level's first frame while the menu's
/// choice has it shown, and stopped at the way out; shared for the optional-characters switch.
/// </summary>
public sealed class StopwatchPart : IScenePart
{
    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var backing = UiKit.Panel(scene, context.Screen, "Stopwatch", new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(200f, 44f),
            new Color(0f, 0f, 0f, 0.55f), 8f);
        backing.RaycastTarget = false;
        var time = UiKit.Caption(scene, backing.SceneObject, 26f, new Color(0.95f, 0.9f, 0.8f), bold: true);
        var watch = backing.SceneObject.AddComponent<Stopwatch>();
        watch.timeText = time;
        context.Share(new LevelStopwatch(watch));
        if (context.Level.Exit is { } exit) exit.AddComponent<StopwatchStopOnTouch>().watch = watch;
    }
}
