using Nightlock.Platform.Audio;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// A loose object that makes a noise when it meets the floor: every new contact with a collider on the
/// layer named <see cref="floorLayerName"/> plays the impact and calls every active enemy of the level to
/// where the object lies now, however far away. A name that is no layer never matches.
/// </summary>
public sealed class Sound : Component
{
    public AudioSource? impactSound;
    public string floorLayerName = "Floor";

    private readonly List<EnemyAI> listeners = new();

    protected override void OnCollision(Collision collision)
    {
        if (collision.Other.SceneObject.Layer != Layers.NameToLayer(floorLayerName)) return;
        if (impactSound.IsPresent()) impactSound!.Play();
        listeners.Clear();
        Scene.FindAll(listeners);
        var at = Transform.Position;
        foreach (var enemy in listeners) enemy.InvestigateSound(at);
    }
}
