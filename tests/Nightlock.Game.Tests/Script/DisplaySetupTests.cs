/*
 * Checks three small components that set up or maintain what is displayed: the target frame rate,
 * the canvas scaling and an object that copies another's placement. The tests share no state; each
 * starts a level with just the objects it needs and reads the result from the application
 * settings, the scaler, the transforms or the log.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Script;

public class DisplaySetupTests
{
    [Fact]
    public void HighFPS_asks_for_ninety_frames_a_second_when_it_is_created()
    {
        // The test runs no frame of its own, so the rate must already be set once the level has
        // started.
        var level = TestLevel.Start(s => s.CreateObject("Display").AddComponent<HighFPS>());
        Assert.Equal(90, level.Loop.App.TargetFrameRate);
    }

    [Fact]
    public void LockCanvasResolution_scales_with_the_screen_from_1280_by_720_and_keeps_the_match()
    {
        CanvasScaler scaler = null!;
        var level = TestLevel.Start(s =>
        {
            var canvas = s.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            scaler = canvas.AddComponent<CanvasScaler>();
            (scaler.Mode, scaler.ReferenceResolution, scaler.Match) = (CanvasScaleMode.ConstantPixelSize, new Vector2(800f, 600f), 1f);
            canvas.AddComponent<LockCanvasResolution>();
        });
        level.Frames(1);
        // Mode and resolution began as constant pixel size and 800 by 600 and must both be
        // replaced, while the match of 1 set beforehand must survive.
        Assert.Equal((CanvasScaleMode.ScaleWithScreenSize, new Vector2(1280f, 720f), 1f), (scaler.Mode, scaler.ReferenceResolution, scaler.Match));
    }

    [Fact]
    public void FollowObject_takes_the_targets_new_placement_every_frame()
    {
        Transform target = null!, follower = null!;
        var level = TestLevel.Start(s =>
        {
            target = s.CreateObject("Lantern").Transform;
            follower = s.CreateObject("Glow").Transform;
            follower.SceneObject.AddComponent<FollowObject>().objectB = target;
        });
        // The target moves only after the level has started, so matching placements cannot come
        // from a copy made at start-up.
        target.Position = new Vector3(1f, 2f, 3f);
        target.Rotation = Rotation.Euler(10f, 20f, 30f);
        level.Frames(1);
        Assert.Equal(target.Position, follower.Position);
        // The angle between the rotations is compared with a tolerance, since rounding may make
        // their components differ slightly.
        Assert.True(Rotation.AngleBetween(target.Rotation, follower.Rotation) < 0.01f);
        target.Position = new Vector3(-4f, 0f, 0f);
        level.Frames(1);
        Assert.Equal(target.Position, follower.Position);
    }

    [Fact]
    public void FollowObject_without_a_target_warns_every_frame_and_stays_put()
    {
        Transform follower = null!;
        var level = TestLevel.Start(s =>
        {
            follower = s.CreateObject("Glow").Transform;
            follower.Position = new Vector3(5f, 0f, 0f);
            follower.SceneObject.AddComponent<FollowObject>();
        });
        level.Frames(3);
        Assert.Equal(new Vector3(5f, 0f, 0f), follower.Position);
        // Three frames must give exactly three warnings: the message is repeated each frame and
        // not held back after the first.
        Assert.Equal(3, level.Loop.Log.Recent.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("objectB is not assigned")));
    }
}
