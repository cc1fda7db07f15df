namespace Nightlock.Desktop.Rendering;

/// <summary>
/// Holds the frame rate by changing how many pixels the 3D view shades: every few frames it compares the
/// median time a frame kept the machine busy with the target frame time, and draws the view smaller when
/// frames run over, larger again when there is room (the interface is always drawn at full size). The cost
/// of a frame follows the pixels shaded, the square of the scale, so the step is the square root of the
/// ratio, damped; the scale moves in twentieths so the view's target is not made again every frame.
/// </summary>
public sealed class RenderScaler
{
    public const float Min = 0.5f, Max = 1f;

    /// <summary>Frames measured before each decision.</summary>
    public const int Window = 12;

    private const float Quantum = 0.05f;
    // Room below the target before the view grows again: at the next size up a frame costs about (1.05/1)^2 more.
    private const double Headroom = 0.85;

    private readonly double[] busy = new double[Window];
    private int count;
    private float exact = Max;

    /// <summary>The share of the window's width and height the view is drawn at.</summary>
    public float Scale { get; private set; } = Max;

    /// <param name="busySeconds">How long the frame kept the machine busy, any wait for the next frame left out.</param>
    /// <param name="targetSeconds">The frame time to hold.</param>
    public void Add(double busySeconds, double targetSeconds)
    {
        if (!(busySeconds > 0) || !(targetSeconds > 0) || !double.IsFinite(busySeconds)) return;
        busy[count++] = busySeconds;
        if (count < Window) return;
        count = 0;
        Array.Sort(busy);
        double ratio = busy[Window / 2] / targetSeconds;
        if (ratio > 1.0) exact *= (float)Math.Max(0.8, Math.Sqrt(1.0 / ratio));
        else if (ratio < Headroom) exact *= (float)Math.Min(1.1, Math.Sqrt(Headroom / ratio));
        exact = Math.Clamp(exact, Min, Max);
        Scale = Math.Clamp(MathF.Round(exact / Quantum) * Quantum, Min, Max);
    }
}
