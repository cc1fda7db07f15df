using System.Runtime.CompilerServices;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.UI;

/// <summary>
/// The canvases of a scene (the first one of each object that has any), in scene order. Finding them walks
/// every object of the scene, thousands in the house, so the list is kept until a component joins or
/// leaves the scene; whether each canvas is active, enabled or a root is for the caller to ask.
/// </summary>
internal sealed class SceneCanvases
{
    private static readonly ConditionalWeakTable<Scene, SceneCanvases> ByScene = new();

    private readonly List<Canvas> canvases = new();
    private int version;
    private bool found;

    public static List<Canvas> Of(Scene scene)
    {
        var cached = ByScene.GetValue(scene, static _ => new SceneCanvases());
        if (!cached.found || cached.version != scene.ComponentsVersion) cached.Find(scene);
        return cached.canvases;
    }

    private void Find(Scene scene)
    {
        canvases.Clear();
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].GetComponent<Canvas>() is { } canvas) canvases.Add(canvas);
        version = scene.ComponentsVersion;
        found = true;
    }
}
