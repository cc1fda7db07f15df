using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>Where the hunters' catches lunge into view and the group they belong to, for hunters added after the two main ones.</summary>
public sealed record HunterMount(SceneObject Mount, SceneObject Group);
