using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Developer;

/// <summary>
/// Walks the navigation agent on its object round <see cref="Points"/> in order, pausing at each, and
/// switches the figure's animator between walking and standing to match.
/// </summary>
public sealed class WaypointWalk : Component
{
    // The agent brakes into its stopping distance; a hair beyond it still counts as there.
    private const float ArrivalSlack = 0.05f;

    private NavigationAgent? agent;
    private float pauseLeft;

    public List<Vector3> Points { get; } = new();
    public float PauseSeconds { get; set; } = 1.5f;
    public Animator? Animator { get; set; }

    /// <summary>The point walked to, or waited at.</summary>
    public int Target { get; private set; }
    public bool IsWalking { get; private set; }

    protected override void OnStart()
    {
        agent = SceneObject.GetComponent<NavigationAgent>();
        if (agent is null || Points.Count == 0)
        {
            Log.Warning($"'{Name}' has {(agent is null ? "no navigation agent" : "no points")} to walk; it stands still.");
            Enabled = false;
            return;
        }
        WalkTo(0);
    }

    protected override void OnFrame()
    {
        if (agent is null) return;
        if (IsWalking)
        {
            if (agent.PathPending || agent.RemainingDistance > agent.StoppingDistance + ArrivalSlack) return;
            IsWalking = false;
            pauseLeft = PauseSeconds;
            Animator?.SetTrigger(HumanoidFigure.IdleTrigger);
            return;
        }
        pauseLeft -= Time.DeltaTime;
        if (pauseLeft <= 0f) WalkTo((Target + 1) % Points.Count);
    }

    private void WalkTo(int index)
    {
        Target = index;
        if (!agent!.SetDestination(Points[index]))
        {
            Log.Warning($"'{Name}' stands off the walkable floor and cannot walk to point {index}; it stands still.");
            Enabled = false;
            return;
        }
        IsWalking = true;
        Animator?.SetTrigger(HumanoidFigure.WalkTrigger);
    }
}
