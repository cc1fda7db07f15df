namespace Nightlock.Desktop.Text;

/// <summary>A shaped run at its place on a line: <see cref="X"/> is its left edge inside the text block.</summary>
internal readonly record struct PlacedRun(ShapedRun Run, float X);
