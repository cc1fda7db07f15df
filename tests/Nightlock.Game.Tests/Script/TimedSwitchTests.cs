/*
 * Checks components that switch objects on and off, by timer or by button: DayTextGone,
 * ButtonController and TimerController. Level creates the shared objects a and b in a chosen state
 * before the component under test is added, so the callback can already wire them up. Tests then
 * step frames and compare the active flags, and Missing looks in the log for the complaint about
 * an object left unassigned.
 */
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Script;

public class TimedSwitchTests
{
    private SceneObject a = null!, b = null!;

    private TestLevel Level(Action<Scene> add, bool aActive = true, bool bActive = true) => TestLevel.Start(s =>
    {
        a = s.CreateObject("A");
        b = s.CreateObject("B");
        a.SetActive(aActive);
        b.SetActive(bActive);
        add(s);
    });

    private bool Missing(TestLevel level, string component) =>
        level.Loop.Log.Recent.Any(e => e.Level == LogLevel.Error && e.Message.StartsWith(component) && e.Message.Contains("assign both"));

    [Fact]
    public void DayTextGone_hides_its_object_six_seconds_after_its_first_frame_and_a_pause_holds_it()
    {
        SceneObject text = null!;
        var level = TestLevel.Start(s => (text = s.CreateObject("Day text")).AddComponent<DayTextGone>());
        level.Seconds(3f);
        level.Loop.Clock.TimeScale = 0f;
        level.Seconds(20f);
        Assert.True(text.ActiveSelf);
        level.Loop.Clock.TimeScale = 1f;
        level.Seconds(2.9f);
        Assert.True(text.ActiveSelf);
        // 192 + 186 frames were 5.91 s of running time; these 13 take it to 6.11 s, past the six
        // seconds.
        level.Seconds(0.2f);
        Assert.False(text.ActiveSelf);
    }

    /// <summary>
    /// Both on becomes both off, so the states are inverted one by one and not exchanged between
    /// the objects.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(false, false, true, true)]
    public void ButtonController_flips_each_object_from_its_own_state(bool aBefore, bool bBefore, bool aAfter, bool bAfter)
    {
        ButtonController control = null!;
        var level = Level(s =>
        {
            control = s.CreateObject("Switch").AddComponent<ButtonController>();
            (control.objectA, control.objectB) = (a, b);
        }, aBefore, bBefore);
        level.Frames(1);
        control.OnButtonPress();
        Assert.Equal((aAfter, bAfter), (a.ActiveSelf, b.ActiveSelf));
        Assert.False(Missing(level, "ButtonController"));
    }

    [Fact]
    public void ButtonController_without_an_object_reports_it_and_still_flips_the_other()
    {
        ButtonController control = null!;
        var level = Level(s => (control = s.CreateObject("Switch").AddComponent<ButtonController>()).objectB = b);
        level.Frames(1);
        Assert.True(Missing(level, "ButtonController"));
        control.OnButtonPress();
        Assert.False(b.ActiveSelf);
    }

    /// <summary>
    /// The expected frame is the first at which the summed time reaches the duration: 5 s times 64
    /// is 320, a duration of 0 ends in the first frame, and 0.25 s is passed by 0.1 + 0.1 + 0.1.
    /// </summary>
    [Theory]
    [InlineData(5f, 1f / 64f, 320)]
    [InlineData(0f, 1f / 64f, 1)]
    // Long frames (the clock clamps them to 0.1 s) carry the timer past the end: one switch, on the third.
    [InlineData(0.25f, 0.5f, 3)]
    public void TimerController_shows_B_for_the_duration_then_A(float duration, float frame, int switchFrame)
    {
        var level = Level(s =>
        {
            var timer = s.CreateObject("Timer").AddComponent<TimerController>();
            (timer.objectA, timer.objectB, timer.durationInSeconds) = (a, b, duration);
        }, aActive: true, bActive: false);
        int frames = 0;
        // A starts out active, so the first frame must run before its state can end the loop. The
        // limit of 1000 makes a timer that never switches fail instead of hanging.
        while (frames < 1000 && (frames == 0 || !a.ActiveSelf))
        {
            level.Loop.Step(frame);
            frames++;
            // Exactly one of the two shows after each frame, including the one that switches.
            Assert.NotEqual(a.ActiveSelf, b.ActiveSelf);
        }
        Assert.Equal(switchFrame, frames);
        // The timer runs once: ten seconds later A is still the one showing.
        level.Seconds(10f);
        Assert.Equal((true, false), (a.ActiveSelf, b.ActiveSelf));
    }

    [Fact]
    public void TimerController_without_both_objects_reports_it_and_never_switches()
    {
        var level = Level(s => s.CreateObject("Timer").AddComponent<TimerController>().objectA = a, aActive: true, bActive: true);
        level.Seconds(8f);
        Assert.True(Missing(level, "TimerController"));
        Assert.True(a.ActiveSelf);
    }
}
