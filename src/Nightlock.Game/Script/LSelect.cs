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

    public static int English, Spanish, Russian, Chinese, Arabic, Turkish, Vietnamese, Romanian, Portuguese, Indonesian, Hungarian, Hindi;

    public void SetEnglish() => Choose(ref English);
    public void SetSpanish() => Choose(ref Spanish);
    public void SetRussian() => Choose(ref Russian);
    public void SetChinese() => Choose(ref Chinese);
    public void SetArabic() => Choose(ref Arabic);
    public void SetTurkish() => Choose(ref Turkish);
    public void SetVietnamese() => Choose(ref Vietnamese);
    public void SetRomanian() => Choose(ref Romanian);
    public void SetPortuguese() => Choose(ref Portuguese);
    public void SetIndonesian() => Choose(ref Indonesian);
    public void SetHungarian() => Choose(ref Hungarian);
    public void SetHindi() => Choose(ref Hindi);

    /// <summary>The chosen language's place in the fixed order (0 English .. 11 Hindi), or -1 before any choice.</summary>
    public static int ChosenIndex
    {
        get
        {
            int[] flags = [English, Spanish, Russian, Chinese, Arabic, Turkish, Vietnamese, Romanian, Portuguese, Indonesian, Hungarian, Hindi];
            return Array.IndexOf(flags, 1);
        }
    }

    private void Choose(ref int flag)
    {
        ResetAll();
        flag = 1;
        Menu.SetActive(true);
        Language.SetActive(false);
    }

    private static void ResetAll() =>
        English = Spanish = Russian = Chinese = Arabic = Turkish = Vietnamese = Romanian = Portuguese = Indonesian = Hungarian = Hindi = 0;
}
