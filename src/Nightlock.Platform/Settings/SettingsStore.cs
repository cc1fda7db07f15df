using System.Globalization;
using System.Text.Json;
using Nightlock.Platform.Core;

namespace Nightlock.Platform.Settings;

/// <summary>
/// The player's choices kept from one run to the next: 32-bit ints and floats under text keys, saved as
/// settings.json. Writes are visible at once; only <see cref="Flush"/> puts them on disk. A key holds one
/// value, and the last write decides whether it is an int or a float; reading it as the other type gives
/// the default. Nothing here throws into the game: file trouble is logged and play goes on in memory.
/// A damaged file is a warning (the player loses old choices but the game can save again); a folder that
/// cannot be written is an error (nothing from this run will be kept). Only a regular file of sane size is
/// read: a pipe would block start-up and a huge file would cost seconds and memory. What cannot be read is
/// moved aside; what cannot be moved aside is left untouched, and the run keeps its settings in memory.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";
    internal const string TemporaryFileName = FileName + AtomicFile.TemporarySuffix;
    internal const string DamagedFilePrefix = FileName + AtomicFile.AsideInfix;

    /// <summary>A file with every key is under a kilobyte; anything near this is not one the game wrote.</summary>
    internal const int MaxFileBytes = 1 << 20;

    /// <summary>The most a snapshot can hold: what a settings file may.</summary>
    public const int MaxSnapshotBytes = MaxFileBytes;

    private readonly Dictionary<string, SettingValue> values;
    private readonly string? folder;
    private readonly Log? log;
    // Set when the settings path holds something that must not be overwritten (a folder, or a damaged
    // entry that could not be moved aside); the start-up warning already said that nothing will be saved.
    private readonly bool savingRefused;
    // Set by a write that changed something and cleared by a flush attempt, so a folder that cannot be
    // written is retried after the next change, not on every frame that asks for a flush.
    private bool changedSinceFlushAttempt;
    private bool saveFailureReported;
    // Each unusable stored number is reported once per run, however many readers and scenes ask for it.
    private readonly HashSet<(string Key, int Bits)> reportedUnusable = new();

    private SettingsStore(Dictionary<string, SettingValue> values, string? folder, Log? log, bool savingRefused = false)
    {
        this.values = values;
        this.folder = folder;
        this.log = log;
        this.savingRefused = savingRefused;
    }

    /// <summary>True while some write has not reached the disk yet; the host flushes at a normal quit.</summary>
    public bool HasUnflushedChanges { get; private set; }

    /// <summary>Opens the settings file in <paramref name="folder"/>; a missing file or folder means defaults.</summary>
    public static SettingsStore Open(string folder, Log log)
    {
        string fullFolder = Path.GetFullPath(folder);
        var values = Load(Path.Combine(fullFolder, FileName), log, out bool savingRefused);
        return new SettingsStore(values, fullFolder, log, savingRefused);
    }

    /// <summary>A store that never touches the disk, for tests and headless runs.</summary>
    public static SettingsStore InMemory() => new(new Dictionary<string, SettingValue>(StringComparer.Ordinal), null, null);

    /// <summary>A store that never touches the disk, holding what <see cref="Snapshot"/> took; throws <see cref="JsonException"/> on anything else.</summary>
    public static SettingsStore InMemory(ReadOnlySpan<byte> snapshot) => new(SettingsFileContent.Parse(snapshot), null, null);

    /// <summary>Every value as the settings file would hold it (a NaN or an infinity left out), for a replay.</summary>
    public byte[] Snapshot() => SettingsFileContent.Serialize(values);

    public void SetInt(string key, int value) => Set(key, SettingValue.OfInt(value));

    public int GetInt(string key, int defaultValue) =>
        values.TryGetValue(key, out var stored) && !stored.IsFloat ? stored.Bits : defaultValue;

    public void SetFloat(string key, float value) => Set(key, SettingValue.OfFloat(value));

    public float GetFloat(string key, float defaultValue) =>
        values.TryGetValue(key, out var stored) && stored.IsFloat ? stored.Float : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// The stored float under <paramref name="key"/> when it is finite and within
    /// [<paramref name="min"/>, <paramref name="max"/>], the range the control that sets it allows. A value
    /// outside it (hand-edited, or from an older build) reads as absent, so the caller keeps its own default,
    /// with one warning per key and value: a NaN look speed or a far clip of 0 would wreck the game.
    /// </summary>
    public bool TryGetFloat(string key, float min, float max, Log log, out float value)
    {
        value = 0f;
        if (!values.TryGetValue(key, out var stored) || !stored.IsFloat) return false;
        float read = stored.Float;
        if (float.IsFinite(read) && read >= min && read <= max)
        {
            value = read;
            return true;
        }
        if (reportedUnusable.Add((key, stored.Bits)))
        {
            string shown = read.ToString(CultureInfo.InvariantCulture);
            string range = $"{min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}";
            log.Warning($"Setting '{key}' holds {shown}, not a number from {range}; it is ignored and the game's own value applies.");
        }
        return false;
    }

    /// <summary>
    /// Saves all values if something changed. The file is written whole under a temporary name, created new,
    /// and then renamed over the old one, so a crash at any moment leaves either the old or the new file, and
    /// a link planted at the temporary name is removed rather than written through.
    /// </summary>
    public void Flush()
    {
        if (!changedSinceFlushAttempt || savingRefused) return;
        changedSinceFlushAttempt = false;
        if (folder is null)
        {
            HasUnflushedChanges = false;
            return;
        }

        try
        {
            Directory.CreateDirectory(folder);
            if (AtomicFile.Replace(Path.Combine(folder, FileName), SettingsFileContent.Serialize(values)) is { } aside)
                log?.Warning($"A folder stood where settings are written first ('{Path.Combine(folder, TemporaryFileName)}'); moved it to '{aside}'.");
            HasUnflushedChanges = false;
            saveFailureReported = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (saveFailureReported) return;
            saveFailureReported = true;
            log?.Error($"Settings could not be saved in '{folder}' ({e.Message}); this run's changes are kept in memory only.");
        }
    }

    private void Set(string key, SettingValue value)
    {
        // The menu writes some keys every frame; an unchanged value must not cause a file write.
        if (values.TryGetValue(key, out var stored) && stored == value) return;
        values[key] = value;
        HasUnflushedChanges = true;
        changedSinceFlushAttempt = true;
    }

    private static Dictionary<string, SettingValue> Load(string path, Log log, out bool savingRefused)
    {
        savingRefused = false;
        var defaults = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        if (Directory.Exists(path))
        {
            savingRefused = true;
            log.Warning($"Settings path '{path}' is a folder, not a settings file; it is left as it is, defaults apply, and this run's settings are kept in memory only.");
            return defaults;
        }

        var info = new FileInfo(path);
        if (!info.Exists) return defaults;
        string reason;
        try
        {
            if (ReadSettingsFile(info, out reason) is { } bytes) return SettingsFileContent.Parse(bytes);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // Gone between the look and the read.
            return defaults;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
        }

        string outcome;
        if (AtomicFile.TryMoveAside(path, out string aside, out string whyNot))
        {
            outcome = $"moved it to '{aside}' and starting from defaults";
        }
        else
        {
            savingRefused = true;
            outcome = $"could not move it aside ({whyNot}), so it is left as it is, defaults apply, and this run's settings are kept in memory only";
        }
        log.Warning($"Settings file '{path}' is damaged or unreadable ({reason}); {outcome}.");
        return defaults;
    }

    /// <summary>
    /// The file's bytes, or null with the reason when it is no settings file to read. Pipes, sockets and
    /// devices report no size, so a size of 0 keeps them from being opened (opening a pipe waits for a writer).
    /// </summary>
    private static byte[]? ReadSettingsFile(FileInfo info, out string reason)
    {
        reason = "";
        if (info.Length == 0)
        {
            reason = "it is empty, or a pipe or device rather than a file";
            return null;
        }
        if (info.Length > MaxFileBytes)
        {
            reason = $"it holds {info.Length} bytes, more than the {MaxFileBytes} a settings file may have";
            return null;
        }
        using var stream = new FileStream(info.FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
        // Never more than the cap, even if the file grew since it was looked at.
        var buffer = new byte[MaxFileBytes + 1];
        int length = 0;
        for (int read; length < buffer.Length && (read = stream.Read(buffer, length, buffer.Length - length)) > 0;) length += read;
        if (length > MaxFileBytes)
        {
            reason = $"it holds more than the {MaxFileBytes} bytes a settings file may have";
            return null;
        }
        return buffer[..length];
    }
}
