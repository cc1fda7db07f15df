using Nightlock.Game.Script;
namespace Nightlock.Game.Scenes.Parts;

/// <summary>Back to the menu a few seconds after the scene starts.</summary>
public sealed class ReturnToMenuPart : IScenePart
{
    public void Build(SceneContext context) => context.Scene.CreateObject("Return To Menu").AddComponent<ReturnToMenuAfterDelay>();
}
