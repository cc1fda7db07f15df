using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>The stalker's whole scene object, shared by the part that builds it so the level's "Veyla" choice can switch it.</summary>
public sealed record StalkerObject(SceneObject Root);
