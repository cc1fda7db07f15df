using System.Numerics;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Scenes.Staging;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The house from the road again, as if nothing had happened, except that the one lit window upstairs now
/// glows red. Needs the house outside before it; shares the window's light as <see cref="GameOverGlow"/>.
/// </summary>
public sealed class RoadStagePart : IScenePart
{
    private static readonly Color Red = new(0.9f, 0.08f, 0.04f);

    public void Build(SceneContext context)
    {
        var camera = context.Scene.CreateObject("Road Camera");
        camera.Transform.LocalPosition = new Vector3(2.2f, 1.5f, -21.5f);
        camera.Transform.LookAt(new Vector3(-0.6f, 2.6f, 10f));
        var lens = camera.AddComponent<Camera>();
        (lens.Background, lens.FieldOfView, lens.FarClip) = (HousePalette.NightSky, 50f, 90f);

        var window = context.Get<HouseFacade.Built>().Window;
        window.Light.Color = Red;
        window.Light.Range = 7f;
        window.Pane.Color = new Color(0.6f, 0.05f, 0.03f);
        context.Share(new GameOverGlow(window.Light));
    }
}
