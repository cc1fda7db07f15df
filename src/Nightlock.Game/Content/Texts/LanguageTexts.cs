namespace Nightlock.Game.Content.Texts;

/// <summary>Each language's name in itself, as a language list shows it whatever language is in force.</summary>
public static class LanguageTexts
{
    /// <summary>One name per <see cref="Language"/>, in language order.</summary>
    public static readonly GameText[] Names =
    [
        GameText.Invariant("language.english", "English"),
        GameText.Invariant("language.spanish", "Español"),
        GameText.Invariant("language.russian", "Русский"),
        GameText.Invariant("language.chinese", "简体中文"),
        GameText.Invariant("language.arabic", "العربية"),
        GameText.Invariant("language.turkish", "Türkçe"),
        GameText.Invariant("language.vietnamese", "Tiếng Việt"),
        GameText.Invariant("language.romanian", "Română"),
        GameText.Invariant("language.portuguese", "Português"),
        GameText.Invariant("language.indonesian", "Bahasa Indonesia"),
        GameText.Invariant("language.hungarian", "Magyar"),
        GameText.Invariant("language.hindi", "हिन्दी"),
    ];

    public static GameText NameOf(Language language) => Names[(int)language];
}
