using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes;

/// <summary>The player's text size for the captions and the help card: normal, or large (a third bigger).</summary>
public static class TextSize
{
    public const float LargeScale = 1.3f;

    public static bool IsLarge(FrameLoop loop) => loop.Settings.GetInt(SettingsKeys.LargeText, 0) == 1;

    /// <summary>How much bigger than its own size the chosen text size draws: 1, or <see cref="LargeScale"/>.</summary>
    public static float Scale(FrameLoop loop) => IsLarge(loop) ? LargeScale : 1f;

    /// <summary>
    /// With large text chosen, makes a built piece of the interface bigger where it stands: its size, and the
    /// sizes, places and type of everything inside it; grown, it stands at <paramref name="largeAt"/> when one is given.
    /// </summary>
    public static void Apply(FrameLoop loop, SceneObject root, Vector2? largeAt = null)
    {
        float scale = Scale(loop);
        if (scale == 1f) return;
        if (root.GetComponent<UiRect>() is { } rect)
        {
            rect.Size *= scale;
            rect.AnchoredPosition = largeAt ?? rect.AnchoredPosition;
        }
        Grow(root, scale);
    }

    private static void Grow(SceneObject parent, float scale)
    {
        if (parent.GetComponent<TextLabel>() is { } label) label.FontSize *= scale;
        foreach (var child in parent.Transform.Children)
        {
            if (child.SceneObject.GetComponent<UiRect>() is { } rect)
            {
                rect.Size *= scale;
                rect.AnchoredPosition *= scale;
            }
            Grow(child.SceneObject, scale);
        }
    }
}
