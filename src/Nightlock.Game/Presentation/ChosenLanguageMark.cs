using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Presentation;

/// <summary>
/// Rings the language button of the language in use. Before any choice the texts show in English, so the
/// English button is the one marked: the screen tells what the player reads, not whether a flag is set.
/// </summary>
public sealed class ChosenLanguageMark : Component
{
    public static readonly ImageOutline Ring = new(new Color(0.93f, 0.72f, 0.3f), 2.5f);

    public Image face = null!;
    public int language;

    /// <summary>The language the texts show: the chosen one, or English (0) before any choice.</summary>
    public static int Shown => Math.Max(LSelect.ChosenIndex, 0);

    protected override void OnEnable() => Mark();

    protected override void OnFrame() => Mark();

    private void Mark() => face.Outline = Shown == language ? Ring : null;
}
