using Nightlock.Game.Scenes.Staging;
using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The lit window upstairs and the porch lamp of the house outside go out at <paramref name="at"/> seconds.</summary>
public sealed class WindowsGoDarkPart(float at) : IScenePart
{
    public void Build(SceneContext context)
    {
        var house = context.Get<HouseFacade.Built>();
        var window = house.Root.AddComponent<TimerController>();
        (window.objectA, window.objectB, window.durationInSeconds) = (house.Window.Dark, house.Window.Lit, at);
        var lamp = house.PorchLamp.SceneObject.AddComponent<DayTextGone>();
        lamp.disableTime = at + 1.2f;
    }
}
