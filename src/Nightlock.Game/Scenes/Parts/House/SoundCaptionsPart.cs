using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The sound captions: a stack of lines above the bottom of the level's screen, read from the level's hearing,
/// off while a catch's face fills the view.
/// </summary>
public sealed class SoundCaptionsPart : IScenePart
{
    // Grown, a line stays narrower than the room between the stick and the buttons.
    private const float MostLineWidth = 640f;
    private const float LineWidth = 560f, LineHeight = 40f, Gap = 6f, Clearance = 4f, FontSize = 22f, Ring = 28f;
    private static readonly Color Ink = new(0.95f, 0.92f, 0.84f);
    private static readonly Color Backing = new(0.02f, 0.02f, 0.025f, 0.72f);

    public IReadOnlyList<Type> After => [typeof(EnemiesPart)];

    public void Build(SceneContext context)
    {
        var captions = Add(context.Scene, context.Screen);
        context.Find<HunterMount>()?.Mount.GetComponent<ControlsOffDuringCatch>()?.alsoOff.Add(captions.lines);
    }

    /// <summary>Builds the lines on <paramref name="screen"/> and the component that fills them.</summary>
    public static SoundCaptions Add(Scene scene, SceneObject screen)
    {
        var captions = screen.AddComponent<SoundCaptions>();
        captions.lines = UiKit.Span(scene, screen, "Caption Lines", Vector2.Zero, Vector2.One).SceneObject;
        float scale = TextSize.Scale(scene.Loop);
        float width = MathF.Min(LineWidth * scale, MostLineWidth);
        // Between the hand slot and the action and throw buttons, which reach over the lines' width: as many lines
        // as fit there at the chosen text size (fewer when grown), the oldest caption giving way.
        float floor = InteractionWidgets.HandSlotUpperEdge + Clearance, ceiling = InteractionWidgets.ButtonsLowerEdge - Clearance;
        float step = (LineHeight + Gap) * scale;
        int count = Math.Max(1, (int)((ceiling - floor + Gap * scale) / step));
        for (int i = 0; i < count; i++)
        {
            var root = UiKit.Rect(scene, captions.lines, $"Caption Line {i + 1}", new Vector2(0.5f, 0f),
                new Vector2(0f, floor + LineHeight * scale / 2f + i * step), new Vector2(width, LineHeight * scale)).SceneObject;
            var backing = root.AddComponent<Image>();
            (backing.Color, backing.CornerRadius, backing.RaycastTarget) = (Backing, 8f, false);

            var ring = UiKit.Rect(scene, root, "Ring", new Vector2(0f, 0.5f), new Vector2((LineHeight / 2f + 2f) * scale, 0f), new Vector2(Ring, Ring) * scale)
                .SceneObject.AddComponent<Image>();
            (ring.Color, ring.CornerRadius, ring.RaycastTarget, ring.Outline) = (Color.Clear, Ring / 2f * scale, false, new ImageOutline(Ink, 2f));
            var mark = UiKit.Rect(scene, ring.SceneObject, "Mark", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(9f, 9f) * scale);
            var dot = mark.SceneObject.AddComponent<Image>();
            (dot.Color, dot.CornerRadius, dot.RaycastTarget) = (new Color(0.9f, 0.2f, 0.15f), 4.5f * scale, false);

            var label = UiKit.Rect(scene, root, "Text", new Vector2(0.5f, 0.5f), new Vector2(LineHeight / 2f * scale, 0f),
                new Vector2(width - (LineHeight + 16f) * scale, (LineHeight - 4f) * scale)).SceneObject.AddComponent<TextLabel>();
            (label.FontSize, label.Color, label.Align) = (FontSize * scale, Ink, TextAlign.Center);

            captions.rows.Add(new CaptionRow(root, backing, label, ring, mark, dot, (Ring / 2f - 4.5f) * scale));
            root.SetActive(false);
        }
        return captions;
    }
}
