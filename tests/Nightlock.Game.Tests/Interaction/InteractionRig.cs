using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Interaction;

/// <summary>
/// The pieces the interaction tests build on: an eye 1 above the floor at the origin looking along +Z,
/// the level's look-at query (reach 2) from it, and buttons and texts as plain objects.
/// </summary>
internal static class InteractionRig
{
    public static Camera Eye(Scene s)
    {
        var eye = s.CreateObject("Eye");
        eye.Transform.Position = new Vector3(0f, 1f, 0f);
        var camera = eye.AddComponent<Camera>();
        // Rays start on the near plane; this one is so near that distances count from the eye.
        camera.NearClip = 1e-4f;
        var look = s.CreateObject("Look").AddComponent<RaycastManager>();
        look.playerCamera = camera;
        return camera;
    }

    /// <summary>Turns the eye about the vertical; 0 looks along +Z.</summary>
    public static void LookToward(Camera eye, float yaw) => eye.Transform.Rotation = Platform.Core.Rotation.Euler(0f, yaw, 0f);

    /// <summary>A thin 1 x 2 plate whose front face is <paramref name="distance"/> ahead of the eye.</summary>
    public static SceneObject Plate(Scene s, string name, float distance, int layer, SceneObject? parent = null)
    {
        var plate = s.CreateObject(name, parent);
        plate.Layer = layer;
        plate.Transform.Position = new Vector3(0f, 1f, distance + 0.025f);
        plate.AddComponent<BoxCollider>().Size = new Vector3(1f, 2f, 0.05f);
        return plate;
    }

    public static SceneObject Thing(Scene s, string name, bool active = true)
    {
        var thing = s.CreateObject(name);
        thing.SetActive(active);
        return thing;
    }

    public static Button Button(Scene s, string name) => Thing(s, name).AddComponent<Button>();

    public static AudioSource Source(SceneObject on) => on.AddComponent<AudioSource>();

    public static AudioClip Clip(string name) => new(name, new float[6000], 100);

    /// <summary>A bare enemy: its hit volume on its root, as the level builds them; it stands where it is put.</summary>
    public static EnemyAI Enemy(Scene s, Transform player, Vector3 at, bool reactsToSound = true)
    {
        var enemy = Tests.Script.LevelParts.Enemy(s, player, at);
        enemy.reactsToSound = reactsToSound;
        enemy.destinations = new List<Transform>();
        enemy.footstepSounds = enemy.spotSounds = enemy.loseSounds = [];
        return enemy;
    }

    /// <summary>An enemy's hit volume alone: a trigger capsule tagged "Enemy", its foot at <paramref name="at"/>.</summary>
    public static SceneObject HitVolume(Scene s, Vector3 at, string tag = "Enemy")
    {
        var volume = s.CreateObject($"{tag} volume");
        volume.Tag = tag;
        volume.Layer = GameLayers.Enemy;
        volume.Transform.Position = at;
        var capsule = volume.AddComponent<CapsuleCollider>();
        capsule.IsTrigger = true;
        capsule.Center = new Vector3(0f, 1f, 0f);
        capsule.Radius = 0.3f;
        return volume;
    }

    /// <summary>
    /// A carried item as a level pairs it: a 0.2 cube lying <paramref name="distance"/> ahead of the eye
    /// (kinematic until thrown), its held object, its pick-up button, and its drop button carrying the drop.
    /// </summary>
    public static CarriedItem Item(Scene s, string name, float distance, Transform player, bool withBody = true)
    {
        var world = s.CreateObject(name);
        world.Layer = GameLayers.Item;
        world.Transform.Position = new Vector3(0f, 1f, distance + 0.1f);
        world.AddComponent<BoxCollider>().Size = new Vector3(0.2f);
        if (withBody) world.AddComponent<PhysicsBody>().IsKinematic = true;
        var held = Thing(s, $"{name} Held");
        var pickButton = Thing(s, $"{name} Pick Up");
        var dropButton = Thing(s, $"{name} Drop", active: false);
        var pick = s.CreateObject($"{name} Pickup").AddComponent<PickKey>();
        (pick.keyObject, pick.keyInventory, pick.keyButton, pick.DropButton) = (world, held, pickButton, dropButton);
        var drop = dropButton.AddComponent<DropKey>();
        (drop.MainObj, drop.Item, drop.button, drop.PlayerPos) = (world, held, dropButton, player);
        return new CarriedItem(world, held, pickButton, dropButton, pick, drop);
    }
}

internal sealed record CarriedItem(SceneObject World, SceneObject Held, SceneObject PickButton, SceneObject DropButton, PickKey Pick, DropKey Drop)
{
    public bool IsHeld => Held.ActiveSelf;
}
