namespace Nightlock.Game.Vocabulary;

/// <summary>
/// What each reader of a settings key takes when the key is absent. Readers of one key differ on purpose:
/// a fresh install plays Practice in the level while its enemies would run at Easy speed.
/// </summary>
public static class SettingsDefaults
{
    /// <summary><see cref="SettingsKeys.Difficulty"/> as the level's settings controller reads it.</summary>
    public const int DifficultyForLevel = 0;

    /// <summary><see cref="SettingsKeys.Difficulty"/> as each patrol enemy reads it for its own chase speed.</summary>
    public const int DifficultyForEnemy = 1;

    /// <summary><see cref="SettingsKeys.Difficulty"/> as the knockout timer reads it.</summary>
    public const int DifficultyForKnockout = 0;

    /// <summary>The controller's look speed when <see cref="SettingsKeys.Sensitivity"/> is absent.</summary>
    public const float Sensitivity = 2f;

    /// <summary><see cref="SettingsKeys.MorvaOdrinSet"/> for both of its readers: both main enemies.</summary>
    public const int MorvaOdrinSet = 0;

    /// <summary>Every on/off key as the level reads it: off until the menu has stored a choice.</summary>
    public const int OnOffForLevel = 0;

    /// <summary>An on/off key as the optional-characters screen first shows it: three characters start on.</summary>
    public static int OnOffForMenu(string key) =>
        key is SettingsKeys.Veyla or SettingsKeys.Veylamom or SettingsKeys.Slenderman ? 1 : 0;
}
