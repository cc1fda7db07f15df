using Nightlock.Platform.Core;

namespace Nightlock.Platform.UI;

/// <summary>A line around an image; the width in reference pixels.</summary>
public readonly record struct ImageOutline(Color Color, float Width);
