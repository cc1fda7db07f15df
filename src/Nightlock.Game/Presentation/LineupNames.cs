using System.Numerics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Presentation;

/// <summary>
/// Each figure of the menu's lineup with its name: a label kept at its feet or over its head as the camera
/// sees it, shown exactly while the figure is, unless a shown panel of the menu covers the place.
/// </summary>
public sealed class LineupNames : Component
{
    public Camera camera = null!;
    public CanvasScaler scaler = null!;
    public List<SceneObject> figures = new();
    public List<UiRect> names = new();

    /// <summary>How far above each figure's feet its name hangs, in world units: 0 at the feet, its height over its head.</summary>
    public List<float> lifts = new();

    /// <summary>The menu's panels: a name that would touch a shown one is left out rather than drawn through it.</summary>
    public List<UiRect> panels = new();

    protected override void OnFrame()
    {
        float scale = Math.Max(scaler.ScaleFactor, 1e-3f);
        for (int i = 0; i < figures.Count; i++)
        {
            var at = figures[i].ActiveInHierarchy ? camera.WorldToScreenPoint(figures[i].Transform.Position + new Vector3(0f, lifts[i], 0f)) : null;
            if (at is { } pixel) names[i].AnchoredPosition = new Vector2(pixel.X / scale, -pixel.Y / scale);
            names[i].SceneObject.SetActive(at is not null && !UnderAPanel(names[i].ScreenRect));
        }
    }

    private bool UnderAPanel(PixelRect name) => panels.Exists(panel => panel.SceneObject.ActiveInHierarchy && Touch(panel.ScreenRect, name));

    private static bool Touch(PixelRect a, PixelRect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
