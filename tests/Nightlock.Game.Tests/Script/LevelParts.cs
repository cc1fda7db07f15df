using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Script;

/// <summary>The few pieces the scenario tests build levels from.</summary>
internal static class LevelParts
{
    /// <summary>A walkable slab whose top is at y = 0.</summary>
    public static SceneObject Floor(Scene s, float size = 40f)
    {
        var floor = s.CreateObject("Floor");
        floor.Layer = GameLayers.Floor;
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(size, 1f, size);
        return floor;
    }

    public static SceneObject Wall(Scene s, Vector3 center, Vector3 size, int layer = Layers.Default)
    {
        var wall = s.CreateObject("Wall");
        wall.Layer = layer;
        wall.Transform.Position = center;
        wall.AddComponent<BoxCollider>().Size = size;
        return wall;
    }

    /// <summary>A standing player: tagged "Player", its capsule's centre 0.9 above the feet.</summary>
    public static CharacterMover Player(Scene s, Vector3 feet)
    {
        var player = s.CreateObject("Player");
        player.Tag = "Player";
        player.Layer = GameLayers.Player;
        player.Transform.Position = feet;
        return player.AddComponent<CharacterMover>();
    }

    /// <summary>
    /// An enemy whose pivot stands on the floor, at the foot of its own hit volume (the house's enemies carry
    /// theirs higher, at the player's pivot height); its sight passes over its own colliders either way.
    /// </summary>
    public static EnemyAI Enemy(Scene s, Transform player, Vector3 at, string name = "Enemy")
    {
        var body = s.CreateObject(name);
        body.Transform.Position = at;
        var hitVolume = s.CreateObject("Hit volume", body);
        hitVolume.Tag = "Enemy";
        hitVolume.Layer = GameLayers.Enemy;
        var capsule = hitVolume.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0f, 1f, 0f);
        capsule.Height = 2f;
        capsule.Radius = 0.4f;
        var agent = body.AddComponent<NavigationAgent>();
        var animator = body.AddComponent<Animator>();
        var enemy = body.AddComponent<EnemyAI>();
        enemy.ai = agent;
        enemy.aiAnim = animator;
        enemy.player = player;
        return enemy;
    }

    /// <summary>A trigger volume: a box of <paramref name="size"/> around <paramref name="center"/>.</summary>
    public static SceneObject Volume(Scene s, Vector3 center, Vector3 size, string name = "Volume")
    {
        var volume = s.CreateObject(name);
        volume.Transform.Position = center;
        var box = volume.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return volume;
    }

    public static Transform Point(Scene s, Vector3 at, string name = "Point")
    {
        var point = s.CreateObject(name);
        point.Transform.Position = at;
        return point.Transform;
    }
}
