namespace Nightlock.Platform.UI;

public enum CanvasScaleMode
{
    /// <summary>One reference pixel is one screen pixel.</summary>
    ConstantPixelSize,
    /// <summary>The layout keeps its proportions at any screen size (see <see cref="CanvasScaler"/>).</summary>
    ScaleWithScreenSize,
}
