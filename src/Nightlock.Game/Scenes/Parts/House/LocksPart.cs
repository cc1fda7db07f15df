using Nightlock.Game.Content.Figures;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Scenes.Parts;

/// <summary>
/// The locks of the plan's [locks] section: ordinary locked doors that add points to the front door, the
/// front door itself, and the strongbox that takes one key for another (and says for a moment what it gave). Each has its own prompt, message and
/// buttons in the shared places. A key is used up by the last lock that wants it, so a key that opens a door
/// and then the strongbox stays in the hand after the door; the strongbox exchanges once. A lock the house does
/// not have is logged and left out.
/// </summary>
public sealed class LocksPart : IScenePart
{
    private const float GivenSeconds = 3.5f;

    public void Build(SceneContext context)
    {
        var level = context.Level;
        var items = context.Get<CarriedItems>().ByName;
        var locks = level.Plan.Locks;
        for (int i = 0; i < locks.Count; i++)
        {
            var entry = locks[i];
            bool lastWanting = !locks.Skip(i + 1).Any(later => later.Key == entry.Key);
            LockedDoor? built = entry.Lock switch
            {
                "Master Door" => Master(context, level.Doors.FirstOrDefault(d => d.Kind == PlanSymbol.MasterDoor)),
                "Exchange Lock" => Strongbox(context, level.ExchangeLock, entry, items),
                _ => Ordinary(context, level.Doors.FirstOrDefault(d => d.Name == entry.Lock && d.Kind == PlanSymbol.LockedDoor), entry),
            };
            if (built is null)
            {
                context.Log.Error($"Floor plan '{level.Plan.Name}', line {entry.Line}: the house has no '{entry.Lock}'; that lock is left out.");
                continue;
            }
            if (items.TryGetValue(entry.Key, out var key)) (built.keyInventory, built.dropButton) = (key.Held, key.DropButton);
            built.destroyAfterUnlock = lastWanting;
        }
    }

    private static DoorLock? Ordinary(SceneContext context, BuiltDoor? door, LockEntry entry)
    {
        if (door is null) return null;
        var lockDoor = Hinged<DoorLock>(context, door, InteractionTexts.LockedDoorPrompt, InteractionTexts.LockedMessage);
        lockDoor.masterPointsToAdd = entry.Points;
        return lockDoor;
    }

    private static DoorLockMaster? Master(SceneContext context, BuiltDoor? door)
    {
        if (door is null) return null;
        var master = Hinged<DoorLockMaster>(context, door, InteractionTexts.FrontDoorPrompt, InteractionTexts.FrontDoorNeedsKey);
        master.doorPointText = InteractionWidgets.Message(context.Scene, context.Controls.Root, "Front Door Bolts Text", InteractionTexts.FrontDoorNeedsLocks);
        return master;
    }

    private static DoorLockSwap? Strongbox(SceneContext context, SceneObject? box, LockEntry entry, IReadOnlyDictionary<string, CarriedItemParts> items)
    {
        if (box is null) return null;
        var swap = box.AddComponent<DoorLockSwap>();
        // One exchange and the box is done: a second press would hand over the given key again, beside whatever is held then.
        swap.disableAfterUnlock = true;
        Interface(context, swap, box.Name, InteractionTexts.StrongboxPrompt, InteractionTexts.StrongboxLocked, InteractionTexts.UseKey);
        Speaker(box);
        swap.doorOpenSound = SoundLibrary.Get(SoundNames.DoorUnlock);
        swap.doorLockedSound = SoundLibrary.Get(SoundNames.DoorLocked);
        if (entry.Gives is { } given && items.TryGetValue(given, out var second))
        {
            (swap.secondInventory, swap.secondDrop) = (second.Held, second.DropButton);
            swap.givenText = InteractionWidgets.Message(context.Scene, context.Controls.Root, $"{box.Name} Given Text",
                HouseNoticeTexts.StrongboxGave.Format(InteractionTexts.ItemName(given)));
            swap.givenText.AddComponent<DayTextGone>().disableTime = GivenSeconds;
        }
        return swap;
    }

    private static T Hinged<T>(SceneContext context, BuiltDoor door, GameText prompt, GameText locked) where T : HingedLockedDoor, new()
    {
        var lockDoor = door.Leaf.AddComponent<T>();
        Interface(context, lockDoor, door.Name, prompt, locked, InteractionTexts.Open);
        Speaker(door.Leaf);
        lockDoor.door = DoorLeaves.Swing(context, door, seconds: 1.1f);
        lockDoor.buttonCloseDoor = Button(context, door.Name, "Close", InteractionTexts.Close, lockDoor.CloseDoor);
        lockDoor.doorOpenSound = SoundLibrary.Get(SoundNames.DoorUnlock);
        lockDoor.doorCloseSound = SoundLibrary.Get(SoundNames.DoorClose);
        lockDoor.doorLockedSound = SoundLibrary.Get(SoundNames.DoorLocked);
        return lockDoor;
    }

    /// <summary>The prompt, the locked message and the open and locked buttons of a lock, all hidden until it is looked at.</summary>
    public static void Interface(SceneContext context, LockedDoor lockDoor, string name, GameText prompt, GameText locked, GameText open)
    {
        var (scene, controls) = (context.Scene, context.Controls.Root);
        lockDoor.doorText = InteractionWidgets.Prompt(scene, controls, $"{name} Prompt", prompt);
        lockDoor.doorLockText = InteractionWidgets.Message(scene, controls, $"{name} Locked Text", locked);
        lockDoor.buttonOpenDoor = Button(context, name, "Open", open, lockDoor.OpenDoor);
        lockDoor.buttonLockDoor = Button(context, name, "Locked", InteractionTexts.Locked, lockDoor.DoorLocked);
    }

    public static SceneObject Button(SceneContext context, string lockName, string role, GameText text, Action press)
    {
        var button = InteractionWidgets.Action(context.Scene, context.Controls.Root, $"{lockName} {role} Button", text);
        button.OnClick.AddPersistentListener(press);
        return button.SceneObject;
    }

    // The lock takes the source on its own object at start-up and plays its clips there.
    public static void Speaker(SceneObject lockObject)
    {
        var source = lockObject.AddComponent<AudioSource>();
        source.Spatial = true;
        source.MinDistance = 1.5f;
        source.MaxDistance = 22f;
        source.Rolloff = AudioRolloff.Fading;
    }
}
