namespace Nightlock.Platform.Core;

public enum LogLevel { Information, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The game's log at three levels. Keeps the most recent entries so tests and the debug view can read
/// them, and forwards every entry to whoever listens (the desktop prints them). Writing is safe from any
/// thread (the first scene is built beside the window opening, each side logging as it goes); entries reach
/// the listeners one at a time, in the order they were kept.
/// </summary>
public sealed class Log
{
    private const int KeptEntries = 512;
    private readonly Queue<LogEntry> recent = new();
    private readonly Lock writing = new();

    public event Action<LogEntry>? Written;

    public IReadOnlyCollection<LogEntry> Recent => recent;

    public void Info(string message) => Write(LogLevel.Information, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);

    public bool Contains(LogLevel level, string message)
    {
        lock (writing) return recent.Any(e => e.Level == level && e.Message == message);
    }

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        lock (writing)
        {
            if (recent.Count == KeptEntries) recent.Dequeue();
            recent.Enqueue(entry);
            Written?.Invoke(entry);
        }
    }
}
