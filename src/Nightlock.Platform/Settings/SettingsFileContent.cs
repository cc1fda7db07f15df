using System.Text.Json;

namespace Nightlock.Platform.Settings;

/// <summary>
/// The shape of settings.json: ints and floats in separate sections, so a float that holds a whole number
/// still reads back as a float. Keys are written sorted, which keeps the file easy to read and to diff.
/// </summary>
internal sealed class SettingsFileContent
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        // A hand-edited file may hold NaN or an infinity: it is read (the readers refuse it) rather than the
        // whole file being set aside for one value.
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
        // The file is meant to be edited by hand now and then.
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        // A key written twice would leave it to the reader which one counts.
        AllowDuplicateProperties = false,
        TypeInfoResolver = SettingsJson.Default,
    };

    private const string IntsSection = "ints", FloatsSection = "floats";

    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public IDictionary<string, int>? Ints { get; init; }
    public IDictionary<string, float>? Floats { get; init; }

    public static byte[] Serialize(IReadOnlyDictionary<string, SettingValue> values)
    {
        var ints = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var floats = new SortedDictionary<string, float>(StringComparer.Ordinal);
        foreach (var (key, value) in values)
        {
            // A NaN or an infinity is never a choice the player made; it stays out of the file, so
            // a value the readers refused is not kept for the next start.
            if (value.IsFloat)
            {
                if (float.IsFinite(value.Float)) floats.Add(key, value.Float);
            }
            else ints.Add(key, value.Bits);
        }
        return JsonSerializer.SerializeToUtf8Bytes(new SettingsFileContent { Ints = ints, Floats = floats }, Options);
    }

    /// <summary>Reads the file's bytes; throws <see cref="JsonException"/> for anything that is not a settings file.</summary>
    public static Dictionary<string, SettingValue> Parse(ReadOnlySpan<byte> utf8)
    {
        if (utf8.StartsWith(Utf8ByteOrderMark)) utf8 = utf8[Utf8ByteOrderMark.Length..];
        CheckSections(utf8);
        var content = JsonSerializer.Deserialize<SettingsFileContent>(utf8, Options)
            ?? throw new JsonException("the file holds null instead of an object");

        var values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        foreach (var (key, value) in content.Ints ?? new Dictionary<string, int>())
            values[key] = SettingValue.OfInt(value);
        foreach (var (key, value) in content.Floats ?? new Dictionary<string, float>())
        {
            // One key holds one value; guessing which section was meant would silently lose a setting.
            if (!values.TryAdd(key, SettingValue.OfFloat(value)))
                throw new JsonException($"key '{key}' is listed both as an int and as a float");
        }
        return values;
    }

    /// <summary>
    /// Only the two sections, each once and each a set of values: a section under another name ("Ints"), a
    /// second one or a null would otherwise read as no values at all, and the next save would replace every
    /// stored choice with defaults.
    /// </summary>
    private static void CheckSections(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return; // the serializer names the fault
        var seen = new HashSet<string>(StringComparer.Ordinal);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = reader.GetString()!;
            if (name is not (IntsSection or FloatsSection))
                throw new JsonException($"it has a section '{name}' that settings do not have (only '{IntsSection}' and '{FloatsSection}')");
            if (!seen.Add(name)) throw new JsonException($"the section '{name}' is there twice");
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException($"the section '{name}' holds {Describe(reader.TokenType)} instead of a set of values");
            reader.Skip();
        }
    }

    private static string Describe(JsonTokenType token) => token switch
    {
        JsonTokenType.Null => "null",
        JsonTokenType.StartArray => "a list",
        JsonTokenType.String => "a text",
        JsonTokenType.Number => "a number",
        JsonTokenType.True or JsonTokenType.False => "true or false",
        _ => "something else",
    };
}
