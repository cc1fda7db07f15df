using System.Numerics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// A button built at the house's action place. <see cref="home"/> is where it stands while it is the only one
/// shown there; <see cref="ActionKeys"/> puts any others beside it.
/// </summary>
public sealed class AtActionPlace : Component
{
    public Vector2 home;
}
