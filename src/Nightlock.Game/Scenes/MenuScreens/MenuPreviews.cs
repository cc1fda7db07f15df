using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.MenuScreens;

/// <summary>
/// What the menu's choices preview: the two hunters and the optional characters standing about the dim room
/// behind the panels, each shown while chosen, and a stopwatch in the corner of the characters screen while
/// it is on (its own screen only: a stopwatch at 00:00:000 over the other screens and the loading screen
/// reads as one that is stuck).
/// </summary>
public sealed record MenuPreviews(
    SceneObject Morva, SceneObject Odrin,
    SceneObject Ilse, SceneObject Hesper, SceneObject Tallow, SceneObject Bram, SceneObject Rook, SceneObject Pim, SceneObject Lodger,
    SceneObject Stopwatch)
{
    public static MenuPreviews Build(Scene scene, SceneObject stopwatchScreen)
    {
        var room = scene.CreateObject("Previews");
        SceneObject Figure(string name, FigureBuild build, float x, float z, float yaw)
        {
            var figure = HumanoidFigure.Build(scene, name, build, room);
            figure.Transform.LocalPosition = new Vector3(x, 0f, z);
            figure.Transform.LocalRotation = Rotation.Euler(0f, yaw, 0f);
            return figure;
        }

        var stopwatch = UiKit.Rect(scene, stopwatchScreen, "Stopwatch Preview", new Vector2(1f, 1f), new Vector2(-110f, -34f), new Vector2(190f, 44f));
        var face = stopwatch.SceneObject.AddComponent<Image>();
        face.Color = new Color(0f, 0f, 0f, 0.6f);
        face.CornerRadius = 8f;
        face.RaycastTarget = false;
        var time = UiKit.Caption(scene, stopwatch.SceneObject, 24f, new Color(0.95f, 0.9f, 0.8f), bold: true);
        time.Text = Script.Stopwatch.FormatTime(0f);

        return new MenuPreviews(
            Figure("Morva Preview", FigureBuild.Gaunt, 2.0f, 2.6f, 200f),
            Figure("Odrin Preview", FigureBuild.Hulking, 1.45f, 1.7f, 195f),
            Figure("Ilse Preview", FigureBuild.Porcelain, 1.15f, 0.9f, 190f),
            Figure("Hesper Preview", HouseGuests.Hesper, 1.25f, 2.65f, 185f),
            Figure("Tallow Preview", HouseGuests.Tallow, 2.45f, 1.75f, 215f),
            Figure("Bram Preview", HouseGuests.Bram, 2.4f, 0.35f, 210f),
            Figure("Rook Preview", HouseGuests.Rook, 2.2f, 0.95f, 215f),
            Figure("Pim Preview", HouseGuests.Pim, 1.5f, 0.3f, 185f),
            Figure("Lodger Preview", HouseGuests.Lodger, 2.7f, 2.6f, 220f),
            stopwatch.SceneObject);
    }
}
