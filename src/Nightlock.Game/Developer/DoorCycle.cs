using Nightlock.Game.Content.Figures;
using Nightlock.Game.Presentation;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Developer;

/// <summary>Swings the door animator on its object open and shut by turns, on a timer.</summary>
public sealed class DoorCycle : Component
{
    private Animator? animator;
    private bool open;

    /// <summary>Seconds between one swing and the next (the swing itself included).</summary>
    public float IntervalSeconds { get; set; } = 3f;

    protected override void OnStart()
    {
        animator = SceneObject.GetComponent<Animator>();
        if (animator is null)
        {
            Log.Warning($"'{Name}' has no door animator to swing.");
            return;
        }
        CallRepeating("swing", Swing, IntervalSeconds, IntervalSeconds);
    }

    private void Swing()
    {
        open = !open;
        animator!.SetBool(DoorSwing.OpenBool, open);
        animator.SetBool(DoorSwing.CloseBool, !open);
    }
}
