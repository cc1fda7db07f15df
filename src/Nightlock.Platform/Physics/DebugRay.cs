using System.Numerics;

namespace Nightlock.Platform.Physics;

/// <summary>A ray cast of this frame, for the debug view: from the origin to the hit or the full distance.</summary>
public readonly record struct DebugRay(Vector3 Origin, Vector3 End, bool Hit);
