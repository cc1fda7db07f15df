using System.Numerics;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Tests.Animation;

/// <summary>A running scene with an animated object "Figure" and its child "Arm", which holds "Hand".</summary>
internal sealed class AnimationRig
{
    public const float Frame = 0.05f;

    public AnimationRig(AnimatorController? controller)
    {
        Loop = new FrameLoop(new SceneCatalog().Add("Stage", _ => { }), seed: 1);
        Loop.LoadSceneNow("Stage");
        var scene = Loop.ActiveScene!;
        Figure = scene.CreateObject("Figure");
        Arm = scene.CreateObject("Arm", Figure).Transform;
        Hand = scene.CreateObject("Hand", Arm.SceneObject).Transform;
        Animator = Figure.AddComponent<Animator>();
        Animator.Controller = controller;
    }

    public FrameLoop Loop { get; }
    public SceneObject Figure { get; }
    public Transform Arm { get; }
    public Transform Hand { get; }
    public Animator Animator { get; }

    public void Run(float seconds)
    {
        int frames = (int)MathF.Round(seconds / Frame);
        for (int i = 0; i < frames; i++) Loop.Step(Frame);
    }

    public int Warnings(string fragment) => Loop.Log.Recent.Count(e => e.Level == LogLevel.Warning && e.Message.Contains(fragment));

    /// <summary>A clip that raises the arm from (0,0,0) to (0,1,0) and turns it 100 degrees about Y.</summary>
    public static AnimationClip Raise(string name, float duration, bool loop) =>
        new AnimationClip(name, duration, loop)
            .AddPositionKey("Arm", 0f, Vector3.Zero).AddPositionKey("Arm", duration, Vector3.UnitY)
            .AddRotationKey("Arm", 0f, Quaternion.Identity).AddRotationKey("Arm", duration, Rotation.Euler(0f, 100f));

    /// <summary>Idle (looping), Walk, Sprint (looping) and a one-second Jump back to Idle; triggers pick them from any state.</summary>
    public static AnimatorController Walker()
    {
        var c = new AnimatorController("walker");
        c.AddState("Idle", new AnimationClip("idle", 2f, loop: true));
        c.AddState("Walk", new AnimationClip("walk", 1f, loop: true));
        c.AddState("Sprint", new AnimationClip("sprint", 0.5f, loop: true));
        c.AddState("Jump", Raise("jump", 1f, loop: false));
        c.AddAnyStateTransition("Walk", Condition.Trigger("walk"));
        c.AddAnyStateTransition("Sprint", Condition.Trigger("sprint"));
        c.AddAnyStateTransition("Jump", Condition.Trigger("jump"));
        c.AddTransition("Jump", "Idle").WithExitTime(1f);
        return c;
    }

    /// <summary>Closed, Opening (one second), Open, Closing on the booleans "Open" and "Close"; opening again while closing turns back.</summary>
    public static AnimatorController Door()
    {
        var c = new AnimatorController("door");
        c.AddState("Closed");
        c.AddState("Opening", Raise("opening", 1f, loop: false));
        c.AddState("Open");
        c.AddState("Closing", new AnimationClip("closing", 1f, loop: false)
            .AddPositionKey("Arm", 0f, Vector3.UnitY).AddPositionKey("Arm", 1f, Vector3.Zero));
        c.AddTransition("Closed", "Opening", Condition.Bool("Open", true));
        c.AddTransition("Opening", "Open").WithExitTime(1f);
        c.AddTransition("Open", "Closing", Condition.Bool("Close", true));
        c.AddTransition("Closing", "Closed").WithExitTime(1f);
        c.AddTransition("Closing", "Opening", Condition.Bool("Open", true)).Reversing();
        return c;
    }
}
