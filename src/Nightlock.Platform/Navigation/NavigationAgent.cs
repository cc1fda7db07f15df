using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Navigation;

/// <summary>
/// Walks its object along paths of the scene's navigation mesh: accelerates to its speed, turns toward its
/// motion and stops within the stopping distance. Moves the transform in the navigation phase.
/// </summary>
public sealed class NavigationAgent : Component
{
    public float Speed { get; set; } = 3.5f;

    /// <summary>Turning speed in degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360f;
    public float Acceleration { get; set; } = 8f;
    public float StoppingDistance { get; set; }
    public float Radius { get; set; } = 0.35f;
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Holds the agent in place, keeping its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }
    public bool PathPending { get; private set; }
    public bool HasPath { get; private set; }
    public float RemainingDistance { get; private set; }

    /// <summary>Asks for a path; it is computed in this frame's navigation step.</summary>
    public bool SetDestination(Vector3 target)
    {
        Destination = target;
        PathPending = true;
        return true;
    }

    /// <summary>Jumps to a point (snapped to the mesh when near it) and drops the path.</summary>
    public void Warp(Vector3 position)
    {
        Transform.Position = position;
        ResetPath();
    }

    public void ResetPath()
    {
        PathPending = false;
        HasPath = false;
        RemainingDistance = 0f;
        Velocity = Vector3.Zero;
    }

    protected override void OnEnable() => NavigationMesh.Of(Scene).Register(this);
    protected override void OnDisable() => NavigationMesh.Of(Scene).Unregister(this);
}
