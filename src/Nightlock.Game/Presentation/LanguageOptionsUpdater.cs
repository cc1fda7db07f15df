using Nightlock.Game.Content.Texts;
using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Presentation;

/// <summary>
/// A dropdown's options in twelve languages: like <see cref="LanguageTextUpdater"/> for a label, it shows the
/// chosen language's texts from the frame after the choice and leaves the scene's texts before any choice.
/// The chosen index stays; only the words change.
/// </summary>
public sealed class LanguageOptionsUpdater : Component
{
    public Dropdown dropdown = null!;
    public GameText[] options = [];

    private int shownLanguage = -1;

    protected override void OnFrame()
    {
        int chosen = LSelect.ChosenIndex;
        if (chosen < 0 || chosen == shownLanguage) return;
        shownLanguage = chosen;
        for (int i = 0; i < options.Length && i < dropdown.Options.Count; i++) dropdown.Options[i] = options[i][(Language)chosen];
        dropdown.RefreshShownValue();
    }
}
