using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Presentation;

/// <summary>The brightness screen's reference picture: each image is a grey shade of the 3D view, shown as the player's brightness draws it.</summary>
public sealed class BrightnessPicture : Component
{
    public List<Image> images = new();
    public List<float> shades = new();

    protected override void OnFrame()
    {
        for (int i = 0; i < images.Count; i++)
            images[i].Color = DisplayCurve.Apply(new Color(shades[i], shades[i], shades[i]), Loop.App.Brightness, 1f);
    }
}
