/*
 * Times a ray cast, a character move and a physics step against one generated house. Loading the
 * scene runs BuildHouse, which also sets the mover and the list of loose crates, so Setup must
 * load before it takes the physics world or steps the loop. The ray and move benchmarks share a
 * running counter that varies their input from call to call. Fixed seeds keep the house and the
 * rays the same in every run.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Bench;

/// <summary>
/// Physics in a house-sized world: a 6 x 4 grid of 5 x 5 rooms with floors, ceilings, walls split by
/// doorways and eight pieces of furniture per room (about 320 static boxes). One ray cast at eye height,
/// one character move with gravity, and one physics step with ten loose boxes kept awake.
/// </summary>
[MemoryDiagnoser, MedianColumn]
public class PhysicsBenchmarks
{
    private const int RoomsX = 6, RoomsZ = 4;
    private const float RoomSize = 5f, WallHeight = 2.6f, Frame = 1f / 60f;

    private readonly List<PhysicsBody> loose = new();
    private Ray[] rays = null!;
    private FrameLoop loop = null!;
    private PhysicsWorld world = null!;
    private CharacterMover mover = null!;
    private int next;

    /// <summary>
    /// Counts the boxes made by Box and numbers their names. The house comes to 336: 48 floors and
    /// ceilings, 192 pieces of furniture and 96 wall parts. The crates are not counted.
    /// </summary>
    public int StaticBoxes { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        loop = new FrameLoop(new SceneCatalog().Add("House", BuildHouse), seed: 1);
        // Comes before the load, because BuildHouse puts objects on these layers.
        GameLayers.Define(loop.Layers);
        loop.LoadSceneNow("House");
        world = PhysicsWorld.Of(loop.ActiveScene!);
        var random = new Random(5);
        rays = new Ray[256];
        for (int i = 0; i < rays.Length; i++)
        {
            var origin = new Vector3(0.5f + (float)random.NextDouble() * 29f, 1.6f, 0.5f + (float)random.NextDouble() * 19f);
            float angle = (float)random.NextDouble() * MathF.Tau;
            // The slight downward slope takes a ray from 1.6 to about 0.6 over its 10 units, so it
            // can meet walls and taller furniture but ends before it reaches the floor.
            rays[i] = new Ray(origin, new Vector3(MathF.Cos(angle), -0.1f, MathF.Sin(angle)));
        }
        // One second of frames lets the crates, which start 1.5 to 2.4 units up, drop before
        // anything is timed.
        for (int i = 0; i < 60; i++) loop.Step(Frame);
        if (!world.Raycast(rays[0], 10f, LayerMask.All, out _)) throw new InvalidOperationException("The benchmark ray hits nothing.");
    }

    /// <summary>
    /// The mask cycles through the 256 rays and gives a valid index even after the counter
    /// overflows to a negative value; it works only while the array's length is a power of two, one
    /// more than the mask.
    /// </summary>
    [Benchmark]
    public bool OneRaycast() => world.Raycast(rays[next++ & 255], 10f, LayerMask.All, out _);

    /// <summary>Walking back and forth in the middle of a furnished room, with gravity, at 4 units a second.</summary>
    [Benchmark]
    public CollisionFlags OneMove()
    {
        // Bit 32 flips every 32 calls, so the character walks about 2.1 units along x one way and
        // then back, staying near where it started. The downward part is the same on each call and
        // doesn't build up as a fall would.
        float direction = (next++ & 32) == 0 ? 1f : -1f;
        return mover.Move(new Vector3(direction * 4f, -9.81f, direction * 1f) * Frame);
    }

    [Benchmark]
    public void OneStepWithTenLooseBodies()
    {
        // Bodies at rest may fall asleep and make the step cheaper, so they are woken each time;
        // the timing includes these calls.
        foreach (var body in loose) body.WakeUp();
        loop.Step(Frame);
    }

    private void BuildHouse(Scene s)
    {
        var random = new Random(11);
        float width = RoomsX * RoomSize, depth = RoomsZ * RoomSize;
        for (int i = 0; i < RoomsX; i++)
            for (int j = 0; j < RoomsZ; j++)
            {
                var corner = new Vector3(i * RoomSize, 0f, j * RoomSize);
                // Centred 0.1 below zero with a height of 0.2, so the floor's top is at y = 0,
                // where the walls and furniture stand.
                Box(s, corner + new Vector3(RoomSize / 2f, -0.1f, RoomSize / 2f), new Vector3(RoomSize, 0.2f, RoomSize), GameLayers.Floor);
                Box(s, corner + new Vector3(RoomSize / 2f, WallHeight + 0.1f, RoomSize / 2f), new Vector3(RoomSize, 0.2f, RoomSize));
                for (int k = 0; k < 8; k++)
                {
                    var size = new Vector3(0.4f + (float)random.NextDouble(), 0.3f + (float)random.NextDouble(), 0.4f + (float)random.NextDouble());
                    var at = corner + new Vector3(0.5f + (float)random.NextDouble() * 4f, size.Y / 2f, 0.5f + (float)random.NextDouble() * 4f);
                    Box(s, at, size);
                }
            }
        // A row of six rooms has seven wall lines, hence the inclusive bound; the first and last
        // are the solid outer walls.
        for (int i = 0; i <= RoomsX; i++)
            for (int j = 0; j < RoomsZ; j++)
                WallWithDoorway(s, new Vector3(i * RoomSize, 0f, j * RoomSize), alongX: false, outer: i == 0 || i == RoomsX);
        for (int j = 0; j <= RoomsZ; j++)
            for (int i = 0; i < RoomsX; i++)
                WallWithDoorway(s, new Vector3(i * RoomSize, 0f, j * RoomSize), alongX: true, outer: j == 0 || j == RoomsZ);

        var player = s.CreateObject("player");
        player.Layer = GameLayers.Player;
        player.Transform.LocalPosition = new Vector3(width / 2f - 2.5f, 0f, depth / 2f - 2.5f);
        mover = player.AddComponent<CharacterMover>();

        for (int k = 0; k < 10; k++)
        {
            var crate = s.CreateObject($"crate {k}");
            // Integer division sets the crates in two rows of five, each over the centre of a
            // different room: k = 6 gives x = 7.5, y = 2.1, z = 7.5.
            crate.Transform.LocalPosition = new Vector3(2.5f + k % 5 * 5f, 1.5f + k * 0.1f, 2.5f + k / 5 * 5f);
            crate.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 0.3f, 0.3f);
            loose.Add(crate.AddComponent<PhysicsBody>());
        }
    }

    /// <summary>A room side of 5 units starting at <paramref name="start"/>, with a 1-unit doorway unless outer.</summary>
    private void WallWithDoorway(Scene s, Vector3 start, bool alongX, bool outer)
    {
        var axis = alongX ? Vector3.UnitX : Vector3.UnitZ;
        // Holds height and thickness and is zero along the wall, so adding axis times a length
        // gives the full box size.
        var across = alongX ? new Vector3(0f, WallHeight, 0.2f) : new Vector3(0.2f, WallHeight, 0f);
        if (outer)
        {
            Box(s, start + axis * (RoomSize / 2f) + Vector3.UnitY * (WallHeight / 2f), across + axis * RoomSize);
            return;
        }
        const float doorway = 2f, doorWidth = 1f;
        Box(s, start + axis * (doorway / 2f) + Vector3.UnitY * (WallHeight / 2f), across + axis * doorway);
        // The doorway runs from 2 to 3, so the second part is 2 long and centred at 4.
        float rest = RoomSize - doorway - doorWidth;
        Box(s, start + axis * (doorway + doorWidth + rest / 2f) + Vector3.UnitY * (WallHeight / 2f), across + axis * rest);
    }

    private void Box(Scene s, Vector3 center, Vector3 size, int layer = Layers.Default)
    {
        var obj = s.CreateObject($"box {StaticBoxes++}");
        obj.Layer = layer;
        obj.Transform.LocalPosition = center;
        obj.AddComponent<BoxCollider>().Size = size;
    }
}
