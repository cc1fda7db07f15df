using System.Numerics;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;

namespace Nightlock.Bench.Escape;

/// <summary>
/// What he has learnt of the house: the rooms he has stood in, the doorways, items, locks, hiding places
/// and the way out he has seen (and where), the keys each lock has refused, and the hunters he sees now.
/// Only what his eyes give goes in: the scene's objects are looked up, but each is known once seen.
/// </summary>
internal sealed class Knowledge
{
    private const float ItemHeight = 0.1f;
    private const float DoorSightHeight = 1.2f;
    private const float WallFace = 0.3f;
    private readonly Scene scene;
    private readonly HouseMap map;
    private readonly Eyes eyes;
    private readonly List<PickKey> pickups;
    private readonly List<LockedDoor> locks;
    private readonly List<HideSystem> spots;
    private readonly List<PickAmmo> shells;
    private readonly Transform? exit;
    private readonly Dictionary<Doorway, Doors> plainDoors = new();
    private readonly Dictionary<Doorway, LockedDoor> doorLocks = new();
    private readonly Dictionary<LockedDoor, HashSet<string>> refused = new();
    private float clock;

    public Knowledge(Scene scene, HouseMap map, Eyes eyes)
    {
        this.scene = scene;
        this.map = map;
        this.eyes = eyes;
        pickups = scene.FindAll<PickKey>();
        locks = scene.FindAll<LockedDoor>();
        spots = scene.FindAll<HideSystem>();
        shells = scene.FindAll<PickAmmo>();
        exit = scene.FindFirst<LoadNextSceneOnTouch>()?.Transform;
        foreach (var door in scene.FindAll<Doors>()) plainDoors[Nearest(door.Transform.Position)] = door;
        foreach (var lockDoor in locks.Where(l => l is not DoorLockSwap)) doorLocks[Nearest(lockDoor.Transform.Position)] = lockDoor;
    }

    public HashSet<RoomArea> Rooms { get; } = new();
    public HashSet<Doorway> Doorways { get; } = new();
    public Dictionary<PickKey, Vector3> Items { get; } = new();
    /// <summary>Shells he has seen lying, and where; gone once taken.</summary>
    public Dictionary<PickAmmo, Vector3> Shells { get; } = new();
    public HashSet<LockedDoor> Locks { get; } = new();
    public HashSet<HideSystem> Spots { get; } = new();
    public Vector3? Exit { get; private set; }
    public List<(EnemyAI Hunter, Vector3 At)> HuntersInSight { get; } = new();
    public Dictionary<EnemyAI, (Vector3 At, float When)> HuntersSeen { get; } = new();
    public bool StalkerInView { get; private set; }
    public float Clock => clock;

    /// <summary>The item in his hand, if any.</summary>
    public PickKey? Held => pickups.FirstOrDefault(p => p.keyInventory.ActiveSelf);

    public Doors? PlainDoor(Doorway doorway) => plainDoors.GetValueOrDefault(doorway);
    public LockedDoor? LockOf(Doorway doorway) => doorLocks.GetValueOrDefault(doorway);
    public Doorway? DoorwayOf(LockedDoor lockDoor) => doorLocks.FirstOrDefault(p => p.Value == lockDoor).Key;

    /// <summary>A doorway he may walk through: a plain door, or a lock he has seen open.</summary>
    public bool Passable(Doorway doorway) => doorway.Kind == PlanSymbol.Door || LockOf(doorway) is { doorIsUnlocked: true };

    public bool Refused(LockedDoor lockDoor, string key) => refused.TryGetValue(lockDoor, out var keys) && keys.Contains(key);
    public void Refuse(LockedDoor lockDoor, string key) => (refused.TryGetValue(lockDoor, out var keys) ? keys : refused[lockDoor] = new()).Add(key);
    public void ForgetRefusals(LockedDoor lockDoor) => refused.Remove(lockDoor);

    /// <summary>The cells his paths may cross: the rooms he knows and the doorways he can pass between them.</summary>
    public bool Allowed(int row, int column)
    {
        var room = map.Plan.RoomAt(row, column);
        if (room is not null) return Rooms.Contains(room);
        var doorway = map.DoorwayAt(row, column);
        return doorway is not null && Doorways.Contains(doorway) && Passable(doorway) && Rooms.Contains(doorway.Front!) && Rooms.Contains(doorway.Back!);
    }

    /// <summary>As <see cref="Allowed"/>, but only through doorways that stand open: running, he has no time for a door.</summary>
    public bool AllowedOpen(int row, int column) =>
        Allowed(row, column) && (map.Plan.RoomAt(row, column) is not null || map.DoorwayAt(row, column) is not { } d || PlainDoor(d) is not { isDoorOpen: false });

    /// <summary>Takes in what the eye sees now; every call, the room he stands in.</summary>
    public void Look(Vector3 feet, float seconds)
    {
        clock += seconds;
        if (map.RoomAt(feet) is { } here) Rooms.Add(here);
        foreach (var doorway in map.Doorways)
        {
            if (Doorways.Contains(doorway)) continue;
            var room = map.RoomAt(feet);
            if (!doorway.Joins(room)) continue;
            // The leaf, or the opening in the wall's face: from along a wall the recess hides the leaf itself.
            var up = Vector3.UnitY * DoorSightHeight;
            if (eyes.Sees(doorway.Side(room, 0.08f) + up, null) || eyes.Sees(doorway.Side(room, WallFace) + up, null))
            {
                Doorways.Add(doorway);
                if (LockOf(doorway) is { } lockDoor) Locks.Add(lockDoor);
            }
        }
        foreach (var pickup in pickups)
        {
            var item = pickup.keyObject;
            if (!item.ActiveInHierarchy) continue;
            var at = item.Transform.Position;
            if (eyes.Sees(at + Vector3.UnitY * ItemHeight, item.Transform)) Items[pickup] = at;
            else if (Items.TryGetValue(pickup, out var remembered) && eyes.Sees(remembered + Vector3.UnitY * ItemHeight, item.Transform)) Items.Remove(pickup);
        }
        foreach (var pickup in pickups.Where(p => !p.keyObject.ActiveInHierarchy && Items.ContainsKey(p)).ToList())
            if (eyes.Sees(Items[pickup] + Vector3.UnitY * ItemHeight, null)) Items.Remove(pickup);
        foreach (var pick in shells)
        {
            if (pick.AmmoObject is not { } lying) continue;
            if (!lying.ActiveInHierarchy) Shells.Remove(pick);
            else if (eyes.Sees(lying.Transform.Position + Vector3.UnitY * ItemHeight, lying.Transform)) Shells[pick] = lying.Transform.Position;
        }
        foreach (var lockDoor in locks)
            if (!Locks.Contains(lockDoor) && eyes.Sees(lockDoor.Transform.Position + Vector3.UnitY * 0.3f, lockDoor.Transform)) Locks.Add(lockDoor);
        foreach (var spot in spots)
            if (!Spots.Contains(spot) && eyes.Sees(spot.Transform.Position with { Y = spot.Transform.Position.Y + 0.5f }, spot.Transform)) Spots.Add(spot);
        if (Exit is null && exit is not null && eyes.Sees(exit.Position + Vector3.UnitY * 0.3f, exit)) Exit = exit.Position;

        HuntersInSight.Clear();
        foreach (var hunter in scene.FindAll<EnemyAI>())
        {
            if (hunter.enemyObject is { ActiveInHierarchy: false }) continue;
            var at = hunter.Transform.Position;
            if (!eyes.Sees(at, hunter.Transform)) continue;
            HuntersInSight.Add((hunter, at));
            HuntersSeen[hunter] = (at, clock);
        }
        StalkerInView = scene.FindFirst<VeylaAI>() is { } stalker && stalker.SceneObject.ActiveInHierarchy
            && eyes.Sees(stalker.Transform.Position + Vector3.UnitY * 1.2f, stalker.Transform);
    }

    /// <summary>Whether a hunter shows through another pair of eyes (the view from a hiding place).</summary>
    public bool HunterSeenThrough(Eyes other) =>
        scene.FindAll<EnemyAI>().Exists(h => h.enemyObject is not { ActiveInHierarchy: false } && other.Sees(h.Transform.Position, h.Transform));

    /// <summary>Every room's doorway he has seen leads to a room he has stood in, save the locked ones.</summary>
    public IEnumerable<Doorway> Unexplored(RoomArea? from) =>
        Doorways.Where(d => Passable(d) && (!Rooms.Contains(d.Front!) || !Rooms.Contains(d.Back!)) && d.Front is not null && d.Back is not null);

    private Doorway Nearest(Vector3 point) => map.Doorways.MinBy(d => Vector3.Distance(d.Center with { Y = 0f }, point with { Y = 0f }))!;
}
