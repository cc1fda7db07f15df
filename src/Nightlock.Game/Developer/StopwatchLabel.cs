using System.Globalization;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Developer;

/// <summary>A running stopwatch ("00:12.34") on the label beside it: a text that changes every frame.</summary>
public sealed class StopwatchLabel : Component
{
    private TextLabel? label;
    private double startedAt;

    protected override void OnStart()
    {
        label = SceneObject.GetComponent<TextLabel>();
        if (label is null) Log.Warning($"Stopwatch on '{Name}' has no text label to write to.");
        startedAt = Time.Time;
    }

    protected override void OnFrame()
    {
        if (label is not null) label.Text = Format(Time.Time - startedAt);
    }

    /// <summary>Minutes, seconds and hundredths; the same on every machine, whatever its culture.</summary>
    public static string Format(double seconds)
    {
        long hundredths = (long)Math.Max(0.0, seconds * 100.0);
        return string.Create(CultureInfo.InvariantCulture, $"{hundredths / 6000:00}:{hundredths / 100 % 60:00}.{hundredths % 100:00}");
    }
}
