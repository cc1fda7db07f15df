using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.UI;

/// <summary>
/// The order in which screen UI is drawn, bottom to top, and therefore the reverse of the order in which
/// pointers hit it: root canvases by <see cref="Canvas.SortOrder"/> (ties in scene order), and inside a
/// canvas every active object in hierarchy order, a parent before its children.
/// </summary>
public static class UiDrawOrder
{
    /// <summary>The enabled root canvases on active objects, bottom first.</summary>
    public static void Canvases(Scene scene, List<Canvas> into)
    {
        into.Clear();
        var all = SceneCanvases.Of(scene);
        for (int c = 0; c < all.Count; c++)
        {
            var canvas = all[c];
            if (!canvas.SceneObject.ActiveInHierarchy || !canvas.IsActiveAndEnabled || !canvas.IsRoot) continue;
            // Insertion keeps scene order among equal sort orders; a scene has a handful of canvases.
            int i = into.Count;
            while (i > 0 && into[i - 1].SortOrder > canvas.SortOrder) i--;
            into.Insert(i, canvas);
        }
    }

    /// <summary>The active objects of a canvas, bottom first, the canvas object itself included.</summary>
    public static void Objects(Canvas canvas, List<SceneObject> into)
    {
        into.Clear();
        if (canvas.SceneObject.ActiveInHierarchy) Collect(canvas.SceneObject, into);
    }

    private static void Collect(SceneObject obj, List<SceneObject> into)
    {
        into.Add(obj);
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].SceneObject.ActiveInHierarchy) Collect(children[i].SceneObject, into);
    }
}
