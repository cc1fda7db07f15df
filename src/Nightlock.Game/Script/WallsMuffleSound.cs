using System.Numerics;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Tells the mix how many of the house's walls and shut door leaves stand between a sound and the
/// listener: one ray from the ears to just short of the source, counting the wall boxes and solid leaves it crosses
/// (an open leaf has swung off the line). Furniture, bodies and trigger volumes let sound through.
/// </summary>
public sealed class WallsMuffleSound : Component, ISoundObstruction
{
    private static readonly LayerMask Blocking = LayerMask.Of(Layers.Default, GameLayers.Door);

    // A door's own sound sits on its leaf: what lies this close to the source is what makes the sound.
    private const float SourceClearance = 0.35f;

    /// <summary>The level's wall boxes: the objects right under this one.</summary>
    public Transform walls = null!;

    private readonly List<RaycastHit> hits = new();

    public int ObstaclesBetween(Vector3 source, Vector3 listener)
    {
        var offset = source - listener;
        float distance = offset.Length();
        if (distance <= SourceClearance) return 0;
        PhysicsWorld.Of(Scene).RaycastAll(new Ray(listener, offset / distance), distance - SourceClearance, Blocking, hits, TriggerQuery.Ignore);
        int count = 0;
        foreach (var hit in hits)
            if (hit.SceneObject.Layer == GameLayers.Door || hit.Transform.Parent == walls) count++;
        return count;
    }

    protected override void OnEnable() => Loop.Audio.Obstruction = this;

    protected override void OnDisable()
    {
        if (Loop.Audio.Obstruction == this) Loop.Audio.Obstruction = null;
    }
}
