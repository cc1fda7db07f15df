using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The house's walls and shut doors muffle what is heard through them.</summary>
public sealed class WallsMuffleSoundPart : IScenePart
{
    public void Build(SceneContext context)
    {
        if (context.Level.Root.Transform.Find("Walls") is not { } walls)
        {
            context.Log.Warning("The level has no walls; sounds carry through the house unmuffled.");
            return;
        }
        context.Scene.CreateObject("Walls Muffle Sound").AddComponent<WallsMuffleSound>().walls = walls;
    }
}
