using System.Numerics;

namespace Nightlock.Platform.Audio;

/// <summary>
/// Tells the mix what stands between a sound and the listener. The game sets one on
/// <see cref="AudioSystem.Obstruction"/> (it knows which colliders are walls and shut doors); each
/// obstacle lowers and muffles the spatial sounds behind it.
/// </summary>
public interface ISoundObstruction
{
    /// <summary>How many walls or shut doors the straight line from <paramref name="source"/> to <paramref name="listener"/> crosses.</summary>
    int ObstaclesBetween(Vector3 source, Vector3 listener);
}
