using System.Collections;
using System.Numerics;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Platform.Rendering;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The house from its floor plan; shares the built level and the player's start point. A plan that does
/// not load leaves a camera over the empty scene and stops the build, since every later part stands in the house.
/// </summary>
public sealed class HousePart(string floorPlan) : IScenePart
{
    public void Build(SceneContext context)
    {
        foreach (var _ in BuildInSteps(context)) { }
    }

    public IEnumerable BuildInSteps(SceneContext context)
    {
        BuiltLevel? level = null;
        foreach (var step in LevelBuilder.BuildFromDataInSteps(context.Scene, floorPlan, built => level = built)) yield return step;
        if (level is null)
        {
            context.Scene.CreateObject("Fallback Camera").AddComponent<Camera>();
            context.Stop($"the floor plan '{floorPlan}' did not load.");
            yield break;
        }
        context.Share(level);

        // The start point is where the player's pivot goes after a capture, so it sits at the pivot's height.
        var start = level.PlayerStart;
        start.Position += new Vector3(0f, PlayerBuilder.PivotHeight, 0f);
        context.PlayerStart = start;
    }
}
