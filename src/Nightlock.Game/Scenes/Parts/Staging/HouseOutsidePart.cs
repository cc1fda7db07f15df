using Nightlock.Game.Scenes.Staging;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The house seen from the road, with or without the teddy on its step; shared as <see cref="HouseFacade.Built"/>.</summary>
public sealed class HouseOutsidePart(bool teddyOnStep) : IScenePart
{
    public void Build(SceneContext context) => context.Share(HouseFacade.Build(context.Scene, teddyOnStep));
}
