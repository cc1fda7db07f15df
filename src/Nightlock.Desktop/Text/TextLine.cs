namespace Nightlock.Desktop.Text;

/// <summary>One laid-out line: its runs left to right, its width, and its baseline from the top of the block.</summary>
internal sealed record TextLine(IReadOnlyList<PlacedRun> Runs, float Width, float Baseline, float Descent);
