using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>Gives the scene this object's own ambient light and fog whenever the object is shown: one look per staged variant.</summary>
public sealed class LookOnShow : Component
{
    public Color ambient;
    public Color fog;
    public float fogDensity = 0.12f;

    protected override void OnEnable()
    {
        var look = Scene.System<SceneLook>();
        (look.Ambient, look.FogColor, look.FogDensity, look.FogEnabled) = (ambient, fog, fogDensity, true);
    }
}
