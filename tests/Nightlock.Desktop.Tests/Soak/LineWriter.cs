using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Tests.Soak;

/// <summary>Writes one line at the given level when its scene starts.</summary>
internal sealed class LineWriter : Component
{
    public LogLevel Level { get; set; }
    public string Line { get; set; } = "";

    protected override void OnStart() => Log.Write(Level, Line);
}
