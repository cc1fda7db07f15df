namespace Nightlock.Game.Content.Texts;

/// <summary>Texts of the screens shown once at the very first start, before the main screen.</summary>
public static class FirstStartTexts
{
    public static readonly GameText Continue = new("first_start.continue",
        "Continue", "Continuar", "Продолжить", "继续", "متابعة", "Devam", "Tiếp tục", "Continuă", "Continuar", "Lanjut",
        "Tovább", "जारी रखें");
}
