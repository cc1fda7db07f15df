using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The speedrun stopwatch: counts game time from the level's first frame (the pause holds it), shows it as
/// minutes:seconds:milliseconds, and on stop keeps the time for a later scene's result label.
/// </summary>
public sealed class Stopwatch : Component
{
    public TextLabel timeText = null!;

    private float elapsedTime;
    private bool isRunning;

    /// <summary>The time at the last stop in this run; empty until the first.</summary>
    public static string? finalTimeFormatted
    {
        get => RunState.OfCurrentRun<FinalTime>().Text;
        set => RunState.OfCurrentRun<FinalTime>().Text = value;
    }

    protected override void OnStart()
    {
        isRunning = true;
        elapsedTime = 0f;
    }

    protected override void OnFrame()
    {
        if (!isRunning) return;
        elapsedTime += Time.DeltaTime;
        UpdateDisplay();
    }

    public void StopStopwatch()
    {
        isRunning = false;
        finalTimeFormatted = FormatTime(elapsedTime);
    }

    private void UpdateDisplay() => timeText.Text = FormatTime(elapsedTime);

    /// <summary>Minutes (at least two digits, never capped), seconds and milliseconds, e.g. 75.5 s as 01:15:500.</summary>
    public static string FormatTime(float time)
    {
        int minutes = (int)MathF.Floor(time / 60f);
        int seconds = (int)MathF.Floor(time % 60f);
        int milliseconds = (int)MathF.Floor(time * 1000f % 1000f);
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:000}", minutes, seconds, milliseconds);
    }

    private sealed class FinalTime
    {
        public string? Text;
    }
}
