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
/// cannot be written is an error (nothing from this run will be kept).
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";
    internal const string TemporaryFileName = FileName + ".tmp";
    internal const string DamagedFilePrefix = FileName + ".damaged-";

    private readonly Dictionary<string, SettingValue> values;
    private readonly string? folder;
    private readonly Log? log;
    // Set by a write that changed something and cleared by a flush attempt, so a folder that cannot be
    // written is retried after the next change, not on every frame that asks for a flush.
    private bool changedSinceFlushAttempt;
    private bool saveFailureReported;

    private SettingsStore(Dictionary<string, SettingValue> values, string? folder, Log? log)
    {
        this.values = values;
        this.folder = folder;
        this.log = log;
    }

    /// <summary>True while some write has not reached the disk yet; the host flushes at a normal quit.</summary>
    public bool HasUnflushedChanges { get; private set; }

    /// <summary>Opens the settings file in <paramref name="folder"/>; a missing file or folder means defaults.</summary>
    public static SettingsStore Open(string folder, Log log)
    {
        string fullFolder = Path.GetFullPath(folder);
        return new SettingsStore(Load(Path.Combine(fullFolder, FileName), log), fullFolder, log);
    }

    /// <summary>A store that never touches the disk, for tests and headless runs.</summary>
    public static SettingsStore InMemory() => new(new Dictionary<string, SettingValue>(StringComparer.Ordinal), null, null);

    public void SetInt(string key, int value) => Set(key, SettingValue.OfInt(value));

    public int GetInt(string key, int defaultValue) =>
        values.TryGetValue(key, out var stored) && !stored.IsFloat ? stored.Bits : defaultValue;

    public void SetFloat(string key, float value) => Set(key, SettingValue.OfFloat(value));

    public float GetFloat(string key, float defaultValue) =>
        values.TryGetValue(key, out var stored) && stored.IsFloat ? stored.Float : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// Saves all values if something changed. The file is written whole under a temporary name and then
    /// renamed over the old one, so a crash at any moment leaves either the old or the new file.
    /// </summary>
    public void Flush()
    {
        if (!changedSinceFlushAttempt) return;
        changedSinceFlushAttempt = false;
        if (folder is null)
        {
            HasUnflushedChanges = false;
            return;
        }

        string temporaryPath = Path.Combine(folder, TemporaryFileName);
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(SettingsFileContent.Serialize(values));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporaryPath, Path.Combine(folder, FileName), overwrite: true);
            HasUnflushedChanges = false;
            saveFailureReported = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporaryPath);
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

    private static Dictionary<string, SettingValue> Load(string path, Log log)
    {
        string reason;
        try
        {
            return SettingsFileContent.Parse(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
        }

        string outcome = TryMoveAside(path, out string aside)
            ? $"moved it to '{aside}'"
            : "could not move it aside, so the next save replaces it";
        log.Warning($"Settings file '{path}' is damaged or unreadable ({reason}); {outcome} and starting from defaults.");
        return new Dictionary<string, SettingValue>(StringComparer.Ordinal);
    }

    private static bool TryMoveAside(string path, out string aside)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string basePath = Path.Combine(Path.GetDirectoryName(path)!, DamagedFilePrefix + stamp);
        aside = basePath;
        for (int copy = 2; ; copy++)
        {
            try
            {
                // overwrite: false keeps every earlier damaged file, also one from the same second.
                File.Move(path, aside, overwrite: false);
                return true;
            }
            catch (IOException) when (File.Exists(aside) || Directory.Exists(aside))
            {
                aside = $"{basePath}-{copy}";
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: loading ignores it and the next flush overwrites it.
        }
    }
}
