using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The things the player can carry, one at a time: the keys (and the teddy) on the plan's key spots, the
/// keys that locks hand over (out of the world until then), and the bottles that call the enemies where
/// they land. An item the plan names on several spots lies on one of them, drawn at every start. Each is
/// a small object in the house with a glint; while held, the same thing in the lower right of the view (as
/// the shotgun is) and its name in the hand slot at the bottom of the screen; a pick-up prompt and button,
/// and a throw button carrying the drop. Shared as <see cref="CarriedItems"/>.
/// </summary>
public sealed class CarriedItemsPart : IScenePart
{
    /// <summary>The plan's name of the teddy, which looks like one and not like a key.</summary>
    public const string Teddy = "teddy";

    /// <summary>Bottles are shared under this prefix and their number, from 1.</summary>
    public const string BottlePrefix = "bottle ";

    private const float KeyThrow = 2f;
    private const float Resting = 0.035f;
    /// <summary>The pick volume around an item: inside the half cell around its spot, so no wall is thin enough for it to reach through.</summary>
    private const float PickRadius = 0.22f;
    private const float BottleThrow = 3.5f;
    private static readonly Color Glint = new(1f, 0.86f, 0.55f);

    /// <summary>What an item looks like: its model, and how the hand holds it in the view (metres, under the camera).</summary>
    private sealed record ItemLook(Func<Scene, SceneObject, Vector3> Model, Vector3 HeldAt, Vector3 HeldTurn, float HeldScale);

    // Low on the right, where the shotgun is held, small enough to leave the view to the house: a key shown
    // flat to the player and tilted up, the teddy sitting up and facing him, a bottle upright in the fist.
    private static readonly ItemLook KeyLook = new(Key, new Vector3(0.13f, -0.1f, 0.32f), new Vector3(90f, 0f, 35f), 1f);
    private static readonly ItemLook TeddyLook = new(TeddyModel, new Vector3(0.19f, -0.25f, 0.48f), new Vector3(-12f, 205f, 0f), 0.42f);
    private static readonly ItemLook BottleLook = new(Bottle, new Vector3(0.19f, -0.275f, 0.46f), new Vector3(-10f, 0f, -8f), 0.8f);

    public IReadOnlyList<Type> After => [typeof(EnemiesPart)];

    public void Build(SceneContext context)
    {
        var level = context.Level;
        var pickupSound = PickupSound(context.Scene, context.Player.Body);
        var hand = Hand(context);
        var items = new Dictionary<string, CarriedItemParts>(StringComparer.Ordinal);
        var spotsByName = new Dictionary<string, List<Transform>>(StringComparer.Ordinal);
        for (int i = 0; i < level.KeySpots.Count && i < level.Plan.Keys.Count; i++)
        {
            string name = level.Plan.Keys[i];
            if (!spotsByName.TryGetValue(name, out var spots)) spotsByName[name] = spots = [];
            spots.Add(level.KeySpots[i]);
        }
        foreach (var (name, spots) in spotsByName)
        {
            var item = Item(context, hand, name, InteractionTexts.ItemName(name), spots[0].Position, name == Teddy ? TeddyLook : KeyLook, KeyThrow,
                pickupSound, noisy: false);
            if (spots.Count > 1) LieOnOneOf(context.Scene, item.World, spots);
            items[name] = item;
        }
        foreach (var given in level.Plan.Locks.Select(l => l.Gives).OfType<string>().Distinct())
        {
            if (items.ContainsKey(given)) continue;
            var item = Item(context, hand, given, InteractionTexts.ItemName(given), level.ExchangeLock?.Transform.Position ?? level.PlayerStart.Position, KeyLook, KeyThrow, pickupSound, noisy: false);
            item.World.SetActive(false);
            items[given] = item;
        }
        for (int i = 0; i < level.ThrowableSpots.Count; i++)
            items[$"{BottlePrefix}{i + 1}"] = Item(context, hand, $"{BottlePrefix}{i + 1}", InteractionTexts.Bottle, level.ThrowableSpots[i].Position, BottleLook, BottleThrow,
                pickupSound, noisy: true);
        context.Share(new CarriedItems(items, hand));
    }

    private static CarriedItemParts Item(SceneContext context, SceneObject hand, string name, GameText label, Vector3 floor,
        ItemLook look, float throwForce, AudioSource pickupSound, bool noisy)
    {
        var scene = context.Scene;
        var controls = context.Controls.Root;
        var world = scene.CreateObject(name);
        world.Layer = GameLayers.Item;
        world.Transform.Position = floor + new Vector3(0f, Resting, 0f);
        world.Transform.Rotation = Rotation.Euler(0f, name.Length * 37f % 360f, 0f);
        var size = look.Model(scene, world);
        var box = world.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = new Vector3(0f, size.Y / 2f - 0.03f, 0f);
        // What the look-at query meets first: a glance at a key on the boards finds it, no pixel-precise aim.
        var pickVolume = world.AddComponent<SphereCollider>();
        pickVolume.IsTrigger = true;
        pickVolume.Radius = PickRadius;
        pickVolume.Center = new Vector3(0f, MathF.Max(size.Y / 2f, PickRadius / 2f), 0f);
        var body = world.AddComponent<PhysicsBody>();
        body.IsKinematic = true;
        body.Mass = 0.5f;
        if (noisy)
        {
            var sound = world.AddComponent<Sound>();
            sound.impactSound = world.AddComponent<AudioSource>();
            sound.impactSound.Clip = SoundLibrary.Get(SoundNames.ItemDrop);
            sound.impactSound.Spatial = true;
            sound.impactSound.MaxDistance = 24f;
            sound.impactSound.Rolloff = AudioRolloff.Fading;
        }

        var slot = InteractionWidgets.HandSlot(scene, controls, $"{name} In Hand", label);
        slot.SetActive(false);
        var held = InView(scene, hand, name, look);
        held.AddComponent<ShownAlong>().companion = slot;
        var (pickGroup, pickButton) = InteractionWidgets.PromptedAction(scene, controls, $"{name} Pick Up", label, InteractionTexts.PickUp);
        var throwButton = InteractionWidgets.Throw(scene, controls, $"{name} Throw");

        var pick = scene.CreateObject($"{name} Pickup").AddComponent<PickKey>();
        (pick.keyObject, pick.keyInventory, pick.keyButton, pick.DropButton) = (world, held, pickGroup, throwButton.SceneObject);
        pick.pickupAudioSource = pickupSound;
        pickButton.OnClick.AddPersistentListener(pick.OnPickupButtonClick);

        var drop = throwButton.SceneObject.AddComponent<DropKey>();
        (drop.MainObj, drop.PlayerPos, drop.button, drop.Item) = (world, context.Player.Body.Transform, throwButton.SceneObject, held);
        drop.throwForce = throwForce;
        throwButton.OnClick.AddPersistentListener(drop.OnButtonPressed);
        return new CarriedItemParts(world, held, throwButton.SceneObject);
    }

    /// <summary>A key that a later part puts in the house itself (out of the world until it shows); the same as the plan's keys.</summary>
    public static CarriedItemParts AddKey(SceneContext context, string name, Vector3 floor) =>
        Item(context, context.Get<CarriedItems>().Hand, name, InteractionTexts.ItemName(name), floor, KeyLook, KeyThrow, PickupSound(context.Scene, context.Player.Body), noisy: false);

    /// <summary>
    /// What holds the items in the view: under the camera, in metres, at one place on the screen whatever the
    /// field of view, and off while a catch's face fills the view, as the on-screen controls are.
    /// </summary>
    private static SceneObject Hand(SceneContext context)
    {
        var hand = context.Scene.CreateObject("Hand", context.Player.Camera.SceneObject);
        var place = hand.AddComponent<HeldInScreenPlace>();
        (place.eye, place.placedFor, place.scale) = (context.Player.Camera, PlayerBuilder.FieldOfView, 1f / PlayerBuilder.BodyScale);
        context.Find<HunterMount>()?.Mount.GetComponent<ControlsOffDuringCatch>()?.alsoOff.Add(hand);
        return hand;
    }

    /// <summary>The item in the hand: its own model, hidden until it is picked up.</summary>
    private static SceneObject InView(Scene scene, SceneObject hand, string name, ItemLook look)
    {
        var held = scene.CreateObject($"{name} Held", hand);
        var model = scene.CreateObject($"{name} Held Model", held);
        model.Transform.LocalPosition = look.HeldAt;
        model.Transform.LocalRotation = Rotation.Euler(look.HeldTurn.X, look.HeldTurn.Y, look.HeldTurn.Z);
        model.Transform.LocalScale = new Vector3(look.HeldScale);
        look.Model(scene, model);
        held.SetActive(false);
        return held;
    }

    // An item named on several spots starts on one of them, drawn when the level starts; each spot has one name, so two items never share one.
    private static void LieOnOneOf(Scene scene, SceneObject item, List<Transform> spots)
    {
        item.AddComponent<ItemSpawning>().locations = spots.Select(spot =>
        {
            var rest = scene.CreateObject($"{item.Name} Spot", spot.SceneObject);
            rest.Transform.Position = spot.Position + new Vector3(0f, Resting, 0f);
            return rest.Transform;
        }).ToArray();
    }

    private static AudioSource PickupSound(Scene scene, SceneObject player)
    {
        var source = scene.CreateObject("Pick Up Sound", player).AddComponent<AudioSource>();
        source.Clip = SoundLibrary.Get(SoundNames.KeyPickup);
        return source;
    }

    // Each model returns the size of the box that the look and the floor meet.
    private static Vector3 Key(Scene scene, SceneObject key)
    {
        var metal = HousePalette.Brass;
        Primitives.Shape(scene, key, "Bow", Shape.Cylinder, new Vector3(-0.05f, 0f, 0f), new Vector3(0.045f, 0.012f, 0.045f), metal, Surfaces.Metal);
        Primitives.Box(scene, key, "Shank", new Vector3(0.02f, 0f, 0f), new Vector3(0.1f, 0.01f, 0.014f), metal, Surfaces.Metal);
        Primitives.Box(scene, key, "Bit", new Vector3(0.06f, 0f, 0.014f), new Vector3(0.02f, 0.01f, 0.022f), metal, Surfaces.Metal);
        Primitives.Glow(scene, key, "Glint", Shape.Sphere, new Vector3(-0.05f, 0.01f, 0f), new Vector3(0.012f), Glint);
        // Wider than the key itself, so a look at it in the dark finds it.
        return new Vector3(0.3f, 0.08f, 0.3f);
    }

    private static Vector3 TeddyModel(Scene scene, SceneObject teddy)
    {
        TeddyFigure.Build(scene, "Teddy", teddy).Transform.LocalPosition = new Vector3(0f, -Resting, 0f);
        Primitives.Glow(scene, teddy, "Glint", Shape.Sphere, new Vector3(-0.028f, 0.23f, 0.06f), new Vector3(0.01f), Glint);
        return new Vector3(0.2f, 0.34f, 0.18f);
    }

    private static Vector3 Bottle(Scene scene, SceneObject bottle)
    {
        var glass = new Color(0.16f, 0.3f, 0.2f);
        Primitives.Shape(scene, bottle, "Body", Shape.Cylinder, new Vector3(0f, 0.06f, 0f), new Vector3(0.07f, 0.16f, 0.07f), glass);
        Primitives.Shape(scene, bottle, "Neck", Shape.Cylinder, new Vector3(0f, 0.17f, 0f), new Vector3(0.025f, 0.07f, 0.025f), glass);
        Primitives.Glow(scene, bottle, "Glint", Shape.Sphere, new Vector3(0.03f, 0.1f, 0.03f), new Vector3(0.01f), Glint);
        return new Vector3(0.14f, 0.24f, 0.14f);
    }
}

/// <summary>A carried item's objects that locks test and swap: the world object, the held object (the item in the view), the throw button.</summary>
public sealed record CarriedItemParts(SceneObject World, SceneObject Held, SceneObject DropButton);

/// <summary>The carried items by the names the floor plan gives them, and the hand that holds them in the view.</summary>
public sealed record CarriedItems(IReadOnlyDictionary<string, CarriedItemParts> ByName, SceneObject Hand);
