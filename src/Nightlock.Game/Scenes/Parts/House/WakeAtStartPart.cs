using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>After a capture the player wakes at the start out of hiding and looking straight ahead.</summary>
public sealed class WakeAtStartPart : IScenePart
{
    public IReadOnlyList<Type> Needs => [typeof(GameManager)];

    public void Build(SceneContext context)
    {
        var wake = context.Scene.CreateObject("Wake At Start").AddComponent<WakeAtStart>();
        wake.manager = context.Get<GameManager>();
        wake.player = context.Player.Body;
    }
}
