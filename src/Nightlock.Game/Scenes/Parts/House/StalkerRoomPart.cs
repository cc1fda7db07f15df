using System.Numerics;
using Nightlock.Game.Content;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Presentation;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The secret way out. Walking into the nursery's trigger volume with the teddy in hand gives it back: the
/// stalker stops hunting and stands by the window as a quiet child holding her teddy, the blood clears, the
/// chains across the front door fall away and a glowing keyhole takes their place, and twelve seconds later
/// the master key lies at her feet. The master key opens the front door without the other locks. Needs the
/// carried teddy, the front door's lock and the health part's blood before it, and the stalker where there is one.
/// </summary>
public sealed class StalkerRoomPart : IScenePart
{
    public IReadOnlyList<Type> After => [typeof(StalkerPart), typeof(LocksPart)];

    public const string Room = "Nursery";
    public const string MasterKeyName = "master key";

    /// <summary>The nursery cell by the window where the calmed child stands.</summary>
    private const int ChildRow = 2, ChildColumn = 30;

    public void Build(SceneContext context)
    {
        var scene = context.Scene;
        var level = context.Level;
        if (!context.Get<CarriedItems>().ByName.TryGetValue(CarriedItemsPart.Teddy, out var teddy)) return;
        var stalker = context.Find<StalkerObject>();
        var frontDoor = level.Doors.FirstOrDefault(d => d.Kind == PlanSymbol.MasterDoor);
        var mainLock = frontDoor?.Leaf.GetComponent<DoorLockMaster>();
        var blood = scene.FindObject("Blood");
        if (frontDoor is null || mainLock is null || blood is null)
        {
            context.Log.Warning("The nursery's encounter needs the front door's lock and the blood overlay; it is left out.");
            return;
        }
        if (EncounterVolumes.InRoom(context, Room) is not { } volume) return;

        var childSpot = level.Plan.CellCenter(ChildRow, ChildColumn);
        var child = Child(scene, childSpot);
        var masterKey = CarriedItemsPart.AddKey(context, MasterKeyName, childSpot + new Vector3(-0.45f, 0f, -0.3f));
        masterKey.World.SetActive(false);

        // Giving the teddy back ends its holding: the held object goes off by its own flag (so a later visit
        // finds no teddy to give) and takes the throw button with it.
        teddy.Held.AddComponent<ShownAlong>().companion = teddy.DropButton;

        var chains = Chains(scene, frontDoor.Leaf);
        var keyhole = Keyhole(context, frontDoor, mainLock, masterKey);

        // Without the stalker (practice) the child still comes for her teddy; there is only no hunter to send away.
        var hunter = stalker?.Root ?? scene.CreateObject("No Stalker");
        var calm = volume.AddComponent<VeylaController>();
        (calm.teddyObject, calm.veylaFriendlyObject, calm.VeylaMain) = (teddy.Held, child, hunter);
        (calm.gateEscapeMainPuzzle, calm.gateEscapeSecretPuzzle) = (chains, keyhole);
        (calm.teddyInventory, calm.BloodScreen, calm.MasterKey) = (teddy.Held, blood, masterKey.World);
        (calm.scriptToDisable1, calm.scriptToDisable2) = (mainLock, hunter.GetComponent<VeylaAI>());
    }

    // The stalker as she was: the same small form, still, hugging the teddy, in a faint warm light.
    private static SceneObject Child(Scene scene, Vector3 floor)
    {
        var child = scene.CreateObject("Ilse Calm");
        child.Transform.Position = floor;
        child.Transform.Rotation = Rotation.Euler(0f, 215f, 0f);
        HumanoidFigure.Build(scene, "Ilse Calm Body", FigureBuild.Porcelain, child);
        var hug = TeddyFigure.Build(scene, "Ilse's Teddy", child);
        hug.Transform.LocalPosition = new Vector3(0f, FigureBuild.Porcelain.Height * 0.52f, 0.16f);
        Primitives.PointLight(scene, child, "Ilse Calm Light", new Vector3(0f, FigureBuild.Porcelain.Height + 0.3f, 0.6f), HousePalette.Lamplight, 0.7f, 2.6f);
        child.SetActive(false);
        return child;
    }

    // Two iron bars crossed over the hall side of the front door with a padlock where they meet.
    private static SceneObject Chains(Scene scene, SceneObject leaf)
    {
        var chains = scene.CreateObject("Front Door Chains", leaf);
        chains.Transform.LocalPosition = new Vector3(0f, 0f, 0f);
        foreach (float tilt in new[] { 32f, -32f })
        {
            var bar = Primitives.Box(scene, chains, "Chain", new Vector3(0f, 1.05f, 0.07f), new Vector3(1.1f, 0.06f, 0.04f), HousePalette.Iron, Surfaces.Metal);
            bar.Transform.LocalRotation = Rotation.Euler(0f, 0f, tilt);
        }
        Primitives.Box(scene, chains, "Padlock", new Vector3(0f, 1.05f, 0.1f), new Vector3(0.12f, 0.14f, 0.06f), HousePalette.Brass, Surfaces.Metal);
        return chains;
    }

    // A lock on the front door that wants only the master key; its box covers the leaf, so the look finds it first.
    private static SceneObject Keyhole(SceneContext context, BuiltDoor door, DoorLockMaster mainLock, CarriedItemParts masterKey)
    {
        var scene = context.Scene;
        var keyhole = scene.CreateObject("Front Door Keyhole", door.Leaf);
        keyhole.Layer = door.Leaf.Layer;
        var leafBox = door.Leaf.GetComponent<BoxCollider>();
        var box = keyhole.AddComponent<BoxCollider>();
        (box.Center, box.Size) = leafBox is null ? (new Vector3(0f, 1.05f, 0f), new Vector3(1f, 2.1f, 0.2f)) : (leafBox.Center, leafBox.Size + new Vector3(0.02f, 0.02f, 0.06f));
        Primitives.Glow(scene, keyhole, "Keyhole Glow", Shape.Sphere, new Vector3(0.3f, 0.95f, 0.08f), new Vector3(0.03f, 0.05f, 0.01f), HousePalette.Lamplight);

        var lockDoor = keyhole.AddComponent<DoorLock>();
        LocksPart.Interface(context, lockDoor, keyhole.Name, EncounterTexts.KeyholePrompt, EncounterTexts.KeyholeLocked, InteractionTexts.Open);
        LocksPart.Speaker(keyhole);
        lockDoor.door = mainLock.door;
        lockDoor.buttonCloseDoor = LocksPart.Button(context, keyhole.Name, "Close", InteractionTexts.Close, lockDoor.CloseDoor);
        (lockDoor.doorOpenSound, lockDoor.doorCloseSound, lockDoor.doorLockedSound) =
            (SoundLibrary.Get(SoundNames.DoorUnlock), SoundLibrary.Get(SoundNames.DoorClose), SoundLibrary.Get(SoundNames.DoorLocked));
        (lockDoor.keyInventory, lockDoor.dropButton, lockDoor.destroyAfterUnlock) = (masterKey.Held, masterKey.DropButton, true);
        keyhole.SetActive(false);
        return keyhole;
    }
}
