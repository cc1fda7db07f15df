using System.Numerics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Soak;

/// <summary>
/// Finds what a hand could press on the screen now, in any scene, from the live widgets alone: every active
/// raycast-target image with a pointer handler on it or above it, at a point where nothing covers it.
/// </summary>
public static class VisibleTargets
{
    private const int TriesPerImage = 4;

    public static List<PointerTarget> Collect(Scene scene, Random random)
    {
        var found = new List<PointerTarget>();
        var events = scene.TryGetSystem<UiEventSystem>();
        if (events is null) return found;
        var screen = new PixelRect(0f, 0f, scene.Loop.App.ScreenWidth, scene.Loop.App.ScreenHeight);
        foreach (var obj in scene.Objects)
        {
            if (!obj.ActiveInHierarchy || obj.GetComponent<Image>() is not { RaycastTarget: true, IsActiveAndEnabled: true, Rect: { } rect }) continue;
            bool clicks = HasHandler<IPointerClickHandler>(obj) || HasHandler<IPointerDownHandler>(obj);
            bool drags = HasHandler<IDragHandler>(obj);
            if (!clicks && !drags) continue;
            var area = rect.ScreenRect;
            // A few random points, so a widget partly under another is still found where it shows.
            for (int i = 0; i < TriesPerImage; i++)
            {
                var point = new Vector2(area.X + (float)random.NextDouble() * area.Width, area.Y + (float)random.NextDouble() * area.Height);
                if (!screen.Contains(point) || events.HitTest(point) != obj) continue;
                found.Add(new PointerTarget(obj, point, clicks, drags));
                break;
            }
        }
        return found;
    }

    private static bool HasHandler<THandler>(SceneObject obj) where THandler : class
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
            foreach (var c in t.SceneObject.Components)
                if (c is THandler && c.IsActiveAndEnabled) return true;
        return false;
    }
}
