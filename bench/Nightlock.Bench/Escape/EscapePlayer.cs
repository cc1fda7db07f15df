using System.Numerics;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Bench.Escape;

/// <summary>
/// A player who wants out: from what he has found he plans keys, then the locks they open, the strongbox,
/// the front door and the way out, and looks through the house for what he lacks. Careful, he listens at
/// every doorway before he leaves a room, waits, hides or backs away when a hunter is heard coming or
/// seen, and runs from a chase; careless, he walks the same route and does none of that. Either way he
/// turns away from the stalker once he sees her or feels his health going. He plays one frame at a time:
/// <see cref="Think"/> before each frame fills the input feed.
/// </summary>
internal sealed class EscapePlayer
{
    private const int LookEvery = 6;
    private const float StuckSeconds = 1.2f;
    private const float CloseSteps = -20f;
    private const float NearSteps = -28f;
    private const float DoorSteps = -34f;
    private const float BeyondSteps = -30f;
    private const float DangerSight = 10f;
    private const float QuietSeconds = 4f;
    // A chase is run to a place at least this far to walk: a near one is reached with the hunter still behind.
    private const float MinRun = 15f;
    private const float OthersRemembered = 12f;
    private const int DeadEndChecks = 12;
    private const float ShotRange = 9f;
    private const float LongRoom = 8f;
    private const float GoOnReach = 8f;
    private const float GoOnGain = 3f;
    private const float DeadEndCost = 8f;

    private readonly FrameLoop loop;
    private readonly Scene scene;
    private readonly HouseMap map;
    private readonly Controls controls;
    private readonly Knowledge known;
    private readonly Ears ears;
    private readonly Random random;
    private readonly List<Vector3> path = new();
    private IEnumerator<object?>? routine;
    private IEnumerator<object?>? interruption;
    private int frame;
    private float health = HealthBar.FullHealth, lastChase = -100f;
    private bool frozen;

    public EscapePlayer(FrameLoop loop, HouseMap map, Ears ears, bool careful, int seed)
    {
        this.loop = loop;
        this.map = map;
        this.ears = ears;
        Careful = careful;
        scene = loop.ActiveScene!;
        random = new Random(seed);
        controls = new Controls(loop);
        var camera = controls.Body.playerCamera;
        known = new Knowledge(scene, map, new Eyes(scene, controls.Body.Transform, camera.Transform, camera.FieldOfView));
    }

    public bool Careful { get; }
    public string Doing { get; private set; } = "waking";
    /// <summary>Where his path leads next, for a trace.</summary>
    public string Heading => (path.Count == 0 ? "no path" : $"next {map.Plan.CellAt(path[0])} of {path.Count}, goal {map.Plan.CellAt(goal)}") + $", danger {map.Plan.CellAt(DangerPoint())}, steps {ears.Steps:0}{(ears.Muffled ? " muffled" : "")} at {Controls.Delta(ears.StepYaw, controls.Yaw):0}";
    /// <summary>What he knows, for a trace.</summary>
    public string Summary() =>
        $"rooms: {string.Join(", ", known.Rooms.Select(r => r.Name))}; locks: {string.Join(", ", known.Locks.Select(l => $"{l.GetType().Name}@{map.Plan.CellAt(l.Transform.Position)} {(l.doorIsUnlocked ? "open" : "shut")}"))}; items: {string.Join(", ", known.Items.Keys.Select(i => i.keyObject.Name))}; doorways: {known.Doorways.Count}; steps {ears.Steps:0} dB{(ears.Muffled ? " muffled" : "")} at {Controls.Delta(ears.StepYaw, controls.Yaw):0}°{(ears.ChaseMusic ? ", chase music" : "")}{(Armed ? $", armed with {Ammo} shells" : "")}";

    private Vector3 Feet => controls.Body.Transform.Position;
    private RoomArea? Room => map.RoomAt(Feet);
    private RoomArea? LastRoom { get; set; }
    private RoomArea? PreviousRoom { get; set; }
    private Doorway? cameThrough;
    private float Clock => known.Clock;

    public void Think(float seconds)
    {
        controls.ReleaseTaps();
        ears.Listen(seconds, controls.Yaw);
        var manager = GameManager.Instance!;
        bool hidden = !manager.player.SceneObject.ActiveSelf;
        if (!hidden && !manager.playerController.Enabled)
        {
            // Caught (or held by the day's banner): he starts his plan afresh when he can move again.
            controls.Stop();
            frozen = true;
            routine = interruption = null;
            return;
        }
        if (frozen) { frozen = false; path.Clear(); }
        if (!hidden && frame++ % LookEvery == 0) known.Look(Feet, seconds * LookEvery);
        if (Room is { } room && room != LastRoom)
        {
            (PreviousRoom, LastRoom) = (LastRoom, room);
            cameThrough = map.Doorways.Where(d => d.Joins(room) && d.Joins(PreviousRoom)).MinBy(d => Flat(d.Center - Feet).Length());
        }
        if (!hidden) WatchOverHealth();
        if (Careful && !hidden && (interruption is null || (!fleeing && Chased)))
        {
            bool calm = interruption is null;
            interruption = Threat();
            // A way he had to break off twice he leaves alone for a while and tries another.
            if (calm && interruption is not null && aim is not null) brokenOff[aim] = brokenOff.GetValueOrDefault(aim) + 1;
        }
        if (interruption is not null)
        {
            if (interruption.MoveNext()) return;
            interruption = null;
            routine = null;
        }
        routine ??= Decide().GetEnumerator();
        if (!routine.MoveNext()) routine = null;
    }

    /// <summary>The stalker drains him while he faces her: seen, or his health falling, he turns his back.</summary>
    private void WatchOverHealth()
    {
        float now = scene.FindFirst<HealthBar>()?.healthSlider.Value ?? HealthBar.FullHealth;
        bool hurt = now < health - 0.01f;
        health = now;
        if ((known.StalkerInView || hurt) && interruption is null) interruption = TurnAway().GetEnumerator();
    }

    private IEnumerable<object?> TurnAway()
    {
        Doing = "turning from the stalker";
        controls.Stop();
        float away = controls.Yaw + 180f;
        for (int i = 0; i < 60 && !controls.TurnToward(away, 0f); i++) yield return null;
    }

    // ---- threats (careful only) ----

    /// <summary>A hunter he sees running at him, or the chase music.</summary>
    private bool Chased => ears.ChaseMusic || known.HuntersInSight.Exists(h => h.Hunter.chasing);

    private bool fleeing;

    private IEnumerator<object?>? Threat()
    {
        fleeing = false;
        if (Chased)
        {
            lastChase = Clock;
            fleeing = true;
            return Flee().GetEnumerator();
        }
        var near = known.HuntersInSight.Where(h => Vector3.Distance(h.At, Feet) < DangerSight).ToList();
        if (near.Count > 0 || ears.Pressing > CloseSteps || (ears.Pressing > NearSteps && ears.Nearing))
        {
            return Evade().GetEnumerator();
        }
        return null;
    }

    /// <summary>
    /// Where the danger is: the nearest hunter he sees; else, when the footsteps press, a few steps toward them;
    /// else the nearest place he saw one in the last seconds; else toward the footsteps all the same.
    /// </summary>
    private Vector3 DangerPoint()
    {
        if (known.HuntersInSight.Count > 0) return known.HuntersInSight.MinBy(h => Vector3.Distance(h.At, Feet)).At;
        float yaw = ears.StepYaw * MathF.PI / 180f;
        var heard = Feet + new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw)) * 4f;
        if (ears.Pressing > NearSteps) return heard;
        var recent = known.HuntersSeen.Where(p => Clock - p.Value.When < 6f).Select(p => p.Value.At).ToList();
        return recent.Count > 0 ? recent.MinBy(p => Vector3.Distance(p, Feet)) : heard;
    }

    private IEnumerable<object?> Flee()
    {
        Doing = "running from a chase";
        float lastTarget = -10f, lastMoved = Clock;
        Vector3 target = Feet, movedFrom = Feet;
        while (true)
        {
            if (Chased) lastChase = Clock;
            if (Clock - lastChase > 3f) break;
            // Armed, he turns on a hunter he sees coming or hears on his heels.
            if (Armed && Ammo > 0 && (Target() is not null || (!ears.Muffled && ears.Steps > CloseSteps)))
            {
                foreach (var step in Shoot()) yield return step;
                Doing = "running from a chase";
                lastTarget = -10f;
                continue;
            }
            // He keeps to the way he chose unless it turns toward the hunter or he gets there: a runner who
            // changes his mind every few steps runs back into the arms behind him.
            if (Clock - lastTarget > 0.5f && (Flat(Feet - target).Length() < 1.2f || path.Count == 0 || TowardDanger()))
            {
                PlanRun(DangerPoint());
                target = goal;
                lastTarget = Clock;
            }
            if (Flat(Feet - movedFrom).Length() > 0.3f) (movedFrom, lastMoved) = (Feet, Clock);
            else if (Clock - lastMoved > 0.5f)
            {
                // Held by a door leaf or a corner: step back and aside, then find the way again.
                foreach (var step in Unstick(random.Next(2))) yield return step;
                Doing = "running from a chase";
                (movedFrom, lastMoved, lastTarget) = (Feet, Clock, -10f);
                continue;
            }
            FollowPath(run: true);
            yield return null;
        }
        controls.Stop();
        fleeing = false;
        foreach (var step in HideNearby(10f)) yield return step;
    }

    private IEnumerable<object?> Evade()
    {
        Doing = "keeping out of a hunter's way";
        controls.Stop();
        foreach (var step in HideNearby(6f)) yield return step;
        if (Hidden) yield break;
        // Heard coming, he goes back the way he came, to the room he was safe in, and waits there;
        // else he keeps to the room he is in, away from it; seen, anywhere he knows.
        if (cameThrough is { } back && PreviousRoom is { } before && Flat(back.Center - Feet).Length() < 9f && known.Passable(back)
            && Flat(back.Center - DangerPoint()).Length() > Flat(Feet - DangerPoint()).Length() - 1f)
        {
            Doing = "backing off the way he came";
            foreach (var step in Go("backing off the way he came", back.Side(before, 2f), run: false)) yield return step;
            controls.Stop();
            foreach (var step in WaitForQuiet(20f)) yield return step;
            yield break;
        }
        PlanAway(DangerPoint(), 2.5f, 9f, known.HuntersInSight.Count == 0 ? Room : null);
        for (float t = 0f; t < 12f && !FollowPath(run: false); t += Frame) yield return null;
        controls.Stop();
        foreach (var step in WaitForQuiet(15f)) yield return step;
    }

    private bool Hidden => !GameManager.Instance!.player.SceneObject.ActiveSelf;

    /// <summary>Hides in a known spot within <paramref name="reach"/> of a walk, unless a hunter sees him, and stays until it is quiet.</summary>
    private IEnumerable<object?> HideNearby(float reach)
    {
        // A spot in the room he is in (or beside the doorway he stands in), and never one toward the danger.
        var danger = DangerPoint();
        var here = Room ?? map.Doorways.Where(d => d.Joins(LastRoom)).Select(_ => LastRoom).FirstOrDefault();
        var spot = known.Spots
            .Where(s => Vector3.Distance(s.Transform.Position, Feet) < reach && map.RoomAt(s.Transform.Position) == here
                        && Vector3.Distance(s.Transform.Position, danger) > Vector3.Distance(Feet, danger) - 1f)
            .MinBy(s => Vector3.Distance(s.Transform.Position, Feet));
        if (spot is null) yield break;
        Doing = "hiding";
        Plan(spot.Transform.Position);
        for (float t = 0f; t < 8f && !spot.hideButton.SceneObject.ActiveInHierarchy; t += Frame)
        {
            if (FollowPath(run: true)) controls.WalkToward(spot.Transform.Position, run: false, near: 0.05f);
            yield return null;
        }
        controls.Stop();
        if (!spot.hideButton.SceneObject.ActiveInHierarchy || !spot.hideButton.Interactable) yield break;
        controls.Tap(Key.E);
        yield return null;
        yield return null;
        if (!Hidden) yield break;
        // From inside he watches through the spot's own view, and comes out only when he has seen and heard no one for a while.
        var camera = spot.hidingCamera.GetComponentInChildren<Nightlock.Platform.Rendering.Camera>();
        var peek = camera is null ? null : new Eyes(scene, controls.Body.Transform, camera.Transform, camera.FieldOfView);
        float quiet = 0f;
        for (float t = 0f; t < 120f && quiet < QuietSeconds + 2f; t += Frame)
        {
            bool seen = peek is not null && frame++ % LookEvery == 0 && known.HunterSeenThrough(peek);
            quiet = ears.Pressing > DoorSteps || ears.ChaseMusic || seen ? 0f : quiet + Frame;
            yield return null;
        }
        controls.Tap(Key.E);
        yield return null;
        yield return null;
    }

    private IEnumerable<object?> WaitForQuiet(float longest, Vector3? ahead = null)
    {
        Doing = "listening";
        float quiet = 0f;
        for (float t = 0f; t < longest && quiet < QuietSeconds; t += Frame)
        {
            // Far steps that are not coming closer are the house's usual noise: waiting them out would never end.
            // But steps just behind the door he is about to open are someone in the very room he would walk into.
            bool beyond = ahead is { } a && ears.Steps > BeyondSteps && MathF.Abs(Controls.Delta(ears.StepYaw, Controls.YawOf(Flat(a - Feet)))) < 50f;
            bool noise = beyond || ears.Pressing > NearSteps || (ears.Pressing > DoorSteps && ears.Nearing) || ears.ChaseMusic || known.HuntersInSight.Count > 0;
            quiet = noise ? 0f : quiet + Frame;
            yield return null;
        }
    }

    /// <summary>
    /// Plans a walk to a known open point <paramref name="least"/> to <paramref name="most"/> from him, as far from the
    /// danger as he can get and not toward it (within one room, when asked).
    /// </summary>
    private void PlanAway(Vector3 danger, float least, float most, RoomArea? within)
    {
        Func<int, int, bool> allowed = known.Allowed;
        var toDanger = Flat(danger - Feet);
        var candidates = new List<(Vector3 Point, float Score)>();
        foreach (var p in map.OpenPoints(allowed))
        {
            var to = Flat(p - Feet);
            float d = to.Length();
            if (d < least || d > most || (within is not null && map.RoomAt(p) != within)) continue;
            float along = toDanger.Length() > 0.1f ? Vector3.Dot(Vector3.Normalize(to), Vector3.Normalize(toDanger)) : 0f;
            if (along > 0.2f) continue;
            candidates.Add((p, Vector3.Distance(p, danger) - 0.3f * d + random.NextSingle() * 0.5f));
        }
        goal = Feet;
        path.Clear();
        foreach (var (point, _) in candidates.OrderByDescending(c => c.Score).Take(8))
            if (map.FindPath(Feet, point, allowed, path) && path.Count > 0 && !TowardDanger(danger))
            {
                goal = point;
                return;
            }
        path.Clear();
    }

    /// <summary>
    /// Plans the run from a chase: to the place he reaches soonest before the hunter does, by the ways he knows,
    /// through open doorways first (a shut one he opens on the run only when there is no other way).
    /// </summary>
    private void PlanRun(Vector3 danger)
    {
        // Far through open doorways; else far through a shut one (opened on the run); cornered, anywhere the
        // hunter gains least on him: standing still is sure.
        foreach (var (open, least, mustLead) in new[] { (true, MinRun, true), (false, MinRun, true), (false, 2f, false) })
        {
            Func<int, int, bool> allowed = open ? known.AllowedOpen : known.Allowed;
            var mine = map.WalkDistances(Feet, allowed);
            var theirs = map.WalkDistances(danger, known.Allowed);
            // The other hunters he saw lately are somewhere near where he saw them: a run into one is no run.
            var others = known.HuntersSeen.Where(s => Clock - s.Value.When < OthersRemembered && Flat(s.Value.At - danger).Length() > 3f)
                .Select(s => (Distances: map.WalkDistances(s.Value.At, known.Allowed), Age: Clock - s.Value.When)).ToList();
            var leads = new List<(Vector3 Point, float Lead)>();
            foreach (var p in map.OpenPoints(allowed))
            {
                float me = map.DistanceAt(mine, p), them = map.DistanceAt(theirs, p);
                foreach (var (distances, age) in others) them = MathF.Min(them, map.DistanceAt(distances, p) + 2f - age * 1.5f);
                if (float.IsInfinity(me) || me < least || me > 30f) continue;
                float lead = MathF.Min(them, 40f) - me + random.NextSingle() * 0.5f;
                if (!mustLead || lead > 0f) leads.Add((p, lead));
            }
            // A place with nowhere further from the hunter to go on to is a dead end: he would be cornered there.
            Vector3? best = null;
            float bestLead = float.NegativeInfinity;
            foreach (var (p, lead) in leads.OrderByDescending(l => l.Lead).Take(DeadEndChecks))
            {
                var around = map.WalkDistances(p, known.Allowed, GoOnReach);
                bool deadEnd = HouseMap.MaxWhereReached(theirs, around) < map.DistanceAt(theirs, p) + GoOnGain;
                float score = lead - (deadEnd ? DeadEndCost : 0f);
                if (score > bestLead) (best, bestLead) = (p, score);
            }
            if (best is { } b && map.FindPath(Feet, b, allowed, path))
            {
                goal = b;
                return;
            }
        }
        path.Clear();
        goal = Feet;
    }

    /// <summary>The path's first leg runs at the danger.</summary>
    private bool TowardDanger(Vector3? at = null)
    {
        if (path.Count == 0) return false;
        var danger = Flat((at ?? DangerPoint()) - Feet);
        var leg = Flat(path[0] - Feet);
        if (danger.Length() < 0.1f || leg.Length() < 0.1f) return false;
        return Vector3.Dot(Vector3.Normalize(leg), Vector3.Normalize(danger)) > 0.5f && leg.Length() > 0.5f;
    }

    // ---- the plan ----

    private readonly Dictionary<object, int> brokenOff = new();
    private readonly Dictionary<object, float> leftAlone = new();
    private object? aim;
    private bool huntersKnown;
    private readonly HashSet<RoomArea> lookedThrough = new();

    private bool Avoided(object target)
    {
        if (brokenOff.GetValueOrDefault(target) >= 2)
        {
            brokenOff.Remove(target);
            leftAlone[target] = Clock + 180f;
        }
        return leftAlone.TryGetValue(target, out float until) && Clock < until;
    }

    private IEnumerable<object?> Decide()
    {
        var plan = Choose();
        if (plan.Aim is null || !Avoided(plan.Aim)) return Aimed(plan);
        // Everything else first; the way he broke off from only when nothing is left.
        var other = Choose(plan.Aim);
        return Aimed(other.Aim is null && other.Routine is null ? plan : other);
    }

    private IEnumerable<object?> Aimed((object? Aim, IEnumerable<object?>? Routine) plan)
    {
        aim = plan.Aim;
        return plan.Routine ?? Search();
    }

    private (object? Aim, IEnumerable<object?>? Routine) Choose(object? besides = null)
    {
        bool Open(object target) => target != besides && !(leftAlone.TryGetValue(target, out float until) && Clock < until);
        var held = known.Held;
        var master = known.Locks.OfType<DoorLockMaster>().FirstOrDefault();
        if (master is { doorIsUnlocked: true } && known.Exit is { } exit)
            return (master, Go("walking out", exit, run: false));
        bool holdsKey = held is not null && IsKey(held);
        // Once he knows the house has hunters, he carries the shotgun wherever no key he knows of awaits a lock.
        if (Careful && (!holdsKey || !Awaited(held!)) && (huntersKnown |= known.HuntersSeen.Count > 0 || ears.Steps > -100f))
        {
            var shells = known.Shells.Where(s => Reachable(s.Value) && Open(s.Key)).OrderBy(s => Vector3.Distance(s.Value, Feet)).Select(s => s.Key).FirstOrDefault();
            if (Armed && Ammo < 2 && shells is not null) return (shells, TakeShells(shells));
            if (!Armed && !KeyAwaited() && (Ammo > 0 || shells is not null)
                && known.Items.Keys.FirstOrDefault(p => IsGun(p) && p.keyObject.ActiveInHierarchy && Reachable(known.Items[p]) && Open(p)) is { } gun)
                return (gun, PickUp(gun));
        }
        if (holdsKey)
        {
            string name = held!.keyObject.Name;
            var lockToTry = known.Locks.Where(l => !l.doorIsUnlocked && !known.Refused(l, name) && CanReach(l) && Open(l))
                .MinBy(l => Vector3.Distance(l.Transform.Position, Feet));
            if (lockToTry is not null) return (lockToTry, TryLock(lockToTry, name));
        }
        else
        {
            var key = known.Items.Keys.Where(p => IsKey(p) && p.keyObject.ActiveInHierarchy && Useful(p.keyObject.Name) && (!Armed || Awaited(p)) && Reachable(known.Items[p]) && Open(p))
                .MinBy(p => Vector3.Distance(known.Items[p], Feet));
            if (key is not null) return (key, PickUp(key));
        }
        if (Careful && Room is { } here && !lookedThrough.Contains(here) && Open(here)) return (here, LookThrough(here, Feet));
        var doorway = known.Unexplored(Room).Where(Open).MinBy(d => Vector3.Distance(d.Center, Feet) + (d.Joins(Room) ? 0f : 3f));
        if (doorway is not null) return (doorway, Explore(doorway));
        // The hand holds one thing: he puts a key down only for another one he knows of, never to walk empty-handed.
        if (holdsKey && besides is null && OtherUsefulKey(held!) is not null) return (null, ThrowAway());
        return (null, besides is null ? Search() : null);
    }

    private PickKey? OtherUsefulKey(PickKey held) => known.Items.Keys.FirstOrDefault(p => p != held && IsKey(p) && p.keyObject.ActiveInHierarchy
        && p.keyObject.Name != held.keyObject.Name && Useful(p.keyObject.Name) && Reachable(known.Items[p]));

    /// <summary>In a room he has stood in: one seen through a doorway he has not been through waits until he has.</summary>
    private bool Reachable(Vector3 point) => map.RoomAt(point) is { } room && known.Rooms.Contains(room);

    /// <summary>A lock he can stand before: a doorway's side in a room he knows, or the strongbox's room.</summary>
    private bool CanReach(LockedDoor lockDoor) => known.DoorwayOf(lockDoor) is { } doorway
        ? known.Rooms.Contains(doorway.Front!) || known.Rooms.Contains(doorway.Back!)
        : Reachable(lockDoor.Transform.Position);

    /// <summary>A key is worth fetching while some lock he knows, still shut, has not refused it (or he knows of none yet).</summary>
    private bool Useful(string key)
    {
        var shut = known.Locks.Where(l => !l.doorIsUnlocked).ToList();
        return shut.Count == 0 || shut.Exists(l => !known.Refused(l, key));
    }

    private bool Armed => known.Held is { } held && IsGun(held);
    private static int Ammo => AmmoManager.Instance?.shotgunAmmo ?? 0;
    private static bool IsGun(PickKey item) => item.keyInventory.GetComponentInChildren<GunRaycast>() is not null;

    /// <summary>
    /// A key he knows of that some lock he has seen, still shut, may take: worth putting the gun down for. The
    /// front door counts only once its points are all in: it shows them when looked at.
    /// </summary>
    private bool Awaited(PickKey key) => known.Locks.Any(l => !l.doorIsUnlocked && !known.Refused(l, key.keyObject.Name)
        && (l is not DoorLockMaster master || master.currentPoints >= master.requiredPoints));
    private bool KeyAwaited() => known.Items.Keys.Any(p => IsKey(p) && p.keyObject.ActiveInHierarchy && Reachable(known.Items[p]) && Awaited(p));

    private IEnumerable<object?> TakeShells(PickAmmo shells)
    {
        var at = known.Shells[shells];
        foreach (var step in StepUpTo(at, "shells")) yield return step;
        Doing = "taking shells";
        for (int i = 0; i < 90 && shells.Button is not { ActiveInHierarchy: true }; i++)
        {
            controls.LookAt(at);
            yield return null;
        }
        if (shells.Button is { ActiveInHierarchy: true }) controls.Tap(Key.E);
        else known.Shells.Remove(shells);
        yield return null;
        yield return null;
    }

    /// <summary>A hunter running at him within range: he turns on it and fires.</summary>
    private EnemyAI? Target() => Armed && Ammo > 0
        ? known.HuntersInSight.Where(h => h.Hunter.chasing && Vector3.Distance(h.At, Feet) < ShotRange).OrderBy(h => Vector3.Distance(h.At, Feet)).Select(h => h.Hunter).FirstOrDefault()
        : null;

    private IEnumerable<object?> Shoot()
    {
        Doing = "turning on a hunter";
        controls.Stop();
        float toward = ears.StepYaw;
        for (int i = 0; i < 45; i++)
        {
            if (frame++ % 3 == 0) known.Look(Feet, 0f);
            if (Target() is { } hunter)
            {
                Doing = $"shooting at {hunter.Name}";
                for (int j = 0; j < 30 && !controls.LookAt(hunter.Transform.Position); j++) yield return null;
                controls.Tap(Key.F);
                yield return null;
                yield return null;
                yield break;
            }
            controls.TurnToward(toward, 0f);
            yield return null;
        }
    }

    /// <summary>What the hand slot calls a key: the bottles, the teddy and the shotgun are not for locks.</summary>
    private static bool IsKey(PickKey item) => item.keyObject.Name.EndsWith("key", StringComparison.Ordinal);

    private IEnumerable<object?> Go(string what, Vector3 to, bool run)
    {
        Doing = what;
        if (!Plan(to)) yield break;
        foreach (var step in Follow(run)) yield return step;
    }

    private IEnumerable<object?> Follow(bool run)
    {
        float last = 0f;
        var lastAt = Feet;
        int unstuck = 0;
        for (float t = 0f; t < 90f; t += Frame)
        {
            if (DoorwayAhead() is { } doorway)
            {
                foreach (var step in PassDoorway(doorway, Room)) yield return step;
                Replan();
                (last, lastAt) = (t, Feet);
            }
            if (FollowPath(run)) yield break;
            if (t - last > StuckSeconds)
            {
                if (Vector3.Distance(Feet, lastAt) < 0.25f)
                {
                    foreach (var step in Unstick(unstuck++)) yield return step;
                    if (unstuck > 6) yield break;
                    Replan();
                }
                (last, lastAt) = (t, Feet);
            }
            yield return null;
        }
    }

    private Vector3 goal;

    /// <summary>A doorway the path crosses in the next steps, while he still stands in the room before it.</summary>
    private Doorway? DoorwayAhead()
    {
        if (path.Count == 0 || Room is not { } room) return null;
        foreach (var doorway in map.Doorways)
        {
            if (!doorway.Joins(room) || Flat(doorway.Center - Feet).Length() > Doorway.StandOff + 0.5f) continue;
            var a = Feet;
            for (int i = 0; i < Math.Min(3, path.Count); i++)
            {
                if (DistanceToSegment(doorway.Center, a, path[i]) < 0.45f) return doorway;
                a = path[i];
            }
        }
        return null;
    }

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var (p2, a2, b2) = (new Vector2(p.X, p.Z), new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
        var ab = b2 - a2;
        float t = ab.LengthSquared() < 1e-6f ? 0f : Math.Clamp(Vector2.Dot(p2 - a2, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p2, a2 + ab * t);
    }

    private bool Plan(Vector3 to)
    {
        goal = to;
        return map.FindPath(Feet, to, known.Allowed, path);
    }

    private void Replan() => map.FindPath(Feet, goal, known.Allowed, path);

    /// <summary>One frame along the path; true once its end is reached (or there is none).</summary>
    private bool FollowPath(bool run)
    {
        while (path.Count > 0 && Flat(path[0] - Feet).Length() < (path.Count == 1 ? 0.25f : 0.4f)) path.RemoveAt(0);
        if (path.Count == 0)
        {
            controls.Stop();
            return true;
        }
        controls.WalkToward(path[0], run);
        if (run && frame % 10 == 0 && map.Doorways.Any(d => known.PlainDoor(d) is { isInReach: true, isDoorOpen: false })) controls.Tap(Key.E);
        return false;
    }

    private IEnumerable<object?> Unstick(int attempt)
    {
        Doing = "getting unstuck";
        controls.Stop();
        var side = (attempt + random.Next(2)) % 2 == 0 ? Key.A : Key.D;
        controls.Hold(Key.S, true);
        for (int i = 0; i < 15; i++) yield return null;
        controls.Hold(Key.S, false);
        controls.Hold(side, true);
        for (int i = 0; i < 20; i++) yield return null;
        controls.Hold(side, false);
        // A shut door in the way: he opens it as anyone would.
        if (scene.FindAll<Button>().Any(b => b.SceneObject.ActiveInHierarchy && b.KeyHint == "E" && b.Interactable) && NearShutDoor())
            controls.Tap(Key.E);
        yield return null;
    }

    private bool NearShutDoor() => map.Doorways.Any(d => Vector3.Distance(d.Center, Feet) < 2f && known.PlainDoor(d) is { isDoorOpen: false });

    private IEnumerable<object?> LookAround()
    {
        Doing = "looking around";
        controls.Stop();
        float start = controls.Yaw;
        for (int quarter = 1; quarter <= 4; quarter++)
        {
            float yaw = start + 90f * quarter;
            for (int i = 0; i < 60 && !controls.TurnToward(yaw, 8f); i++) yield return null;
            for (int i = 0; i < 8; i++) yield return null;
        }
    }

    /// <summary>Through a doorway into the room beyond: listens first when careful, opens a shut door, walks through, looks around.</summary>
    private IEnumerable<object?> Explore(Doorway doorway)
    {
        var from = doorway.Joins(Room) ? Room : known.Rooms.Contains(doorway.Front!) ? doorway.Front : doorway.Back;
        foreach (var step in Go("going to a doorway", doorway.Side(from), run: false)) yield return step;
        foreach (var step in PassDoorway(doorway, from)) yield return step;
        if (map.RoomAt(Feet) is { } room && room != from)
        {
            foreach (var step in LookAround()) yield return step;
            foreach (var step in LookThrough(room, doorway.Center)) yield return step;
        }
    }

    private IEnumerable<object?> PassDoorway(Doorway doorway, RoomArea? from)
    {
        var near = doorway.Side(from);
        var far = doorway.Side(doorway.Beyond(from), 1.4f);
        if (Careful)
        {
            controls.Stop();
            Doing = "listening at a doorway";
            for (float t = 0f; t < 1.5f; t += Frame) yield return null;
            foreach (var step in WaitForQuiet(15f, doorway.Center)) yield return step;
        }
        if (known.PlainDoor(doorway) is { isDoorOpen: false } door)
        {
            Doing = "opening a door";
            for (int i = 0; i < 90 && Flat(near - Feet).Length() > 0.2f; i++)
            {
                controls.WalkToward(near, run: false, near: 0.15f);
                yield return null;
            }
            controls.Stop();
            for (int i = 0; i < 60 && !(controls.LookAt(doorway.Center + Vector3.UnitY * 1.2f) && door.isInReach); i++) yield return null;
            if (door.isInReach && !door.isDoorOpen) controls.Tap(Key.E);
            for (float t = 0f; t < 1.3f; t += Frame) yield return null;
        }
        Doing = "walking through a doorway";
        var lastAt = Feet;
        for (float t = 0f; t < 6f; t += Frame)
        {
            var target = Flat(Feet - doorway.Center).Length() < 0.3f || Vector3.Dot(Feet - doorway.Center, far - doorway.Center) > 0f ? far : doorway.Center;
            if (controls.WalkToward(target with { Y = Feet.Y }, run: false, near: 0.3f) && target == far) break;
            if (t > 1.5f && (int)(t / Frame) % 60 == 0)
            {
                if (Vector3.Distance(Feet, lastAt) < 0.2f) foreach (var step in Unstick(random.Next(2))) yield return step;
                lastAt = Feet;
            }
            yield return null;
        }
        controls.Stop();
        // Careful, he shuts the door behind him: a shut door is a wall to a hunter's eyes.
        if (Careful && known.PlainDoor(doorway) is { isDoorOpen: true } behind && map.RoomAt(Feet) is { } now && now != from)
        {
            Doing = "shutting the door behind him";
            for (int i = 0; i < 60 && !(controls.LookAt(doorway.Center + Vector3.UnitY * 1.2f) && behind.isInReach && !behind.isCooldown); i++) yield return null;
            if (behind.isInReach && behind.isDoorOpen && !behind.isCooldown) controls.Tap(Key.E);
            yield return null;
        }
    }

    /// <summary>Walks to something lying on the floor and stops within arm's reach of it.</summary>
    private IEnumerable<object?> StepUpTo(Vector3 at, string what)
    {
        foreach (var step in Go($"fetching the {what}", at, run: false)) yield return step;
        for (int i = 0; i < 90 && Flat(at - Feet).Length() > 0.75f; i++)
        {
            controls.WalkToward(at, run: false, near: 0.7f);
            yield return null;
        }
        controls.Stop();
    }

    private IEnumerable<object?> PickUp(PickKey item)
    {
        var at = known.Items[item];
        foreach (var step in StepUpTo(at, item.keyObject.Name)) yield return step;
        Doing = $"picking up the {item.keyObject.Name}";
        for (int i = 0; i < 90 && !item.isKeyInReach; i++)
        {
            controls.LookAt(item.keyObject.Transform.Position);
            yield return null;
        }
        if (item.isKeyInReach) controls.Tap(Key.E);
        else
        {
            Doing = $"missed the {item.keyObject.Name} from {Flat(at - Feet).Length():0.00} m, looking at {RaycastManager.Instance?.GetLookedAtObject()?.Name}";
            known.Items.Remove(item);
        }
        yield return null;
        yield return null;
        for (int i = 0; i < 30 && !controls.TurnToward(controls.Yaw, 0f); i++) yield return null;
    }

    private IEnumerable<object?> TryLock(LockedDoor lockDoor, string key)
    {
        var doorway = known.DoorwayOf(lockDoor);
        var from = doorway is null ? null : known.Rooms.Contains(doorway.Front!) ? doorway.Front : doorway.Back;
        var stand = doorway?.Side(from, 0.9f) ?? lockDoor.Transform.Position;
        foreach (var step in Go($"taking the {key} to a lock", stand, run: false)) yield return step;
        if (doorway is not null && Careful)
        {
            controls.Stop();
            foreach (var step in WaitForQuiet(10f)) yield return step;
        }
        Doing = $"trying the {key}";
        if (doorway is null)
            for (int i = 0; i < 90 && Flat(lockDoor.Transform.Position - Feet).Length() > 0.9f; i++)
            {
                controls.WalkToward(lockDoor.Transform.Position, run: false, near: 0.85f);
                yield return null;
            }
        controls.Stop();
        var aim = doorway is null ? lockDoor.Transform.Position : doorway.Center + Vector3.UnitY * 1.1f;
        for (int i = 0; i < 90 && !(controls.LookAt(aim) && lockDoor.isInReach); i++) yield return null;
        if (lockDoor.isInReach) controls.Tap(Key.E);
        for (float t = 0f; t < 1.5f; t += Frame) yield return null;
        if (lockDoor.doorIsUnlocked)
        {
            // A lock that opens may make another (the front door) take what it refused.
            foreach (var other in known.Locks) known.ForgetRefusals(other);
        }
        else if (lockDoor.isInReach) known.Refuse(lockDoor, key);
        for (int i = 0; i < 30 && !controls.TurnToward(controls.Yaw, 0f); i++) yield return null;
    }

    private IEnumerable<object?> ThrowAway()
    {
        Doing = "putting down a key no lock takes";
        controls.Tap(Key.Q);
        yield return null;
        yield return null;
    }

    /// <summary>Nothing left to try: back to a room he knows, to look again from its middle.</summary>
    private IEnumerable<object?> Search()
    {
        var rooms = known.Rooms.ToList();
        var room = rooms[random.Next(rooms.Count)];
        if (Middle(room) is not { } m) yield break;
        foreach (var step in Go("searching again", m, run: false)) yield return step;
        foreach (var step in LookAround()) yield return step;
    }

    /// <summary>
    /// Through a large room to its middle and, careful, when it is long, on to its far end from where he came
    /// in: its corners hide doors. A room looked through (or small) he leaves to the doorways.
    /// </summary>
    private IEnumerable<object?> LookThrough(RoomArea room, Vector3 entry)
    {
        if (room.Cells.Count <= 60 || Middle(room) is not { } middle)
        {
            lookedThrough.Add(room);
            yield break;
        }
        foreach (var step in Go("looking through the room", middle, run: false)) yield return step;
        foreach (var step in LookAround()) yield return step;
        if (Careful && FarEnd(room, entry) is { } end && Flat(end - middle).Length() > LongRoom)
        {
            foreach (var step in Go("walking to the room's far end", end, run: false)) yield return step;
            foreach (var step in LookAround()) yield return step;
        }
        lookedThrough.Add(room);
    }

    private Vector3? FarEnd(RoomArea room, Vector3 entry)
    {
        var from = map.WalkDistances(entry, known.Allowed);
        var points = map.OpenPoints(known.Allowed).Where(p => map.RoomAt(p) == room && !float.IsInfinity(map.DistanceAt(from, p))).ToList();
        return points.Count == 0 ? null : points.MaxBy(p => map.DistanceAt(from, p));
    }

    private Vector3? Middle(RoomArea room)
    {
        var cells = room.Cells;
        float r = (float)cells.Average(c => c.Row), c = (float)cells.Average(c => c.Column);
        var centre = map.Plan.CellCenter((int)r, (int)c);
        var best = map.OpenPoints(known.Allowed).Where(p => map.RoomAt(p) == room).OrderBy(p => Vector3.Distance(p, centre)).FirstOrDefault();
        return best == default ? null : best;
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
    private const float Frame = 1f / 60f;
}
