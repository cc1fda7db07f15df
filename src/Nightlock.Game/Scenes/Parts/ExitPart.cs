using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The way out behind the front door: walking into the plan's exit volume ends the game well.</summary>
public sealed class ExitPart : IScenePart
{
    public void Build(SceneContext context)
    {
        if (context.Level.Exit is { } exit) exit.AddComponent<LoadNextSceneOnTouch>();
        else context.Log.Warning($"The floor plan '{context.Level.Plan.Name}' has no exit 'E'; the house cannot be left.");
    }
}
