using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>The scene's atmosphere: ambient light and fog (on, in its colour; the density where given).</summary>
public sealed class SceneLookPart(Color ambient, Color fog, float? fogDensity = null) : IScenePart
{
    public void Build(SceneContext context)
    {
        var look = context.Scene.System<SceneLook>();
        look.Ambient = ambient;
        look.FogColor = fog;
        if (fogDensity is float density) look.FogDensity = density;
        look.FogEnabled = true;
    }
}
