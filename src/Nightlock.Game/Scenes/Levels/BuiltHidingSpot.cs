using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Levels;

/// <summary>A hiding spot: the volume the player walks into and the camera he looks through while hidden (off at start).</summary>
public sealed record BuiltHidingSpot(SceneObject Volume, SceneObject Camera);
