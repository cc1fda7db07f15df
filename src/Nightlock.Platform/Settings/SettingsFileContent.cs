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

    /// <summary>
    /// Reads the file's bytes; throws <see cref="JsonException"/> for anything that is not a settings file. Read
    /// token by token: the serializer's first use costs a start tens of milliseconds before the first scene
    /// can begin to build. Only the two sections, each once and each a set of values: a section under another
    /// name ("Ints"), a second one or a null would otherwise read as no values at all, and the next save would
    /// replace every stored choice with defaults. Comments and trailing commas are allowed (the file is meant
    /// to be edited by hand now and then), and a float may be NaN or an infinity, which the readers refuse,
    /// rather than the whole file being set aside for one value.
    /// </summary>
    public static Dictionary<string, SettingValue> Parse(ReadOnlySpan<byte> utf8)
    {
        if (utf8.StartsWith(Utf8ByteOrderMark)) utf8 = utf8[Utf8ByteOrderMark.Length..];
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        });
        Next(ref reader);
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException($"the file holds {Describe(reader.TokenType)} instead of an object");
        var values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (Next(ref reader); reader.TokenType == JsonTokenType.PropertyName; Next(ref reader))
        {
            string name = reader.GetString()!;
            if (name is not (IntsSection or FloatsSection))
                throw new JsonException($"it has a section '{name}' that settings do not have (only '{IntsSection}' and '{FloatsSection}')");
            if (!seen.Add(name)) throw new JsonException($"the section '{name}' is there twice");
            Next(ref reader);
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException($"the section '{name}' holds {Describe(reader.TokenType)} instead of a set of values");
            ReadSection(ref reader, name, values);
        }
        // Whatever follows the object is a fault the reader names.
        while (reader.Read()) { }
        return values;
    }

    private static void ReadSection(ref Utf8JsonReader reader, string section, Dictionary<string, SettingValue> values)
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        for (Next(ref reader); reader.TokenType == JsonTokenType.PropertyName; Next(ref reader))
        {
            string key = reader.GetString()!;
            // A key written twice would leave it to the reader which one counts.
            if (!keys.Add(key)) throw new JsonException($"Duplicate key '{key}' in the section '{section}'");
            Next(ref reader);
            var value = section == IntsSection ? SettingValue.OfInt(IntOf(ref reader, key)) : SettingValue.OfFloat(FloatOf(ref reader, key));
            // One key holds one value; guessing which section was meant would silently lose a setting.
            if (!values.TryAdd(key, value)) throw new JsonException($"key '{key}' is listed both as an int and as a float");
        }
    }

    private static int IntOf(ref Utf8JsonReader reader, string key) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int value)
            ? value
            : throw new JsonException($"the int '{key}' holds {Describe(reader.TokenType)} that is not a whole number of 32 bits");

    private static float FloatOf(ref Utf8JsonReader reader, string key)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float value)) return value;
        if (reader.TokenType == JsonTokenType.String)
        {
            switch (reader.GetString())
            {
                case "NaN": return float.NaN;
                case "Infinity": return float.PositiveInfinity;
                case "-Infinity": return float.NegativeInfinity;
            }
        }
        throw new JsonException($"the float '{key}' holds {Describe(reader.TokenType)} that is not a number");
    }

    // The file ending inside its object is a fault too.
    private static void Next(ref Utf8JsonReader reader)
    {
        if (!reader.Read()) throw new JsonException("the file ends before its object does");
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
