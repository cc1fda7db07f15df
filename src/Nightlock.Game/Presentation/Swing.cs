using Nightlock.Platform.Core;

namespace Nightlock.Game.Presentation;

/// <summary>A slow pendulum about the object's own X axis: a bulb on its cord, a sign on its chain.</summary>
public sealed class Swing : TimedLook
{
    public float amplitude = 9f;
    public float period = 3.4f;

    protected override void Apply(float elapsed) =>
        Transform.LocalRotation = Rotation.Euler(amplitude * MathF.Sin(2f * MathF.PI * elapsed / period), 0f, 0f);
}
