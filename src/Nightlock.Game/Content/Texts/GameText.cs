namespace Nightlock.Game.Content.Texts;

/// <summary>
/// One on-screen text in every language: a stable id and one string per <see cref="Language"/>, in that
/// order. Entries are public static fields of the text classes beside this one; <see cref="TextTable"/>
/// finds them all, so adding a text is adding a field.
/// </summary>
public sealed class GameText
{
    public static int LanguageCount { get; } = Enum.GetValues<Language>().Length;

    private readonly string[] texts;

    public GameText(string id, string english, string spanish, string russian, string chinese, string arabic, string turkish,
        string vietnamese, string romanian, string portuguese, string indonesian, string hungarian, string hindi)
        : this(id, [english, spanish, russian, chinese, arabic, turkish, vietnamese, romanian, portuguese, indonesian, hungarian, hindi])
    {
    }

    private GameText(string id, string[] texts)
    {
        Id = id;
        this.texts = texts;
    }

    /// <summary>A text that reads the same in every language: a name, a key cap, a developer scene's label.</summary>
    public static GameText Invariant(string id, string text) => new(id, Enumerable.Repeat(text, LanguageCount).ToArray());

    public string Id { get; }

    public string English => texts[(int)Language.English];

    public string this[Language language] => texts[(int)language];

    /// <summary>Every language's string, in language order.</summary>
    public IReadOnlyList<string> All => texts;

    /// <summary>
    /// This text with its placeholders (<c>{0}</c>, ...) filled in every language, a number's words in that
    /// language's plural form (<see cref="PluralRules"/>), a text argument in the same language. The result is
    /// not an entry of the table; its id says where it came from.
    /// </summary>
    public GameText Format(params object[] args) =>
        new($"{Id}({string.Join(",", args)})", texts.Select((t, i) =>
            string.Format(PluralRules.Formatter((Language)i), t, args.Select(a => a is GameText text ? text[(Language)i] : a).ToArray())).ToArray());

    public override string ToString() => Id;
}
