using System.Numerics;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Navigation;

/// <summary>
/// Walks its object along paths of the scene's navigation mesh: accelerates to its speed, brakes so it
/// stops within the stopping distance, and turns toward its motion. Moves the transform in the
/// navigation phase; the object's origin is the agent's feet, or <see cref="BaseOffset"/> above them.
/// </summary>
public sealed class NavigationAgent : Component
{
    /// <summary>How far from the mesh an agent may stand and still get a path.</summary>
    private const float OnMeshTolerance = 2f;

    private readonly List<Vector3> corners = new();
    private int nextCorner;
    private float currentSpeed;
    private float remaining;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Turning speed in degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360f;

    /// <summary>Units per second squared, for speeding up and braking; 0 or less changes speed at once.</summary>
    public float Acceleration { get; set; } = 8f;
    public float StoppingDistance { get; set; }

    /// <summary>The mesh is baked for the largest radius among the agents present at bake time.</summary>
    public float Radius { get; set; } = 0.35f;
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Height of the object's origin above the surface it walks on (0: the origin is at the feet).</summary>
    public float BaseOffset { get; set; }

    /// <summary>
    /// A transform the agent never stands closer to, horizontally, than <see cref="KeepClearRadius"/> (a body
    /// that would fill a camera's view): a warp lands on the nearest walkable point outside that distance, and
    /// an agent that walks, or is walked, into it steps out to the nearest such point. None: no limit.
    /// </summary>
    public Transform? KeepClearOf { get; set; }
    public float KeepClearRadius { get; set; }

    /// <summary>Holds the agent in place (velocity 0), keeping its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The point last asked for (the path may end at the reachable point nearest to it).</summary>
    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }

    /// <summary>True from <see cref="SetDestination"/> until the path is computed in the frame's navigation step.</summary>
    public bool PathPending { get; private set; }
    public bool HasPath { get; private set; }

    /// <summary>Length of the rest of the path; 0 without a path; the straight distance while the path is pending.</summary>
    public float RemainingDistance =>
        PathPending ? Vector3.Distance(Feet, Destination) : HasPath ? remaining : 0f;

    /// <summary>The corners of the current path, from where the agent started it to its end.</summary>
    public IReadOnlyList<Vector3> PathCorners => corners;

    /// <summary>
    /// Asks for a path; it is computed in this frame's navigation step while the agent keeps its old one.
    /// False when the agent is inactive or stands too far from the walkable area.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsActiveAndEnabled) return false;
        var mesh = NavigationMesh.Of(Scene);
        if (!mesh.SamplePosition(Feet, OnMeshTolerance, out _)) return false;
        Destination = target;
        PathPending = true;
        return true;
    }

    /// <summary>Jumps with its feet to a point (onto the surface under it, if any) and drops the path; the destination stays.</summary>
    public void Warp(Vector3 position)
    {
        var mesh = NavigationMesh.Of(Scene);
        Transform.Position = KeptClear(mesh, mesh.OnSurface(position)) + Vector3.UnitY * BaseOffset;
        ResetPath();
    }

    public void ResetPath()
    {
        PathPending = false;
        HasPath = false;
        corners.Clear();
        remaining = 0f;
        currentSpeed = 0f;
        Velocity = Vector3.Zero;
    }

    private Vector3 Feet => Transform.Position - Vector3.UnitY * BaseOffset;

    internal void Advance(NavigationMesh mesh, float deltaTime)
    {
        var position = Feet;
        if (PathPending)
        {
            PathPending = false;
            mesh.FindPath(position, Destination, corners);
            HasPath = corners.Count > 0;
            // A path from off the mesh starts with the nearest walkable point, which the agent walks to first.
            nextCorner = HasPath && HorizontalDistance(position, corners[0]) < 1e-3f ? 1 : 0;
        }
        var clear = KeptClear(mesh, position);
        if (clear != position)
        {
            Transform.Position = clear + Vector3.UnitY * BaseOffset;
            position = clear;
        }
        remaining = RemainingFrom(position);
        if (deltaTime <= 0f)
        {
            // Paused: it keeps its speed for when time runs again.
            Velocity = Vector3.Zero;
            return;
        }
        if (!HasPath || IsStopped || remaining <= StoppingDistance)
        {
            currentSpeed = 0f;
            Velocity = Vector3.Zero;
            return;
        }

        float acceleration = Acceleration > 0f ? Acceleration : float.PositiveInfinity;
        float braking = MathF.Sqrt(2f * acceleration * (remaining - StoppingDistance));
        float target = MathF.Max(Speed, 0f);
        currentSpeed = MathF.Min(MoveTowards(currentSpeed, target, acceleration * deltaTime), braking);
        float travel = MathF.Min(currentSpeed * deltaTime, remaining - StoppingDistance);
        var moved = KeptClear(mesh, WalkAlongPath(position, travel));
        Transform.Position = moved + Vector3.UnitY * BaseOffset;
        remaining -= travel;
        Velocity = (moved - position) / deltaTime;
        TurnToward(moved - position, deltaTime);
    }

    protected override void OnEnable() => NavigationMesh.Of(Scene).Register(this);

    protected override void OnDisable()
    {
        Velocity = Vector3.Zero;
        currentSpeed = 0f;
        NavigationMesh.Of(Scene).Unregister(this);
    }

    private Vector3 KeptClear(NavigationMesh mesh, Vector3 feet)
    {
        if (KeepClearRadius <= 0f || !KeepClearOf.IsPresent()) return feet;
        var centre = KeepClearOf!.Position;
        if (HorizontalDistance(feet, centre) >= KeepClearRadius) return feet;
        return mesh.OnSurfaceClearOf(feet, centre, KeepClearRadius);
    }

    private float RemainingFrom(Vector3 position)
    {
        if (!HasPath || nextCorner >= corners.Count) return 0f;
        float sum = Vector3.Distance(position, corners[nextCorner]);
        for (int i = nextCorner + 1; i < corners.Count; i++) sum += Vector3.Distance(corners[i - 1], corners[i]);
        return sum;
    }

    private Vector3 WalkAlongPath(Vector3 position, float distance)
    {
        while (distance > 0f && nextCorner < corners.Count)
        {
            var corner = corners[nextCorner];
            float toCorner = Vector3.Distance(position, corner);
            if (toCorner > distance) return position + (corner - position) * (distance / toCorner);
            position = corner;
            distance -= toCorner;
            nextCorner++;
        }
        return position;
    }

    private void TurnToward(Vector3 motion, float deltaTime)
    {
        var flat = motion with { Y = 0f };
        if (!UpdateRotation || flat.LengthSquared() < 1e-10f) return;
        Transform.Rotation = Rotation.RotateTowards(Transform.Rotation, Rotation.LookRotation(flat), AngularSpeed * deltaTime);
    }

    private static float MoveTowards(float value, float target, float maxDelta) =>
        MathF.Abs(target - value) <= maxDelta ? target : value + MathF.Sign(target - value) * maxDelta;

    private static float HorizontalDistance(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));
}
