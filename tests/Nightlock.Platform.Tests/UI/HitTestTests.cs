/*
 * Checks which image a screen point hits when several overlap, and which images are passed over.
 * Tests build images through the rig and ask the scene's event system by way of HitAt, which
 * returns the name of the hit object, or null for no hit. Order within a canvas follows the object
 * tree, and sort order ranks the canvases themselves.
 */
using System.Numerics;
using Nightlock.Platform.UI;

namespace Nightlock.Platform.Tests.UI;

public class HitTestTests
{
    private readonly UiRig rig = new();

    private string? HitAt(float x, float y) => UiEventSystem.Of(rig.Scene).HitTest(new Vector2(x, y))?.Name;

    [Fact]
    public void LaterSiblingsAndChildrenLieOnTop()
    {
        var back = rig.AddImage("Back", 100, 100, 200, 200);
        rig.AddImage("Front", 150, 150, 200, 200);
        rig.AddImage("Badge", 10, 10, 20, 20, back.SceneObject);

        // Back spans 100 to 300 and Front 150 to 350, so (200, 200) lies in both and the later
        // sibling wins. Badge is placed from its parent's corner, so it spans 110 to 130.
        Assert.Equal("Front", HitAt(200, 200));
        Assert.Equal("Back", HitAt(105, 200));
        Assert.Equal("Badge", HitAt(115, 115));
        Assert.Equal("Front", HitAt(349, 349));
        // The right and bottom edges are outside the rectangle: 349 still hits Front, 350 does
        // not.
        Assert.Null(HitAt(350, 350));
    }

    [Fact]
    public void HigherSortOrderWinsWhateverTheSceneOrder()
    {
        rig.AddImage("OnDefault", 0, 0, 100, 100);
        // This canvas is created after the rig's own, so creation order alone would put it on top.
        var below = rig.AddCanvas("Below", sortOrder: -1);
        rig.AddImage("OnBelow", 0, 0, 100, 100, below.SceneObject);
        Assert.Equal("OnDefault", HitAt(50, 50));

        var above = rig.AddCanvas("Above", sortOrder: 1);
        rig.AddImage("OnAbove", 0, 0, 100, 100, above.SceneObject);
        Assert.Equal("OnAbove", HitAt(50, 50));
    }

    /// <summary>
    /// Top and Under cover the same area, and each case switches off one thing that lets Top be
    /// hit. The pointer must then reach Under on the lower canvas. A case name the switch does not
    /// know would leave Top in the way and fail the test.
    /// </summary>
    [Theory]
    [InlineData("object inactive")]
    [InlineData("parent inactive")]
    [InlineData("not a raycast target")]
    [InlineData("image disabled")]
    [InlineData("canvas disabled")]
    [InlineData("canvas inactive")]
    public void HiddenOrNonTargetImagesLetPointersThrough(string how)
    {
        var under = rig.AddImage("Under", 0, 0, 100, 100, rig.AddCanvas("Lower", -1).SceneObject);
        var panel = rig.Place("Panel", 0, 0, 100, 100);
        var top = rig.AddImage("Top", 0, 0, 100, 100, panel.SceneObject);

        switch (how)
        {
            case "object inactive": top.SceneObject.SetActive(false); break;
            case "parent inactive": panel.SceneObject.SetActive(false); break;
            case "not a raycast target": top.RaycastTarget = false; break;
            case "image disabled": top.Enabled = false; break;
            case "canvas disabled": rig.Canvas.Enabled = false; break;
            case "canvas inactive": rig.Canvas.SceneObject.SetActive(false); break;
        }

        Assert.Equal(under.Name, HitAt(50, 50));
    }

    [Fact]
    public void ImagesOutsideACanvasAreNeverHit()
    {
        var loose = rig.Scene.CreateObject("Loose");
        loose.AddComponent<UiRect>().Stretch();
        loose.AddComponent<Image>();

        Assert.Null(HitAt(50, 50));
    }

    [Fact]
    public void AnImageWithoutARectIsReportedOnceAndSkipped()
    {
        rig.Scene.CreateObject("NoRect", rig.Canvas.SceneObject).AddComponent<Image>();
        // Two frames and a hit test all meet the image without a rectangle, yet the log may hold
        // just one message about it.
        rig.Loop.Step(UiRig.Frame);
        rig.Loop.Step(UiRig.Frame);

        Assert.Null(HitAt(640, 360));
        Assert.Single(rig.Loop.Log.Recent, e => e.Message.Contains("'NoRect' has no UiRect"));
    }
}
