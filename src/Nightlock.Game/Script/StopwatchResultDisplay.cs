using Nightlock.Game.Content.Texts;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>Shows the run's stopped time on a later scene as "Final Time: " and the time (nothing after it without a stop).</summary>
public sealed class StopwatchResultDisplay : Component
{
    public TextLabel resultText = null!;

    protected override void OnStart() => resultText.Text = StopwatchTexts.FinalTime.English + Stopwatch.finalTimeFormatted;
}
