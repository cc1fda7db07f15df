namespace Nightlock.Game.Scenes;

/// <summary>
/// One piece of a scene: it creates its objects and wires its components, taking what it needs from the
/// parts before it through the <see cref="SceneContext"/> and sharing what later parts need.
/// </summary>
public interface IScenePart
{
    void Build(SceneContext context);
}
