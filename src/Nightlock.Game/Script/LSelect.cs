using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// The language screen: each button clears the twelve run-wide flags, sets its own and returns to the main
/// screen. The flags are not stored, so every start of the program begins with no language chosen.
/// </summary>
public sealed class LSelect : Component
{
    public SceneObject Menu = null!;
    public SceneObject Language = null!;

    // The twelve flags in language order, kept for the run by its frame loop.
    public static int English { get => Flags[0]; set => Flags[0] = value; }
    public static int Spanish { get => Flags[1]; set => Flags[1] = value; }
    public static int Russian { get => Flags[2]; set => Flags[2] = value; }
    public static int Chinese { get => Flags[3]; set => Flags[3] = value; }
    public static int Arabic { get => Flags[4]; set => Flags[4] = value; }
    public static int Turkish { get => Flags[5]; set => Flags[5] = value; }
    public static int Vietnamese { get => Flags[6]; set => Flags[6] = value; }
    public static int Romanian { get => Flags[7]; set => Flags[7] = value; }
    public static int Portuguese { get => Flags[8]; set => Flags[8] = value; }
    public static int Indonesian { get => Flags[9]; set => Flags[9] = value; }
    public static int Hungarian { get => Flags[10]; set => Flags[10] = value; }
    public static int Hindi { get => Flags[11]; set => Flags[11] = value; }

    public void SetEnglish() => Choose(0);
    public void SetSpanish() => Choose(1);
    public void SetRussian() => Choose(2);
    public void SetChinese() => Choose(3);
    public void SetArabic() => Choose(4);
    public void SetTurkish() => Choose(5);
    public void SetVietnamese() => Choose(6);
    public void SetRomanian() => Choose(7);
    public void SetPortuguese() => Choose(8);
    public void SetIndonesian() => Choose(9);
    public void SetHungarian() => Choose(10);
    public void SetHindi() => Choose(11);

    /// <summary>The chosen language's place in the fixed order (0 English .. 11 Hindi), or -1 before any choice.</summary>
    public static int ChosenIndex
    {
        get
        {
            return Array.IndexOf(Flags, 1);
        }
    }

    /// <summary>The language texts are shown in: the chosen one, English before any choice.</summary>
    public static Content.Texts.Language Shown => ChosenIndex is var i && i >= 0 && i < Content.Texts.GameText.LanguageCount
        ? (Content.Texts.Language)i : Content.Texts.Language.English;

    private void Choose(int language)
    {
        ResetAll();
        Flags[language] = 1;
        Menu.SetActive(true);
        Language.SetActive(false);
    }

    private static void ResetAll() => Array.Clear(Flags);

    private static int[] Flags => RunState.OfCurrentRun<LanguageFlags>().Flags;

    private sealed class LanguageFlags
    {
        public readonly int[] Flags = new int[12];
    }
}
