/*
 * Checks that touch phases come from comparing each frame's fingers with the previous frame's,
 * matched by id. The calls to Fingers within a test depend on one another, since each one steps a
 * frame and becomes the next one's past.
 */
using System.Numerics;
using Nightlock.Platform.Input;

namespace Nightlock.Platform.Tests.Input;

public class TouchTrackingTests
{
    private readonly InputRig rig = new();

    private Touch[] Fingers(params (int id, float x, float y)[] fingers)
    {
        // The list is the full set of fingers now down: one left out counts as lifted.
        rig.Feed.SetTouches(fingers.Select(f => new Touch(f.id, new Vector2(f.x, f.y))));
        return rig.Step(i => i.Touches.ToArray());
    }

    [Fact]
    public void PhasesFollowEachFingerFromFrameToFrame()
    {
        Assert.Equal([new Touch(0, new(10, 10), TouchPhase.Began)], Fingers((0, 10, 10)));

        Assert.Equal(
            [new Touch(0, new(10, 10), TouchPhase.Stationary), new Touch(1, new(50, 50), TouchPhase.Began)],
            Fingers((0, 10, 10), (1, 50, 50)));

        // A lifted finger is reported once more, after the live ones, at its last known position.
        Assert.Equal(
            [new Touch(1, new(60, 50), TouchPhase.Moved), new Touch(0, new(10, 10), TouchPhase.Ended)],
            Fingers((1, 60, 50)));

        Assert.Equal([new Touch(1, new(60, 50), TouchPhase.Stationary)], Fingers((1, 60, 50)));
        Assert.Equal([new Touch(1, new(60, 50), TouchPhase.Ended)], Fingers());
        Assert.Empty(Fingers());
    }

    [Fact]
    public void ADuplicateFingerIdKeepsTheFirstAndIsLogged()
    {
        // The second entry for id 3 is dropped, so its position (9, 9) appears nowhere.
        Assert.Equal([new Touch(3, new(1, 1), TouchPhase.Began)], Fingers((3, 1, 1), (3, 9, 9)));
        Assert.Contains(rig.Loop.Log.Recent, e => e.Message.Contains("finger id 3"));
    }
}
