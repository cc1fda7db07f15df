using System.Numerics;
using Nightlock.Platform.Core;

namespace Nightlock.Platform.Physics;

/// <summary>
/// A ray cast of this frame, for the debug view: from the origin to the hit or the full distance; or a
/// line that a component drew, in its own colour.
/// </summary>
public readonly record struct DebugRay(Vector3 Origin, Vector3 End, bool Hit, Color? Color = null);
