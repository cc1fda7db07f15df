namespace Nightlock.Platform.Core;

/// <summary>
/// Writes each kind of trouble to the log once, however often it happens: a bad name asked for every frame
/// must not flood the log. A kind is any key: the message itself, a name, an object.
/// </summary>
public sealed class OnceLog(Log log)
{
    private readonly HashSet<object> said = new();

    /// <summary>True the first time a key is asked for, false after; for a message that is costly to make.</summary>
    public bool First(object key) => said.Add(key);

    public void Warning(string message) => Warning(message, message);

    public void Warning(object key, string message)
    {
        if (First(key)) log.Warning(message);
    }

    public void Error(object key, string message)
    {
        if (First(key)) log.Error(message);
    }
}
