using System.Numerics;
using System.Runtime.CompilerServices;
using Nightlock.Platform.Core;

namespace Nightlock.Platform.Scenes;

/// <summary>
/// Placement of a scene object: local position, rotation and scale against its parent. World values are
/// computed on demand; a parent chain in a house is short, so no caching is needed.
/// </summary>
public sealed class Transform
{
    // Every change of a local placement or of a parent takes the next number, from one count for all
    // scenes and threads, so the largest number along a chain to the root grows with every change to it.
    private static long placementChanges;

    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private long placedAt;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkPlaced();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkPlaced();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkPlaced();
        }
    }

    /// <summary>
    /// A number that stays the same while neither this transform nor any parent above it is placed, turned,
    /// scaled or moved under another parent; so a world placement worked out from it can be kept until then.
    /// </summary>
    internal long PlacementVersion
    {
        get
        {
            long version = placedAt;
            for (var p = Parent; p is not null; p = p.Parent) version = Math.Max(version, p.placedAt);
            return version;
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Core.Rotation.ToEuler(LocalRotation);
        set => LocalRotation = Core.Rotation.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Quaternion.Normalize(Parent.Rotation * LocalRotation);
        set => LocalRotation = Parent is null
            ? Quaternion.Normalize(value)
            : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Core.Rotation.ToEuler(Rotation);
        set => Rotation = Core.Rotation.Euler(value);
    }

    /// <summary>World scale, ignoring any shear from rotated, unevenly scaled parents.</summary>
    public Vector3 LossyScale => Parent is null ? LocalScale : Parent.LossyScale * LocalScale;

    public Vector3 Forward => Core.Rotation.Apply(Rotation, Vector3.UnitZ);
    public Vector3 Right => Core.Rotation.Apply(Rotation, Vector3.UnitX);
    public Vector3 Up => Core.Rotation.Apply(Rotation, Vector3.UnitY);

    public Vector3 TransformPoint(Vector3 local)
    {
        Vector3 p = LocalPosition + Core.Rotation.Apply(LocalRotation, local * LocalScale);
        return Parent is null ? p : Parent.TransformPoint(p);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Vector3 p = Parent is null ? world : Parent.InverseTransformPoint(world);
        return Core.Rotation.Apply(Quaternion.Inverse(LocalRotation), p - LocalPosition) / SafeScale(LocalScale);
    }

    public Vector3 TransformDirection(Vector3 local) => Core.Rotation.Apply(Rotation, local);
    public Vector3 InverseTransformDirection(Vector3 world) => Core.Rotation.Apply(Quaternion.Inverse(Rotation), world);

    /// <summary>The local-to-world matrix (row vectors, as System.Numerics uses them).</summary>
    public Matrix4x4 LocalToWorld
    {
        // Compiled at once with every optimisation: the renderer places every static shape through here while
        // a level loads, before the runtime would have optimised it, and precompiled vector code runs several
        // times slower.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)
                              * Matrix4x4.CreateTranslation(LocalPosition);
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 worldPoint) => Rotation = Core.Rotation.LookRotation(worldPoint - Position);

    /// <summary>Moves this transform under another parent (or to the root); by default the world placement stays.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{SceneObject.Name}' cannot become a child of its own descendant.");

        Vector3 worldPosition = Position;
        Quaternion worldRotation = Rotation;
        Vector3 worldScale = LossyScale;
        bool wasActive = SceneObject.ActiveInHierarchy;

        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkPlaced();
        if (keepWorldPlacement)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            LocalScale = parent is null ? worldScale : worldScale / SafeScale(parent.LossyScale);
        }
        SceneObject.OnHierarchyActivityMayHaveChanged(wasActive);
    }

    public Transform? Find(string childName)
    {
        foreach (var child in children)
            if (child.SceneObject.Name == childName) return child;
        return null;
    }

    private void MarkPlaced() => placedAt = Interlocked.Increment(ref placementChanges);

    private static Vector3 SafeScale(Vector3 s) =>
        new(MathF.Abs(s.X) < 1e-9f ? 1e-9f : s.X, MathF.Abs(s.Y) < 1e-9f ? 1e-9f : s.Y, MathF.Abs(s.Z) < 1e-9f ? 1e-9f : s.Z);
}
