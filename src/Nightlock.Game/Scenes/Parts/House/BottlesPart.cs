using Nightlock.Game.Script;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>Of the plan's bottles only some lie in the house on a given night, a different few each time.</summary>
public sealed class BottlesPart(int kept) : IScenePart
{
    public void Build(SceneContext context)
    {
        var bottles = context.Get<CarriedItems>().ByName
            .Where(item => item.Key.StartsWith(CarriedItemsPart.BottlePrefix, StringComparison.Ordinal))
            .Select(item => item.Value.World).ToList();
        if (bottles.Count == 0) return;
        var randomize = context.Scene.CreateObject("Bottles Tonight").AddComponent<Randomize>();
        (randomize.objectsList, randomize.objectsToEnable) = (bottles, Math.Min(kept, bottles.Count));
    }
}
