using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.MenuScreens;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The lineup's names: every figure in the menu's room named at its feet, on a canvas under the menu's, so
/// the panels cover the names of the figures they cover.
/// </summary>
public sealed class LineupNamesPart : IScenePart
{
    private static readonly Color Plate = new(0f, 0f, 0f, 0.55f);

    /// <summary>A name's size in reference pixels: a little under the space between two neighbours, room for two short lines.</summary>
    private static readonly Vector2 NameSize = new(58f, 32f);

    /// <summary>The stooped figure's head leans toward the view and shows above his height, and his name takes two lines.</summary>
    private const float StoopedHeadClearance = 0.2f;

    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var previews = context.Get<MenuPreviews>();
        var canvas = UiKit.Canvas(scene, "Lineup Canvas", sortOrder: -1);
        var names = canvas.AddComponent<LineupNames>();
        (names.camera, names.scaler) = (scene.FindFirst<Camera>()!, canvas.GetComponent<CanvasScaler>()!);
        names.panels = context.Get<MenuScreenSet>().Panels.Select(p => p.GetComponent<UiRect>()!).ToList();
        // The grown figures are named over their heads (their heights), the two children, in front, at their feet.
        (Platform.Scenes.SceneObject figure, GameText name, float? head)[] lineup =
        [
            (previews.Morva, LineupTexts.Morva, FigureBuild.Gaunt.Height), (previews.Odrin, LineupTexts.Odrin, FigureBuild.Hulking.Height),
            (previews.Hesper, CharacterTexts.Hesper, HouseGuests.Hesper.Height), (previews.Tallow, CharacterTexts.Tallow, HouseGuests.Tallow.Height),
            (previews.Bram, CharacterTexts.Bram, HouseGuests.Bram.Height), (previews.Rook, CharacterTexts.Rook, HouseGuests.Rook.Height),
            (previews.Lodger, CharacterTexts.Lodger, HouseGuests.Lodger.Height + StoopedHeadClearance), (previews.Ilse, CharacterTexts.Ilse, null),
            (previews.Pim, CharacterTexts.Pim, null),
        ];
        foreach (var (figure, name, head) in lineup)
        {
            var plate = UiKit.Panel(scene, canvas, name.English + " Name", new Vector2(0f, 1f), Vector2.Zero, NameSize, Plate, 6f);
            plate.RaycastTarget = false;
            plate.Rect!.Pivot = new Vector2(0.5f, head is null ? 1f : 0f);
            UiKit.Caption(scene, plate.SceneObject, name, 13f, MenuLayout.Ink, bold: true).Wrap = true;
            names.figures.Add(figure);
            names.lifts.Add(head is { } height ? height + 0.08f : 0f);
            names.names.Add(plate.Rect!);
        }
    }
}
