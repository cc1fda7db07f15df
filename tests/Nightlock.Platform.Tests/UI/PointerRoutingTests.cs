/*
 * Checks which widget hears about a press, drag, release or click, for the mouse and for fingers.
 * Three logged squares, A, B and C, stand in a row with gaps between them and write to the rig's
 * one journal. A line reads as name, event, pointer id and position, with -1 as the id of the
 * mouse. Tests move pointers through the rig and compare the journal, clearing it between phases.
 */
using System.Numerics;
using Nightlock.Platform.UI;

namespace Nightlock.Platform.Tests.UI;

public class PointerRoutingTests
{
    private readonly UiRig rig = new();

    public PointerRoutingTests()
    {
        rig.AddLogged("A", 0, 0, 100, 100);
        rig.AddLogged("B", 200, 0, 100, 100);
        rig.AddLogged("C", 400, 0, 100, 100);
    }

    [Fact]
    public void MouseAndEachFingerAreSeparatePointers()
    {
        rig.Feed.SetMousePosition(new Vector2(50, 50));
        rig.Feed.SetMouseButton(0, true);
        rig.Fingers((0, 250, 50), (1, 450, 50));
        Assert.Equal(["A down -1 50,50", "B down 0 250,50", "C down 1 450,50"], rig.Journal);

        rig.Journal.Clear();
        // Only finger 1 has moved. The mouse and finger 0 are still held but stay put, so they
        // send no drag.
        rig.Fingers((0, 250, 50), (1, 460, 60));
        Assert.Equal(["C drag 1 460,60"], rig.Journal);

        rig.Journal.Clear();
        // Leaving finger 0 out of the list lifts it, and its release is reported at its last
        // position. Finger 1 is still down and sends nothing.
        rig.Fingers((1, 460, 60));
        rig.MouseUp(50, 50);
        Assert.Equal(["B up 0 250,50", "B click 0 250,50", "A up -1 50,50", "A click -1 50,50"], rig.Journal);
    }

    [Fact]
    public void DragAndReleaseGoToThePressedWidgetAfterThePointerLeavesIt()
    {
        rig.MouseDown(50, 50);
        rig.MouseTo(250, 40);
        // The release is also a move from 250 to 260, so a last drag comes before the up. The
        // pointer is over B by then, so A gets no click and B hears nothing.
        rig.MouseUp(260, 40);

        Assert.Equal(["A down -1 50,50", "A drag -1 250,40", "A drag -1 260,40", "A up -1 260,40"], rig.Journal);
    }

    [Fact]
    public void DragEventsCarryTheirMotionAndThePressPosition()
    {
        rig.Fingers((3, 10, 10));
        rig.Fingers((3, 25, 5));
        // Index 0 is the press and index 1 the drag. Its motion from (10, 10) to (25, 5) is (15,
        // -5), with y growing downwards.
        var drag = rig.Scene.FindObject("A")!.GetComponent<PointerJournal>()!.Events[1];

        Assert.Equal(3, drag.PointerId);
        Assert.Equal(new Vector2(15, -5), drag.Delta);
        Assert.Equal(new Vector2(10, 10), drag.PressPosition);
    }

    [Fact]
    public void AClickNeedsDownAndUpOnTheSameWidget()
    {
        rig.MouseDown(50, 50);
        // Leaving A during the press does not cancel the click, as long as the release is over A
        // again.
        rig.MouseTo(250, 50);
        rig.MouseTo(60, 50);
        rig.MouseUp(60, 50);
        Assert.Contains("A click -1 60,50", rig.Journal);

        rig.Journal.Clear();
        // This press begins on empty canvas, so the release over A belongs to no widget and A does
        // not even get an up.
        rig.MouseDown(700, 50);
        rig.MouseUp(50, 50);
        Assert.Empty(rig.Journal);
    }

    [Fact]
    public void AChildImagePressesTheWidgetAboveIt()
    {
        var button = rig.AddWidget<Button>("Button", 0, 200, 200, 60);
        rig.AddImage("Icon", 10, 10, 40, 40, button.SceneObject);
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // The point is inside the icon, which spans 10 to 50 across and 210 to 250 down. The icon
        // has no handler of its own, so the button takes the press.
        rig.Click(20, 220);
        button.Interactable = false;
        rig.Click(20, 220);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ALockedCursorSendsNothing()
    {
        rig.Loop.Input.CursorLocked = true;
        rig.Click(50, 50);
        Assert.Empty(rig.Journal);
    }

    [Fact]
    public void AWidgetSwitchedOffDuringAPressHearsNothingMore()
    {
        rig.MouseDown(50, 50);
        rig.Scene.FindObject("A")!.SetActive(false);
        rig.MouseTo(70, 50);
        rig.MouseUp(70, 50);

        Assert.Equal(["A down -1 50,50"], rig.Journal);
    }
}
