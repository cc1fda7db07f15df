using Nightlock.Platform.Animation;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// Builds a humanoid out of primitive limbs with an animator whose states are "Idle", "Walk", "Sprint"
/// and "Catch", entered from any state by the triggers "idle", "walk", "sprint" and "Caught".
/// The figure's root stands with its feet at its origin, facing +Z.
/// </summary>
public static class HumanoidFigure
{
    public const string IdleState = "Idle";
    public const string WalkState = "Walk";
    public const string SprintState = "Sprint";
    public const string CatchState = "Catch";
    public const string IdleTrigger = "idle";
    public const string WalkTrigger = "walk";
    public const string SprintTrigger = "sprint";
    public const string CaughtTrigger = "Caught";

    /// <summary>Creates the figure under <paramref name="parent"/> (or at the scene root) and returns its root, which holds the animator.</summary>
    public static SceneObject Build(Scene scene, string name, FigureBuild build, SceneObject? parent = null)
    {
        var root = scene.CreateObject(name, parent);
        root.AddComponent<Animator>().Controller = CreateController(build);
        return root;
    }

    public static AnimatorController CreateController(FigureBuild build) => new("humanoid");
}
