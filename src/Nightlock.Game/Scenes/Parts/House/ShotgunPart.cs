using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The shotgun on the plan's shotgun spot, as a carried item: the gun on the floor, the gun held in the
/// lower right of the view (the shot leaves along the view's centre, through the aim dot), and its pick-up
/// prompt and throw button like every carried item's. Beside them the shoot button with its key, the two shell icons and the run's shell count:
/// the level's own manager, which gives way to the run's first one; the display is wired to whichever is
/// in charge, so display and gun always show the same count. Shared as <see cref="Shotgun"/>.
/// </summary>
public sealed class ShotgunPart : IScenePart
{
    private static readonly Color ShootFace = new(0.38f, 0.05f, 0.04f, 0.7f);
    private static readonly Vector2 Corner = new(1f, 0f);
    private static readonly Vector3 HeldAt = new(0.17f, -0.2f, 0.05f);

    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var player = context.Player;
        var ui = context.Controls.Root;

        var own = scene.CreateObject("Ammo Manager").AddComponent<AmmoManager>();
        var manager = AmmoManager.Instance.IsPresent() ? AmmoManager.Instance! : own;

        var held = Held(scene, player, out var gun);
        var slot = InteractionWidgets.HandSlot(scene, ui, "Shotgun In Hand", WeaponTexts.ShotgunName);
        slot.SetActive(false);
        held.AddComponent<ShownAlong>().companion = slot;
        var shoot = UiKit.Button(scene, ui, "Shoot Button", WeaponTexts.Shoot, Corner, new Vector2(-90f, 240f), new Vector2(120f, 84f), ShootFace, 24f);
        gun.shootButton = shoot;
        gun.shootSound = SoundLibrary.Get(SoundNames.ShotgunShot);
        scene.CreateObject("Shoot Controls").AddComponent<ShootControls>().shootButton = shoot;

        var display = scene.CreateObject("Shell Display").AddComponent<AmmoCount>();
        display.ShootButton = shoot.SceneObject;
        display.AmmoA = ShellIcon(scene, ui, "Shell Icon A", -126f);
        display.AmmoB = ShellIcon(scene, ui, "Shell Icon B", -104f);
        display.ammoManager = manager;

        var (prompt, take) = InteractionWidgets.PromptedAction(scene, ui, "Shotgun Pick Up", WeaponTexts.ShotgunName, InteractionTexts.PickUp);
        var drop = InteractionWidgets.Throw(scene, ui, "Shotgun Throw");
        var lying = Lying(context);

        // Not on its button: the button is hidden most of the time, and a hidden object runs nothing.
        var pick = scene.CreateObject("Shotgun Pickup").AddComponent<PickKey>();
        pick.keyObject = lying;
        pick.keyInventory = held;
        pick.keyButton = prompt;
        pick.DropButton = drop.SceneObject;
        pick.pickupAudioSource = Sound(scene, player.Body, "Shotgun Pickup", SoundNames.ShotgunPump);
        take.OnClick.AddPersistentListener(pick.OnPickupButtonClick);

        var dropper = drop.SceneObject.AddComponent<DropKey>();
        dropper.MainObj = lying;
        dropper.PlayerPos = player.Body.Transform;
        dropper.button = drop.SceneObject;
        dropper.Item = held;
        dropper.throwForce = 3f;
        drop.OnClick.AddPersistentListener(dropper.OnButtonPressed);
        context.Share(new Shotgun(held, shoot));
    }

    /// <summary>The gun in the hands, under the camera in metres; its root is the camera's own point and view.</summary>
    private static SceneObject Held(Scene scene, PlayerParts player, out GunRaycast gun)
    {
        var held = scene.CreateObject("Held Shotgun", player.Camera.SceneObject);
        held.Transform.LocalScale = new Vector3(1f / PlayerBuilder.BodyScale);
        gun = held.AddComponent<GunRaycast>();
        gun.ignoreLayerMask = LayerMask.Of(GameLayers.Player);
        var model = scene.CreateObject("Held Shotgun Model", held);
        model.Transform.LocalPosition = HeldAt;
        model.Transform.LocalRotation = Rotation.Euler(-2f, -4f, 0f);
        ShotgunModel.Gun(scene, model);
        var flash = scene.CreateObject("Muzzle Flash", model);
        flash.Transform.LocalPosition = new Vector3(0f, 0.04f, ShotgunModel.MuzzleZ + 0.04f);
        Primitives.Glow(scene, flash, "Flash Core", Platform.Rendering.Shape.Sphere, Vector3.Zero, new Vector3(0.09f, 0.09f, 0.16f), new Color(1f, 0.85f, 0.5f));
        Primitives.PointLight(scene, flash, "Flash Light", Vector3.Zero, new Color(1f, 0.75f, 0.4f), 4f, 7f);
        var kick = held.AddComponent<MuzzleFlash>();
        kick.flash = flash;
        kick.model = model.Transform;
        kick.pump = Sound(scene, held, "Pump", SoundNames.ShotgunPump);
        held.SetActive(false);
        return held;
    }

    /// <summary>The gun lying on its side on the floor of its spot, a body that a drop throws.</summary>
    private static SceneObject Lying(SceneContext context)
    {
        var scene = context.Scene;
        var spot = context.Level.ShotgunSpot;
        var lying = scene.CreateObject("Shotgun");
        lying.Layer = GameLayers.Item;
        if (spot is null) context.Log.Warning($"The floor plan '{context.Level.Plan.Name}' has no shotgun spot; the shotgun lies at the player's start.");
        var at = spot ?? context.PlayerStart;
        lying.Transform.Position = at.Position with { Y = at.Position.Y + ShotgunModel.Size.X / 2f };
        lying.Transform.Rotation = Rotation.Euler(0f, 35f, 90f);
        var model = scene.CreateObject("Shotgun Model", lying);
        model.Transform.LocalPosition = new Vector3(0f, 0f, -ShotgunModel.MuzzleZ / 2f);
        ShotgunModel.Gun(scene, model);
        var box = lying.AddComponent<BoxCollider>();
        box.Size = ShotgunModel.Size + new Vector3(0.06f, 0.06f, 0f);
        box.BlocksNavigation = false;
        lying.AddComponent<PhysicsBody>().IsKinematic = true;
        return lying;
    }

    private static SceneObject ShellIcon(Scene scene, SceneObject ui, string name, float x)
    {
        // A hand's breadth above the shoot button's top edge (at 282), clear of it.
        var shell = UiKit.Panel(scene, ui, name, Corner, new Vector2(x, 314f), new Vector2(16f, 34f), ShotgunModel.IconRed, 4f);
        shell.RaycastTarget = false;
        var head = UiKit.Panel(scene, shell.SceneObject, "Head", new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(18f, 8f), ShotgunModel.IconBrass, 2f);
        head.RaycastTarget = false;
        shell.SceneObject.SetActive(false);
        return shell.SceneObject;
    }

    private static AudioSource Sound(Scene scene, SceneObject parent, string name, string clip)
    {
        var source = scene.CreateObject(name, parent).AddComponent<AudioSource>();
        source.Clip = SoundLibrary.Get(clip);
        return source;
    }
}

/// <summary>The held shotgun (active while the player holds it) and the shoot button.</summary>
public sealed record Shotgun(SceneObject Held, Button ShootButton);
