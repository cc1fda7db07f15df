/*
 * Polls the run-wide choice in LSelect instead of subscribing to it, so a label picks up a new
 * language on its next frame hook with no call from the language screen.
 */
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>A label in twelve languages: every frame it shows the text of the chosen language, and before any choice leaves the label's own text.</summary>
public sealed class LanguageTextUpdater : Component
{
    public TextLabel targetText = null!;
    public string englishText = "";
    public string spanishText = "";
    public string russianText = "";
    public string chineseText = "";
    public string arabicText = "";
    public string turkishText = "";
    public string vietnameseText = "";
    public string romanianText = "";
    public string portugueseText = "";
    public string indonesianText = "";
    public string hungarianText = "";
    public string hindiText = "";

    protected override void OnFrame() => UpdateLanguageText();

    public void UpdateLanguageText()
    {
        // The arm numbers must keep the flag order in LSelect: SetTurkish sets flag 5, ChosenIndex
        // then returns 5, and turkishText is picked. Before any choice the index is -1, which ends
        // as null.
        string? text = LSelect.ChosenIndex switch
        {
            0 => englishText,
            1 => spanishText,
            2 => russianText,
            3 => chineseText,
            4 => arabicText,
            5 => turkishText,
            6 => vietnameseText,
            7 => romanianText,
            8 => portugueseText,
            9 => indonesianText,
            10 => hungarianText,
            11 => hindiText,
            _ => null,
        };
        // Written again on each update, so text that other code puts on this label is replaced
        // once a language is chosen.
        if (text is not null) targetText.Text = text;
    }
}
