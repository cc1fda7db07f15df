/*
 * Checks how anchors, pivot, position and size become a rectangle on the screen, and how a screen
 * point is turned back into a local one. Anchors, pivots and positions have y pointing up, while
 * screen rectangles start at the top left with y pointing down. Sizes and positions are in
 * reference pixels, which the canvas scale multiplies. Tests set the screen size first and read
 * the computed rectangle without stepping a frame.
 */
using System.Numerics;
using Nightlock.Platform.UI;

namespace Nightlock.Platform.Tests.UI;

public class UiRectTests
{
    private readonly UiRig rig = new();

    /// <summary>
    /// The columns are screen width and height, anchor minimum and maximum, pivot, position, size
    /// and the expected rectangle. Size is added to the span between the anchors, so -20 on a
    /// stretched rectangle leaves 1260x700. In the bottom-right case the pivot lands at x 1270 and
    /// 10 above the bottom edge, so the rectangle spans 1070 to 1270 across and 660 to 710 down.
    /// </summary>
    public static TheoryData<int, int, Vector2, Vector2, Vector2, Vector2, Vector2, PixelRect> Placements => new()
    {
        // Centred 100x100 at the reference size, and at 1.5 times it.
        { 1280, 720, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(100f), new(590f, 310f, 100f, 100f) },
        { 1920, 1080, new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(100f), new(885f, 465f, 150f, 150f) },
        // Stretched over the screen with a 10 px margin.
        { 1280, 720, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, new(-20f), new(10f, 10f, 1260f, 700f) },
        // Bottom-right corner, pivot in that corner, moved 10 left and 10 up.
        { 1280, 720, new(1f, 0f), new(1f, 0f), new(1f, 0f), new(-10f, 10f), new(200f, 50f), new(1070f, 660f, 200f, 50f) },
        // Top edge stretched, pivot on top, at scale 2.
        { 2560, 1440, new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0f, -5f), new(0f, 40f), new(0f, 10f, 2560f, 80f) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void ScreenRectFollowsAnchorsPivotAndCanvasScale(
        int width, int height, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size, PixelRect expected)
    {
        rig.Loop.App.ScreenWidth = width;
        rig.Loop.App.ScreenHeight = height;
        var rect = rig.Place("Widget", 0, 0, 0, 0);
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        rect.Size = size;

        AssertRect(expected, rect.ScreenRect);
    }

    [Fact]
    public void ChildrenArePlacedInsideTheirParentsRectangle()
    {
        var parent = rig.Place("Panel", 440, 260, 400, 200);
        var lowerHalf = rig.Place("LowerHalf", 0, 0, 0, 0, parent.SceneObject);
        // With zero size and position the rectangle equals its anchor area. Anchors from 0 to 0.5
        // in y are the lower half, so on the screen it starts at 260 + 100 = 360.
        lowerHalf.AnchorMin = Vector2.Zero;
        lowerHalf.AnchorMax = new Vector2(1f, 0.5f);
        lowerHalf.AnchoredPosition = Vector2.Zero;
        lowerHalf.Size = Vector2.Zero;
        // The group between has no rectangle of its own, so the offset counts from the panel: 440
        // + 10 and 260 + 20.
        var inGroup = rig.Place("InPlainGroup", 10, 20, 30, 40, rig.Scene.CreateObject("Group", parent.SceneObject));

        AssertRect(new PixelRect(440f, 360f, 400f, 100f), lowerHalf.ScreenRect);
        AssertRect(new PixelRect(450f, 280f, 30f, 40f), inGroup.ScreenRect);
        Assert.Equal(new Vector2(400f, 100f), lowerHalf.RectSize);
    }

    [Theory]
    [InlineData(1280, 720, 0.5f, 0.5f, 640f, 360f, 0f, 0f)]
    [InlineData(1280, 720, 0.5f, 0.5f, 740f, 310f, 100f, 50f)]   // right edge, top edge: +y is up
    [InlineData(1280, 720, 0f, 0f, 540f, 410f, 0f, 0f)]          // pivot at the bottom-left corner
    [InlineData(1280, 720, 0f, 0f, 740f, 310f, 200f, 100f)]
    [InlineData(1920, 1080, 0.5f, 0.5f, 1110f, 465f, 100f, 50f)] // in reference pixels at scale 1.5
    public void ScreenPointsBecomePointsFromThePivotWithYUp(
        int width, int height, float pivotX, float pivotY, float screenX, float screenY, float localX, float localY)
    {
        rig.Loop.App.ScreenWidth = width;
        rig.Loop.App.ScreenHeight = height;
        var rect = rig.Place("Stick", 0, 0, 0, 0);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        rect.Pivot = new Vector2(pivotX, pivotY);
        // The offset makes up for the pivot, so the rectangle stays centred in each case. At
        // 1280x720 it spans 540 to 740 and 310 to 410, and pivot (0, 0) is at (540, 410). At scale
        // 1.5, the point (1110, 465) is 150 right of and 75 above the centre, which gives (100,
        // 50).
        rect.AnchoredPosition = new Vector2((pivotX - 0.5f) * 200f, (pivotY - 0.5f) * 100f);
        rect.Size = new Vector2(200f, 100f);

        Assert.True(UiRect.ScreenPointToLocalPoint(rect, new Vector2(screenX, screenY), out var local));
        Assert.Equal(localX, local.X, 3);
        Assert.Equal(localY, local.Y, 3);
    }

    /// <summary>
    /// A null rectangle is allowed: the method returns false and sets the point to zero instead of
    /// throwing.
    /// </summary>
    [Fact]
    public void NoRectangleGivesNoLocalPoint()
    {
        Assert.False(UiRect.ScreenPointToLocalPoint(null, new Vector2(5f, 5f), out var local));
        Assert.Equal(Vector2.Zero, local);
    }

    /// <summary>
    /// Compares each part to three decimals, since scaling and anchoring in floats can leave tiny
    /// rounding differences.
    /// </summary>
    private static void AssertRect(PixelRect expected, PixelRect actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }
}
