using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Desktop.Soak;

/// <summary>A widget the pointer can reach now: a point on it where it is the topmost target, and what it answers to.</summary>
public readonly record struct PointerTarget(SceneObject Widget, Vector2 Point, bool Clicks, bool Drags);
