using System.Collections;

namespace Nightlock.Game.Scenes;

/// <summary>
/// One piece of a scene: it creates its objects and wires its components, taking what it needs from the
/// parts before it through the <see cref="SceneContext"/> and sharing what later parts need.
/// A part whose place in the list matters says so here, and <see cref="SceneRecipe"/> checks every list
/// against it: the list stays the order a reader sees, the declarations only guard it.
/// </summary>
public interface IScenePart
{
    void Build(SceneContext context);

    /// <summary>Parts that, wherever they are in the same list, must stand before this one.</summary>
    IReadOnlyList<Type> After => [];

    /// <summary>What this part cannot be built without: parts, or pieces a part <see cref="Shares"/>, before it.</summary>
    IReadOnlyList<Type> Needs => [];

    /// <summary>The pieces this part puts in the context for later parts (<see cref="SceneContext.Share{T}"/>).</summary>
    IReadOnlyList<Type> Shares => [];

    /// <summary>
    /// The same build, pausing between steps, so a scene prepared behind a loading screen spreads a big
    /// part over several frames. A part that does not split its work is one step.
    /// </summary>
    IEnumerable BuildInSteps(SceneContext context)
    {
        Build(context);
        return Array.Empty<object>();
    }
}
