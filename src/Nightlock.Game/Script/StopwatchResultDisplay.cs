using Nightlock.Game.Content.Texts;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// Shows the run's stopped time on a later scene as "Final Time: " and the time (nothing after it without a
/// stop), the words in the chosen language (English before any choice).
/// </summary>
public sealed class StopwatchResultDisplay : Component
{
    public TextLabel resultText = null!;

    protected override void OnStart()
    {
        var language = LSelect.ChosenIndex < 0 ? Language.English : (Language)LSelect.ChosenIndex;
        resultText.Text = StopwatchTexts.FinalTime[language] + Stopwatch.finalTimeFormatted;
    }
}
