using System.Reflection;

namespace Nightlock.Game.Content.Texts;

/// <summary>
/// Every on-screen text of the game: the public static <see cref="GameText"/> fields of the static classes
/// in this namespace, one class per area of the game (hud, menu, flow ...), each in its own file.
/// </summary>
public static class TextTable
{
    private static readonly Lazy<IReadOnlyList<GameText>> entries = new(Collect);
    private static readonly Lazy<IReadOnlyDictionary<string, GameText>> byId =
        new(() => entries.Value.GroupBy(e => e.Id, StringComparer.Ordinal).ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal));

    /// <summary>All entries, ordered by id.</summary>
    public static IReadOnlyList<GameText> All => entries.Value;

    /// <summary>The entry with this id, or null.</summary>
    public static GameText? Find(string id) => byId.Value.GetValueOrDefault(id);

    /// <summary>Every character the texts of one language use; the font subsets are made from these.</summary>
    public static string Characters(Language language) =>
        new(All.SelectMany(e => e[language]).Where(c => !char.IsControl(c)).Distinct().Order().ToArray());

    private static GameText[] Collect() =>
        typeof(TextTable).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(TextTable).Namespace && t.IsAbstract && t.IsSealed)
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.FieldType == typeof(GameText) || f.FieldType == typeof(GameText[]))
            .SelectMany(f => f.GetValue(null) switch
            {
                GameText text => [text],
                GameText[] texts => texts,
                _ => Array.Empty<GameText>(),
            })
            .OrderBy(e => e.Id, StringComparer.Ordinal)
            .ToArray();
}
