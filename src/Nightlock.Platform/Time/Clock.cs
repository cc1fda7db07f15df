namespace Nightlock.Platform.Time;

/// <summary>Game time: frame time scaled by the time scale; long frames are clamped so nothing tunnels.</summary>
public sealed class Clock
{
    public const float MaxFrameTime = 0.1f;
    private float timeScale = 1f;

    /// <summary>Seconds since the previous frame, scaled by <see cref="TimeScale"/>.</summary>
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game time since the loop started, in seconds (held while the time scale is 0).</summary>
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>0 holds every wait, timer and movement (the pause menu).</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) && value >= 0f ? value : 1f;
    }

    internal void Advance(float realSeconds)
    {
        float dt = float.IsFinite(realSeconds) ? Math.Clamp(realSeconds, 0f, MaxFrameTime) : 0f;
        UnscaledDeltaTime = dt;
        DeltaTime = dt * timeScale;
        Time += DeltaTime;
        UnscaledTime += dt;
        FrameCount++;
    }
}
