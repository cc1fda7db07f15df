using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Presentation;

/// <summary>
/// Marks the language button of the language in use: a thin pale outline and its dot, a look of its own beside
/// the keyboard's focus ring. Before any choice the texts show in English, so the English button is the one
/// marked: the screen tells what the player reads, not whether a flag is set.
/// </summary>
public sealed class ChosenLanguageMark : Component
{
    public static readonly ImageOutline Ring = new(new Color(0.92f, 0.89f, 0.84f, 0.85f), 1.5f);

    public Image face = null!;
    public int language;
    public SceneObject? dot;

    /// <summary>The language the texts show: the chosen one, or English (0) before any choice.</summary>
    public static int Shown => Math.Max(LSelect.ChosenIndex, 0);

    protected override void OnEnable() => Mark();

    protected override void OnFrame() => Mark();

    private void Mark()
    {
        bool chosen = Shown == language;
        face.Outline = chosen ? Ring : null;
        if (dot.IsPresent() && dot!.ActiveSelf != chosen) dot.SetActive(chosen);
    }
}
