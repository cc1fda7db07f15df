using Nightlock.Game.Script;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes;

/// <summary>
/// The player's objects that the rest of the level is wired to. He is driven by exactly one of the two
/// controllers, chosen when he is built: the touch-style <see cref="Control"/> or the classic <see cref="Walker"/>.
/// </summary>
public sealed record PlayerParts(SceneObject Body, CharacterMover Mover, Camera Camera, CharacterControl? Control, PlayerMovement? Walker)
{
    /// <summary>Whichever controller drives him.</summary>
    public Component Driver => (Component?)Control ?? Walker!;
}
