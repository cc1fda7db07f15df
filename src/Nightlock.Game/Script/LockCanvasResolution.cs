using System.Numerics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>Makes the canvas on its object scale with the screen from a 1280 x 720 layout; its other settings stay.</summary>
public sealed class LockCanvasResolution : Component
{
    private static readonly Vector2 ReferenceResolution = new(1280f, 720f);

    protected override void OnStart()
    {
        var scaler = SceneObject.GetComponent<CanvasScaler>();
        if (scaler is null)
        {
            Log.Warning($"LockCanvasResolution on '{Name}' finds no canvas scaler on its object.");
            return;
        }
        scaler.Mode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = ReferenceResolution;
    }
}
