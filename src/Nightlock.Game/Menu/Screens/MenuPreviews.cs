using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Scenes.Parts;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.MenuScreens;

/// <summary>
/// What the menu's choices preview: the two hunters and the optional characters lined up at the far end of
/// the dim room, where the screens' panel leaves the view free, each shown while chosen and turned to face the
/// player; the adults stand in one row, alternately a step forward and back so no one hides a neighbour, the
/// two children in front of them, lower in the picture than any adult's face. A stopwatch stands in the corner
/// of the characters screen while it is on (its own screen only: a stopwatch at 00:00:000 over the other
/// screens and the loading screen reads as one that is stuck).
/// </summary>
public sealed record MenuPreviews(
    SceneObject Morva, SceneObject Odrin,
    SceneObject Ilse, SceneObject Hesper, SceneObject Tallow, SceneObject Bram, SceneObject Rook, SceneObject Pim, SceneObject Lodger,
    SceneObject Stopwatch)
{
    public static MenuPreviews Build(Scene scene, SceneObject stopwatchScreen)
    {
        var room = scene.CreateObject("Previews");
        SceneObject Figure(string name, FigureBuild build, float x, float z)
        {
            var figure = HumanoidFigure.Build(scene, name, build, room);
            figure.Transform.LocalPosition = new Vector3(x, 0f, z);
            var toward = (MenuRoomPart.CameraAt - figure.Transform.LocalPosition) with { Y = 0f };
            figure.Transform.LocalRotation = Rotation.LookRotation(toward);
            return figure;
        }

        var stopwatch = UiKit.Rect(scene, stopwatchScreen, "Stopwatch Preview", new Vector2(1f, 1f), new Vector2(-110f, -34f), new Vector2(190f, 44f));
        var face = stopwatch.SceneObject.AddComponent<Image>();
        face.Color = new Color(0f, 0f, 0f, 0.6f);
        face.CornerRadius = 8f;
        face.RaycastTarget = false;
        var time = UiKit.Caption(scene, stopwatch.SceneObject, 24f, new Color(0.95f, 0.9f, 0.8f), bold: true);
        time.Text = Script.Stopwatch.FormatTime(0f);

        // Left to right in the picture: the broad figures where the view is least stretched, the narrow ones at its edge.
        return new MenuPreviews(
            Figure("Morva Preview", FigureBuild.Gaunt, 3.27f, 8.2f),
            Figure("Odrin Preview", FigureBuild.Hulking, -1.4f, 5.72f),
            Figure("Ilse Preview", FigureBuild.Porcelain, 0.41f, 1.59f),
            Figure("Hesper Preview", HouseGuests.Hesper, 1.67f, 7.35f),
            Figure("Tallow Preview", HouseGuests.Tallow, 2.3f, 7.01f),
            Figure("Bram Preview", HouseGuests.Bram, -0.49f, 5.52f),
            Figure("Rook Preview", HouseGuests.Rook, 0.17f, 6.56f),
            Figure("Pim Preview", HouseGuests.Pim, 1.38f, 2.33f),
            Figure("Lodger Preview", HouseGuests.Lodger, 0.86f, 6.24f),
            stopwatch.SceneObject);
    }
}
