using System.Numerics;
using Nightlock.Game.Scenes;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>
/// No door of the house traps the player: stood on the cells around a doorway, on either side, he opens the
/// door with E and walks through it, however close the leaf swings past him (round its free edge when the
/// open leaf stands between him and the doorway, as anyone would).
/// </summary>
public class DoorPassageTests
{
    // A window that keeps up at 30 frames a second: the leaf moves further each frame than at the tests' usual rate.
    private const float Frame = 1f / 30f;
    private const float Close = 0.3f;

    public static TheoryData<string> Doorways() => DoorwayNames(withLocks: true);

    public static TheoryData<string> PlainDoorways() => DoorwayNames(withLocks: false);

    private static TheoryData<string> DoorwayNames(bool withLocks)
    {
        var run = new HouseRun(SceneNames.GamePractice, difficulty: 0);
        var names = new TheoryData<string>();
        foreach (var door in run.Scene.FindAll<Doors>()) names.Add(DoorwayOf(door).Name);
        if (withLocks)
            foreach (var door in run.Scene.FindAll<HingedLockedDoor>()) names.Add(DoorwayOf(door).Name);
        return names;
    }

    [Theory]
    [MemberData(nameof(Doorways))]
    public void From_every_cell_beside_the_doorway_the_player_opens_the_door_and_walks_through(string doorway)
    {
        var run = new HouseRun(SceneNames.GamePractice, difficulty: 0);
        var hand = new HouseHand(run);
        run.Seconds(0.3f);
        // Past the front door lies the way out, which would end the run.
        run.Scene.FindFirst<LoadNextSceneOnTouch>()!.SceneObject.SetActive(false);
        var way = run.Find(doorway).Transform;
        var plain = way.SceneObject.GetComponentInChildren<Doors>();
        var locked = way.SceneObject.GetComponentInChildren<HingedLockedDoor>();
        if (locked is not null) locked.doorIsUnlocked = true;
        var leaf = (Component?)plain ?? locked!;
        var swing = plain?.door ?? locked!.door;
        var failures = new List<string>();
        int walked = 0;
        foreach (float side in new[] { 1f, -1f })
            foreach (var (across, along) in new[] { (Close, -0.275f), (Close, 0.275f), (0.55f, -0.825f), (0.55f, 0.825f) })
            {
                var start = way.Position + side * across * way.Forward + along * way.Right;
                var (row, column) = HouseHand.Plan.CellAt(start);
                var symbol = HouseHand.Plan.SymbolAt(row, column);
                if (FloorPlanLegend.BoundsRooms(symbol) || FloorPlanLegend.IsFurniture(symbol) || symbol == PlanSymbol.Stairs) continue;
                string where = $"{doorway} from {(side > 0 ? "its front" : "its back")}, {across} m off, {along} m along";

                Stand(hand, start, leaf.Transform.Position);
                // From a cell round the wall's corner no part of the leaf shows: nobody works a door from there.
                if (!LookAtLeaf(run, hand, leaf.SceneObject, () => plain?.isInReach ?? locked!.isInReach)) continue;
                hand.Tap(Key.E);
                if (!(plain?.isDoorOpen ?? locked!.doorIsOpen))
                {
                    failures.Add($"{where}: E did not open it");
                    continue;
                }
                walked++;
                // He waits for the leaf to come to rest, then walks.
                for (int i = 0; i < 2f / Frame && swing.IsInState("Opening"); i++) run.Loop.Step(Frame);
                if (!WalkThrough(run, hand, way, side, leaf.Transform, swing.Transform.Position))
                    failures.Add($"{where}: stuck at {hand.Body.Position}");

                if (plain is not null) plain.DoorCloses();
                else locked!.CloseDoor();
                for (int i = 0; i < 200 && !(swing.IsInState("Closed") && !(plain?.isCooldown ?? false)); i++) run.Loop.Step(Frame);
            }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
        Assert.True(walked >= 4, $"{doorway}: only {walked} cells beside it to try");
    }

    // Walking at a shut door at a slant slides him along the leaf into the corner by the jamb, where the middle
    // of his view falls on the jamb or the leaf's very edge: either way the door is offered.
    [Theory]
    [MemberData(nameof(PlainDoorways))]
    public void Walked_at_on_a_slant_the_shut_door_is_offered_once_he_is_against_it(string doorway)
    {
        var run = new HouseRun(SceneNames.GamePractice, difficulty: 0);
        var hand = new HouseHand(run);
        run.Seconds(0.3f);
        var way = run.Find(doorway).Transform;
        var door = way.SceneObject.GetComponentInChildren<Doors>()!;
        var feed = run.Loop.Input.Feed;
        var failures = new List<string>();
        foreach (float side in new[] { 1f, -1f })
            foreach (float slant in new[] { -40f, 40f, -55f, 55f })
            {
                var from = Vector3.Transform(side * way.Forward, Rotation.Euler(0f, slant, 0f));
                var start = way.Position + from * 0.75f;
                var (row, column) = HouseHand.Plan.CellAt(start);
                var symbol = HouseHand.Plan.SymbolAt(row, column);
                if (FloorPlanLegend.BoundsRooms(symbol) || FloorPlanLegend.IsFurniture(symbol) || symbol == PlanSymbol.Stairs) continue;
                Stand(hand, start, way.Position);
                feed.SetKey(Key.W, true);
                run.Seconds(1.2f);
                feed.SetKey(Key.W, false);
                run.Seconds(0.1f);
                if (!door.isInReach || !door.DoorButton.SceneObject.ActiveSelf)
                    failures.Add($"{doorway} from {(side > 0 ? "its front" : "its back")} at {slant} degrees: no Open at {hand.Body.Position}, looking at {RaycastManager.Instance!.GetLookedAtObject()?.Name}");
            }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    // Does the straight way from p to q cross the leaf, from its hinge a to a little beyond its free edge b?
    private static bool Crosses(Vector2 p, Vector2 q, Vector2 a, Vector2 b)
    {
        static float Turn(Vector2 o, Vector2 u, Vector2 v) => (u.X - o.X) * (v.Y - o.Y) - (u.Y - o.Y) * (v.X - o.X);
        return Turn(p, q, a) * Turn(p, q, b) < 0f && Turn(a, b, p) * Turn(a, b, q) < 0f;
    }

    private static SceneObject DoorwayOf(Component leafComponent)
    {
        var t = leafComponent.Transform;
        while (t.Parent?.Parent is not null && t.SceneObject.Name is "Leaf" or "Swing" or "Hinge") t = t.Parent;
        return t.SceneObject;
    }

    // He looks at the part of the leaf he can see past the jamb, nearest its middle first, until the door is in reach.
    private static bool LookAtLeaf(HouseRun run, HouseHand hand, SceneObject leaf, Func<bool> inReach)
    {
        var physics = PhysicsWorld.Of(run.Scene);
        foreach (float along in new[] { 0f, 0.15f, -0.15f, 0.3f, -0.3f, 0.42f, -0.42f })
        {
            var aim = leaf.Transform.Position + leaf.Transform.Right * along;
            var to = aim - hand.Eye.Position;
            if (!physics.Raycast(new Ray(hand.Eye.Position, Vector3.Normalize(to)), to.Length() + 0.1f, out var hit) || hit.SceneObject != leaf) continue;
            var flat = aim - hand.Body.Position;
            hand.Body.Rotation = Rotation.Euler(0f, MathF.Atan2(flat.X, flat.Z) * Rotation.Rad2Deg, 0f);
            hand.LookAt(aim);
            run.Seconds(0.1f);
            if (inReach()) return true;
        }
        return false;
    }

    private static void Stand(HouseHand hand, Vector3 at, Vector3 facing)
    {
        var to = facing - at;
        hand.Body.Position = at with { Y = hand.Body.Position.Y };
        hand.Body.Rotation = Rotation.Euler(0f, MathF.Atan2(to.X, to.Z) * Rotation.Rad2Deg, 0f);
    }

    // Turns toward the doorway and then beyond it and holds W, as a hand on the mouse and the key would; when
    // the leaf stands across his way, he first goes round its free edge, as anyone would. Through is half a
    // metre past the doorway's middle, within its width.
    private static bool WalkThrough(HouseRun run, HouseHand hand, Transform way, float side, Transform leaf, Vector3 hinge)
    {
        var feed = run.Loop.Input.Feed;
        var targets = new[] { way.Position + side * 0.6f * way.Forward, way.Position - side * 1.2f * way.Forward };
        int next = 0;
        bool through = false;
        feed.SetKey(Key.W, true);
        for (int i = 0; i < 8f / Frame && !through; i++)
        {
            var at = hand.Body.Position;
            if (next == 0 && Flat(targets[0] - at).Length() < 0.2f) next = 1;
            var target = targets[next];
            var edge = Flat(hinge) + 2f * (Flat(leaf.Position) - Flat(hinge));
            var outward = Vector2.Normalize(edge - Flat(hinge));
            if (Crosses(Flat(at), Flat(target), Flat(hinge), edge + outward * 0.35f))
            {
                var round = edge + outward * 0.55f;
                target = new Vector3(round.X, at.Y, round.Y);
            }
            var to = target - at;
            hand.Body.Rotation = Rotation.Euler(0f, MathF.Atan2(to.X, to.Z) * Rotation.Rad2Deg, 0f);
            run.Loop.Step(Frame);
            var past = hand.Body.Position - way.Position;
            through = Vector3.Dot(past, -side * way.Forward) > 0.5f && MathF.Abs(Vector3.Dot(past, way.Right)) < 0.6f;
        }
        feed.SetKey(Key.W, false);
        run.Loop.Step(Frame);
        return through;
    }
}
