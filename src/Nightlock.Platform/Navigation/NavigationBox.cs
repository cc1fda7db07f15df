using System.Numerics;

namespace Nightlock.Platform.Navigation;

/// <summary>A world-space oriented box: the form in which level geometry reaches the navigation bake.</summary>
public readonly record struct NavigationBox(Vector3 Center, Vector3 HalfSize, Quaternion Rotation)
{
    public static NavigationBox Axis(Vector3 center, Vector3 size) => new(center, size * 0.5f, Quaternion.Identity);
}
