using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.Staging;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The front door of the house outside swings in on its own at <paramref name="at"/> seconds.</summary>
public sealed class FrontDoorOpensPart(float at) : IScenePart
{
    public void Build(SceneContext context)
    {
        var door = context.Get<HouseFacade.Built>().DoorHinge.SceneObject.AddComponent<TimedTurn>();
        (door.at, door.seconds, door.angle) = (at, 2.6f, -95f);
    }
}
