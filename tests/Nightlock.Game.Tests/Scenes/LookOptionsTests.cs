/*
 * Checks the look options, inverted look, smoothing and field of view, on both the classic and the
 * other walker. House stores the switches before the level loads; the tests then feed mouse
 * movement or move a slider and read the player camera. Field of view is also followed into a
 * second level on the same loop, which shares the settings.
 */
using System.Numerics;
using Nightlock.Game.Scenes;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

public class LookOptionsTests
{
    private static HouseRun House(bool classic, bool invert = false, bool smooth = false) =>
        new(SceneNames.GamePractice, stored:
        [
            (DesktopSettingsKeys.ClassicWalker, classic ? 1 : 0), (DesktopSettingsKeys.InvertLook, invert ? 1 : 0),
            (DesktopSettingsKeys.LookSmoothing, smooth ? 1 : 0),
        ]);

    /// <summary>
    /// Height of the unit view direction: it grows as the player looks up, so tests compare it
    /// before and after.
    /// </summary>
    private static float EyesUp(HouseRun run) => run.Find("Player Camera").Transform.Forward.Y;

    /// <summary>One frame of the mouse pushed away from the player (up the screen) with the cursor captured.</summary>
    private static void MouseUp(HouseRun run, float pixels)
    {
        run.Loop.Input.CursorLocked = true;
        // Screen Y grows downwards, so a push up is a negative delta.
        run.Loop.Input.Feed.AddMouseDelta(new Vector2(0f, -pixels));
        run.Seconds(HouseRun.FrameTime);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(false, true, -1)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, -1)]
    public void Pushing_the_mouse_up_looks_up_unless_the_look_is_inverted(bool classic, bool invert, int way)
    {
        var run = House(classic, invert);
        run.Seconds(0.2f);
        float before = EyesUp(run);
        MouseUp(run, 40f);
        // An unmoved view gives 0 and fails every row.
        Assert.Equal(way, Math.Sign(EyesUp(run) - before));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_smoothing_a_frames_look_lands_in_that_frame_and_with_it_only_part_of_it(bool classic)
    {
        float Turn(bool smooth)
        {
            var run = House(classic, smooth: smooth);
            run.Seconds(0.2f);
            float before = EyesUp(run);
            MouseUp(run, 40f);
            float first = EyesUp(run) - before;
            run.Seconds(0.3f);
            float settled = EyesUp(run) - before;
            Assert.True(first > 0f && settled > 0f);
            // The share of the final turn made in the first frame: 0.05 at first and 0.2 once
            // settled would give 0.25.
            return first / settled;
        }
        Assert.Equal(1f, Turn(smooth: false), 3);
        Assert.InRange(Turn(smooth: true), 0.05f, 0.6f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pause_screens_field_of_view_is_kept_and_widens_the_next_levels_eyes(bool classic)
    {
        var run = House(classic);
        run.Seconds(HouseRun.FrameTime);
        var eyes = run.Find("Player Camera").GetComponent<Camera>()!;
        Assert.Equal(PlayerBuilder.FieldOfView, eyes.FieldOfView);
        run.Find("Field Of View").GetComponent<Slider>()!.Value = 90f;
        Assert.Equal(90f, eyes.FieldOfView);
        // The new value must already be flushed, with no frame stepped since the slider moved.
        Assert.False(run.Loop.Settings.HasUnflushedChanges);

        run.Loop.LoadSceneNow(SceneNames.MainGame);
        run.Seconds(HouseRun.FrameTime);
        Assert.Equal(90f, run.Find("Player Camera").GetComponent<Camera>()!.FieldOfView);
        Assert.Equal(90f, run.Find("Field Of View").GetComponent<Slider>()!.Value);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(20f)]
    [InlineData(400f)]
    public void A_stored_field_of_view_outside_the_sliders_range_leaves_the_eyes_at_their_own_with_a_warning(float stored)
    {
        var run = House(classic: false);
        // Stored after the first load, so the level is loaded again to read it.
        run.Loop.Settings.SetFloat(DesktopSettingsKeys.FieldOfView, stored);
        run.Loop.LoadSceneNow(SceneNames.GamePractice);
        run.Seconds(HouseRun.FrameTime);
        Assert.Equal(PlayerBuilder.FieldOfView, run.Find("Player Camera").GetComponent<Camera>()!.FieldOfView);
        Assert.Contains(run.Loop.Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains(DesktopSettingsKeys.FieldOfView));
    }
}
