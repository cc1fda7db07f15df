using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The way out behind the front door: walking into the plan's exit volume ends the game well, and out on the
/// first day with the hunters in the house earns a trophy (the practice house has none to slip past).
/// </summary>
public sealed class ExitPart : IScenePart
{
    public void Build(SceneContext context)
    {
        if (context.Level.Exit is not { } exit)
        {
            context.Log.Warning($"The floor plan '{context.Level.Plan.Name}' has no exit 'E'; the house cannot be left.");
            return;
        }
        exit.AddComponent<LoadNextSceneOnTouch>();
        if (context.Enemies.Count > 0) exit.AddComponent<TrophyOnFirstDayExit>();
    }
}
