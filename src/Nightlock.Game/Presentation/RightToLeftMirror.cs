using System.Numerics;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Presentation;

/// <summary>
/// Mirrors the rows of some panels while the texts read right to left, so a row still reads as one unit: its
/// caption first on the right, then its control, each switch's box beside its own caption and paired buttons
/// in reading order. Everything under the panels is flipped across its parent; sliders, dropdowns and buttons
/// move as a whole but keep their insides, so a slider still grows to the right. It follows a change of
/// language while shown, and goes back to the built layout for a left-to-right language.
/// </summary>
public sealed class RightToLeftMirror : Component
{
    public List<SceneObject> panels = [];

    private readonly List<(UiRect Rect, Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position)> rects = [];
    private readonly List<(TextLabel Label, TextAlign Align)> labels = [];
    private bool mirrored;

    /// <summary>Whether the texts now shown read right to left.</summary>
    public static bool RightToLeftShown => LSelect.Shown == Language.Arabic;

    protected override void OnStart()
    {
        foreach (var panel in panels)
            foreach (var child in panel.Transform.Children) Remember(child.SceneObject);
        Follow();
    }

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        bool wanted = RightToLeftShown;
        if (wanted == mirrored) return;
        mirrored = wanted;
        foreach (var (rect, anchorMin, anchorMax, pivot, position) in rects)
        {
            rect.AnchorMin = wanted ? new Vector2(1f - anchorMax.X, anchorMin.Y) : anchorMin;
            rect.AnchorMax = wanted ? new Vector2(1f - anchorMin.X, anchorMax.Y) : anchorMax;
            rect.Pivot = wanted ? new Vector2(1f - pivot.X, pivot.Y) : pivot;
            rect.AnchoredPosition = wanted ? new Vector2(-position.X, position.Y) : position;
        }
        foreach (var (label, align) in labels)
            label.Align = !wanted ? align : align switch
            {
                TextAlign.Left => TextAlign.Right,
                TextAlign.Right => TextAlign.Left,
                _ => align,
            };
    }

    private void Remember(SceneObject item)
    {
        if (item.GetComponent<UiRect>() is { } rect) rects.Add((rect, rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition));
        if (item.GetComponent<TextLabel>() is { } label) labels.Add((label, label.Align));
        if (item.GetComponent<Slider>() is not null || item.GetComponent<Dropdown>() is not null || item.GetComponent<Button>() is not null) return;
        foreach (var child in item.Transform.Children) Remember(child.SceneObject);
    }
}
