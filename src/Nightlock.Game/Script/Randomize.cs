using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Keeps <see cref="objectsToEnable"/> distinct objects of <see cref="objectsList"/> active, each subset of
/// that size equally likely, and deactivates the rest when the level starts. Asking for more than the list
/// holds keeps them all and logs a warning, since the draw can never find that many distinct objects.
/// </summary>
public sealed class Randomize : Component
{
    public List<SceneObject> objectsList = new();
    public int objectsToEnable = 8;

    protected override void OnStart() => RandomizeObjects();

    private void RandomizeObjects()
    {
        foreach (var item in objectsList) item.SetActive(false);
        int count = objectsToEnable;
        if (count > objectsList.Count)
        {
            Log.Warning($"Randomize on '{Name}' wants {objectsToEnable} of {objectsList.Count} objects; all of them stay active.");
            count = objectsList.Count;
        }
        foreach (int index in GetRandomIndices(objectsList.Count, count)) objectsList[index].SetActive(true);
    }

    private List<int> GetRandomIndices(int listSize, int count)
    {
        var chosen = new HashSet<int>();
        while (chosen.Count < count) chosen.Add(Random.Range(0, listSize));
        return chosen.ToList();
    }
}
