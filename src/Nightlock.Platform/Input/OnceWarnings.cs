using Nightlock.Platform.Core;

namespace Nightlock.Platform.Input;

/// <summary>Logs each distinct warning once; a bad name asked for every frame must not flood the log.</summary>
internal sealed class OnceWarnings
{
    private readonly Log log;
    private readonly HashSet<string> said = new();

    public OnceWarnings(Log log) => this.log = log;

    public void Warn(string message)
    {
        if (said.Add(message)) log.Warning(message);
    }
}
