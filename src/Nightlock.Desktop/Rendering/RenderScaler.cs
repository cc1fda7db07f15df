namespace Nightlock.Desktop.Rendering;

/// <summary>
/// Holds the frame rate by changing how many pixels the 3D view shades: every few frames it compares the
/// median time a frame kept the machine busy with the target frame time, and draws the view smaller when
/// frames run over, larger again when there is room (the interface is always drawn at full size). The cost
/// of a frame follows the pixels shaded, the square of the scale, so the step is the square root of the
/// ratio, damped; the scale moves in twentieths so the view's target is not made again every frame.
/// <para>
/// A machine that cannot keep the asked rate even at the smallest view (a software rasteriser on a busy
/// processor) is held to the highest lower rate it keeps, so frames come evenly instead of each as late as
/// it happens to be: with the display's rate known (its swap waits for it) a whole fraction of it, so
/// every frame stays on screen as long, else one of <see cref="LowerRates"/>; never below
/// <see cref="LowestRate"/>. The next rate up is taken again as soon as frames fit it as they are; with the whole view fitting the held rate and room to spare, it is tried, in case a
/// smaller view fits it. A try let go within <see cref="TrialSeconds"/> doubles the wait before the next
/// (where a frame's cost hardly follows the view's size, trying often would only swing between the two
/// rates); one kept longer starts the waits afresh.
/// </para>
/// </summary>
public sealed class RenderScaler
{
    public const float Min = 0.5f, Max = 1f;

    /// <summary>Frames measured before each decision.</summary>
    public const int Window = 12;

    /// <summary>The frame rates held, highest first, when the asked one cannot be and the display's rate is not known.</summary>
    public static readonly IReadOnlyList<int> LowerRates = [60, 50, 45, 40, 36, 30];

    /// <summary>The lowest rate held: below it the frames are let run as they come.</summary>
    public const int LowestRate = 30;

    /// <summary>Decisions in a row over the target at the smallest view before a lower rate is held: a passing hitch is not a reason.</summary>
    public const int OverAtMinBeforeLowering = 3;

    /// <summary>Seconds at a lower rate before a higher one is tried, the first time; doubled after each failed try, up to <see cref="LongestWaitSeconds"/>.</summary>
    public const double FirstWaitSeconds = 2.0, LongestWaitSeconds = 120.0;

    /// <summary>A rate tried and kept this long was a good try.</summary>
    public const double TrialSeconds = 10.0;

    private const float Quantum = 0.05f;
    // Room below the target before the view grows, or a rate is taken: at the next size up a frame costs about (1.05/1)^2 more.
    private const double Headroom = 0.85;

    private readonly double[] busy = new double[Window];
    private int count;
    private float exact = Max;
    private double asked;
    // Steps below the asked rate (0: the asked one held) and decisions in a row over it at the smallest view.
    private int lowered, overAtMin;
    // Seconds left before a higher rate may be tried, how long a lowering makes that wait, and how long the
    // rate on trial has lasted (negative: none is on trial).
    private double waitLeft, wait = FirstWaitSeconds, onTrial = -1;

    /// <summary>The share of the window's width and height the view is drawn at.</summary>
    public float Scale { get; private set; } = Max;

    /// <summary>The display's refresh rate when known (0: not known); the lower rates held are whole fractions of it.</summary>
    public int DisplayRate { get; set; }

    /// <summary>The frame time held: the asked one, or a longer one this machine keeps; 0 before any target.</summary>
    public double TargetSeconds => TargetAt(lowered);

    /// <summary>The asked frame rate, rounded to whole frames a second.</summary>
    public int AskedRate => asked > 0 ? (int)Math.Round(1.0 / asked) : 0;

    /// <param name="busySeconds">How long the frame kept the machine busy, any wait for the next frame left out.</param>
    /// <param name="targetSeconds">The frame time asked for; a new one is held as asked again, and none (0) holds none.</param>
    public void Add(double busySeconds, double targetSeconds)
    {
        if (!(targetSeconds > 0) || !double.IsFinite(targetSeconds)) targetSeconds = 0;
        if (targetSeconds != asked) (asked, lowered, overAtMin, waitLeft, wait, onTrial) = (targetSeconds, 0, 0, 0, FirstWaitSeconds, -1);
        if (asked == 0 || !(busySeconds > 0) || !double.IsFinite(busySeconds)) return;
        busy[count++] = busySeconds;
        if (count < Window) return;
        count = 0;
        Array.Sort(busy);
        double median = busy[Window / 2];
        if (HoldsRate(median)) return;
        double ratio = median / TargetSeconds;
        if (ratio > 1.0) exact *= (float)Math.Max(0.8, Math.Sqrt(1.0 / ratio));
        else if (ratio < Headroom) exact *= (float)Math.Min(1.1, Math.Sqrt(Headroom / ratio));
        exact = Math.Clamp(exact, Min, Max);
        Scale = Math.Clamp(MathF.Round(exact / Quantum) * Quantum, Min, Max);
    }

    /// <summary>Lowers or raises the rate held after a decision's median; true when it changed, the scale then left as it is.</summary>
    private bool HoldsRate(double median)
    {
        double elapsed = Window * Math.Max(median, TargetSeconds);
        waitLeft = Math.Max(0, waitLeft - elapsed);
        if (onTrial >= 0 && (onTrial += elapsed) > TrialSeconds) (onTrial, wait) = (-1, FirstWaitSeconds);

        if (median > TargetSeconds && exact <= Min && TargetAt(lowered + 1) > 0)
        {
            if (++overAtMin < OverAtMinBeforeLowering) return false;
            if (onTrial >= 0) wait = Math.Min(LongestWaitSeconds, wait * 2);
            // Straight down to the highest rate the frames fit, with a little room; the lowest when none.
            int steps = lowered + 1;
            while (TargetAt(steps) < median * 1.05 && TargetAt(steps + 1) > 0) steps++;
            (lowered, overAtMin, waitLeft, onTrial) = (steps, 0, wait, -1);
            return true;
        }
        overAtMin = 0;
        if (lowered == 0) return false;
        if (median < TargetAt(lowered - 1) * Headroom)
        {
            // Frames as they are fit the next rate up: no trial about it.
            lowered--;
            return true;
        }
        if (median < TargetSeconds * Headroom && exact >= Max && waitLeft <= 0)
        {
            (lowered, onTrial) = (lowered - 1, 0);
            return true;
        }
        return false;
    }

    /// <summary>The frame time <paramref name="steps"/> rates below the asked one; 0 past the last.</summary>
    private double TargetAt(int steps)
    {
        if (steps == 0) return asked;
        const double Slowest = 1.0 / LowestRate + 1e-9;
        if (DisplayRate > 0)
        {
            // Every second, third... refresh, past the asked frame time.
            for (int frames = 2; frames / (double)DisplayRate <= Slowest; frames++)
                if (frames / (double)DisplayRate > asked * 1.001 && --steps == 0) return frames / (double)DisplayRate;
            return 0;
        }
        foreach (int rate in LowerRates)
            if (1.0 / rate > asked * 1.001 && --steps == 0) return 1.0 / rate;
        return 0;
    }
}
