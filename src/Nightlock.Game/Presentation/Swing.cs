using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Presentation;

/// <summary>A slow pendulum about the object's own X axis: a bulb on its cord, a sign on its chain.</summary>
public sealed class Swing : Component
{
    public float amplitude = 9f;
    public float period = 3.4f;

    private float elapsed;

    protected override void OnFrame()
    {
        elapsed += Time.DeltaTime;
        Transform.LocalRotation = Rotation.Euler(amplitude * MathF.Sin(2f * MathF.PI * elapsed / period), 0f, 0f);
    }
}
