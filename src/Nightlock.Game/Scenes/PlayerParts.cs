using Nightlock.Game.Script;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>The player's objects that the rest of the level is wired to.</summary>
public sealed record PlayerParts(SceneObject Body, CharacterMover Mover, CharacterControl Control, Camera Camera);
