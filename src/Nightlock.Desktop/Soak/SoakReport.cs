using System.Globalization;
using System.Text;
using Nightlock.Platform.Core;

namespace Nightlock.Desktop.Soak;

/// <summary>What one soak saw: scenes visited, exceptions, error and warning lines, managed memory at start and end.</summary>
public sealed class SoakReport
{
    private const int ListedLines = 12;

    private readonly Dictionary<string, int> visits = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> exceptions = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> unknownErrors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> knownErrors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> warnings = new(StringComparer.Ordinal);

    public SoakReport(int seed) => Seed = seed;

    public int Seed { get; }
    public double GameSeconds { get; internal set; }
    public TimeSpan WallTime { get; internal set; }
    /// <summary>In the first scene before any play.</summary>
    public long MemoryCold { get; internal set; }
    public long MemoryAtStart { get; internal set; }
    public long MemoryAtEnd { get; internal set; }
    /// <summary>
    /// MonkeySoak raises this before adding it to the seed, so the hand of each restarted loop gets
    /// a different seed.
    /// </summary>
    public int Quits { get; internal set; }
    /// <summary>
    /// Grows only when a loop is detached, so the current loop's gestures are missing until then.
    /// </summary>
    public int Gestures { get; internal set; }

    /// <summary>Replays of the runs that faulted, to play again with --replay, and the state digest each ended on.</summary>
    public List<(string Path, string Digest)> Replays { get; } = [];

    public IReadOnlyDictionary<string, int> Visits => visits;
    public int ExceptionCount => exceptions.Values.Sum();
    public int UnknownErrorCount => unknownErrors.Values.Sum();
    public int KnownErrorCount => knownErrors.Values.Sum();
    public int WarningCount => warnings.Values.Sum();
    public IEnumerable<string> UnknownErrors => unknownErrors.Keys;
    public IEnumerable<string> Exceptions => exceptions.Keys;

    /// <summary>Memory at the end against the start, in percent.</summary>
    public double MemoryChangePercent => MemoryAtStart > 0 ? 100.0 * (MemoryAtEnd - MemoryAtStart) / MemoryAtStart : 0;

    /// <summary>An exception or an error line that no component writes on purpose.</summary>
    public bool Failed => ExceptionCount > 0 || UnknownErrorCount > 0;

    internal void Visited(string scene) => Count(visits, scene);

    /// <summary>
    /// Type, scene, message and frames together form the key, so the same fault in two scenes makes
    /// two entries.
    /// </summary>
    internal void Caught(Exception e, string scene)
    {
        // The frame that threw, and the first of the game's own on the way there: enough to find it again.
        var frames = (e.StackTrace ?? "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        string thrower = frames.FirstOrDefault() ?? "";
        string ours = frames.FirstOrDefault(f => f.StartsWith("at Nightlock.", StringComparison.Ordinal)) ?? "";
        // With a thrower "at System.A" and a first own frame "at Nightlock.B" this gives "at
        // System.A ... at Nightlock.B"; if the game's own code threw, the frame is written once.
        string where = ours == thrower || ours.Length == 0 ? thrower : $"{thrower} ... {ours}";
        Count(exceptions, $"{e.GetType().Name} in '{scene}': {e.Message} {where}");
    }

    /// <summary>
    /// Entries of other levels are not counted.
    /// </summary>
    internal void Logged(LogEntry entry)
    {
        switch (entry.Level)
        {
            case LogLevel.Error:
                Count(KnownLogLines.IsKnownError(entry.Message) ? knownErrors : unknownErrors, entry.Message);
                break;
            case LogLevel.Warning:
                Count(warnings, entry.Message);
                break;
        }
    }

    /// <summary>One line of figures, then the distinct exceptions, errors and warnings with their counts.</summary>
    public string Summary()
    {
        var text = new StringBuilder();
        var c = CultureInfo.InvariantCulture;
        string scenes = string.Join(", ", visits.OrderBy(v => v.Key, StringComparer.Ordinal).Select(v => $"{v.Key} x{v.Value}"));
        text.Append(c, $"Soak seed {Seed}: {GameSeconds / 60.0:F1} min of game time in {WallTime.TotalSeconds:F1} s, {Gestures} gestures, {Quits} quits; ");
        text.Append(c, $"scenes visited {visits.Count} ({scenes}); exceptions {ExceptionCount}; ");
        text.Append(c, $"error lines {UnknownErrorCount} (+{KnownErrorCount} known); warning lines {WarningCount} ({warnings.Count} distinct); ");
        text.Append(c, $"managed memory {Megabytes(MemoryAtStart)} MB at start, {Megabytes(MemoryAtEnd)} MB at end ({MemoryChangePercent:+0.0;-0.0;0.0} %; {Megabytes(MemoryCold)} MB before any play). ");
        text.Append(Failed ? "FAILED" : "passed");
        List("exception", exceptions);
        List("error", unknownErrors);
        List("known error", knownErrors);
        List("warning", warnings);
        foreach (var (path, digest) in Replays) text.Append(c, $"\n  replay of a run that faulted: {path} (state digest {digest}; play it with --replay {path})");
        return text.ToString();

        void List(string kind, Dictionary<string, int> lines)
        {
            foreach (var (line, count) in lines.OrderByDescending(l => l.Value).Take(ListedLines))
                text.Append(c, $"\n  {kind} x{count}: {line}");
            if (lines.Count > ListedLines) text.Append(c, $"\n  ... and {lines.Count - ListedLines} more distinct {kind} lines");
        }
    }

    private static string Megabytes(long bytes) => (bytes / (1024.0 * 1024.0)).ToString("F1", CultureInfo.InvariantCulture);

    /// <summary>
    /// A new key reads as 0, so its first count is 1.
    /// </summary>
    private static void Count(Dictionary<string, int> counts, string key) =>
        counts[key] = counts.GetValueOrDefault(key) + 1;
}
