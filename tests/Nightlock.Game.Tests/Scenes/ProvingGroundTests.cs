/*
 * Checks the developers' test room by its behaviour over time: a walking figure, a swinging door,
 * a lamp with a trigger and boxes that are tossed. xUnit builds the Recording fixture once and
 * passes it to each test instance, so the tests must treat its lists as read-only. The
 * walkable-cell test is the exception and starts a run of its own, because it needs the state
 * before the first frame.
 */
using System.Numerics;
using Nightlock.Game.Content.Figures;
using Nightlock.Game.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Animation;
using Nightlock.Platform.Core;
using Nightlock.Platform.Navigation;
using Nightlock.Platform.Rendering;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>Thirty seconds of the proving ground, recorded frame by frame once and read by each case.</summary>
public class ProvingGroundTests(ProvingGroundTests.Recording run) : IClassFixture<ProvingGroundTests.Recording>
{
    private const string Scene = DeveloperSceneNames.ProvingGround;

    [Fact]
    public void ThirtySecondsRunWithoutAWarningOrAnError()
    {
        Assert.Equal(Scene, run.SceneName);
        // Any level other than Information fails, so warnings count as much as errors.
        Assert.DoesNotContain(run.Log, e => e.Level != LogLevel.Information);
    }

    [Fact]
    public void TheFigureReachesEveryPointOfItsRoundInTurn()
    {
        int points = ProvingGroundScene.RoundPoints.Count;
        // More visits than points means that the figure has finished a round and begun the next.
        Assert.True(run.Visits.Count > points, $"visited {string.Join(",", run.Visits)}");
        // The modulo makes the expected order wrap: with four points, for example, the fifth visit
        // must be point 0 again. The first visit has to be point 0.
        for (int i = 0; i < run.Visits.Count; i++) Assert.Equal(i % points, run.Visits[i]);
    }

    [Fact]
    public void TheFigureWalksWhileItMovesAndStandsIdleWhileItWaits()
    {
        // These two checks come first because the All checks below would pass on an empty
        // selection. Frames in between, such as starting, slowing down or a pause of under 0.3 s,
        // are deliberately not judged.
        Assert.Contains(run.Figure, f => f.Speed > 1f);
        Assert.Contains(run.Figure, f => f.StillFor > 0.3f);
        Assert.All(run.Figure.Where(f => f.Speed > 1f), f => Assert.Equal(HumanoidFigure.WalkState, f.State));
        Assert.All(run.Figure.Where(f => f.StillFor > 0.3f), f => Assert.Equal(HumanoidFigure.IdleState, f.State));
    }

    [Fact]
    public void TheDoorSwingsOpenAndShutRoundAndRound()
    {
        string[] cycle = [DoorSwing.ClosedState, DoorSwing.OpeningState, DoorSwing.OpenState, DoorSwing.ClosingState];
        // At least eight recorded states, which is two full cycles of four. The record has to
        // begin with the closed state.
        Assert.True(run.DoorStates.Count >= 2 * cycle.Length, $"door went {string.Join(",", run.DoorStates)}");
        for (int i = 0; i < run.DoorStates.Count; i++) Assert.Equal(cycle[i % cycle.Length], run.DoorStates[i]);
        Assert.InRange(run.WidestDoorAngle, 94f, 96f);
    }

    [Fact]
    public void TheLampIsLitWhileTheFigureStandsInTheTriggerAndDarkOtherwise()
    {
        // Inside: well within the volume; outside: its body clear of it by a margin (a step is 3 cm, trigger news a frame late).
        var inside = run.Figure.Where(f => f.FromTrigger < 0.6f).ToList();
        var outside = run.Figure.Where(f => f.FromTrigger > 1.2f).ToList();
        Assert.NotEmpty(inside);
        Assert.NotEmpty(outside);
        // Distances from 0.6 to 1.2 belong to neither list, so the moment of switching is not
        // tested.
        Assert.All(inside, f => Assert.True(f.LampLit));
        Assert.All(outside, f => Assert.False(f.LampLit));
    }

    [Fact]
    public void TheBoxesAreTossedAgainAndLandOnTheFloorInTheRoomEachTime()
    {
        foreach (var (name, lowest, highestLate, last) in run.Boxes)
        {
            // The lowest height over the whole run is used, so a box that sinks through and is
            // then put back still fails.
            Assert.True(lowest > 0f, $"{name} fell through the floor to {lowest}");
            Assert.True(highestLate > 1.2f, $"{name} was not tossed again (highest {highestLate})");
            Assert.InRange(last.X, -5f, 0f);
            Assert.InRange(last.Z, -4f, 4f);
        }
    }

    [Fact]
    public void WalkableCellsAppearWithTheFirstBakeAndKeepOutOfWallsAndObstacles()
    {
        var fresh = new HouseRun(Scene);
        var mesh = NavigationMesh.Of(fresh.Scene);
        var cells = new List<Vector3>();
        mesh.GetWalkableCells(cells);
        Assert.Empty(cells);

        // The first step does the bake, so the same query that gave nothing before it now returns
        // cells.
        fresh.Loop.Step(HouseRun.FrameTime);
        float size = mesh.GetWalkableCells(cells);
        Assert.Equal(mesh.CellCount, cells.Count);
        Assert.Equal(mesh.Settings.CellSize, size);
        Assert.All(cells, c => Assert.Equal(0f, c.Y, 3));
        // The crate stack spans x -3.5..-1.7, z -0.3..1.1; the partition x -0.075..0.075 outside its passage.
        Assert.DoesNotContain(cells, c => c.X is > -3.5f and < -1.7f && c.Z is > -0.3f and < 1.1f);
        // The pattern reads as Z below 0.2 or above 1.5, together with X inside the partition.
        // Cells in the passage between 0.2 and 1.5 are allowed.
        Assert.DoesNotContain(cells, c => MathF.Abs(c.X) < 0.075f && c.Z is < 0.2f or > 1.5f);
        // Guards against a room layout that leaves one of the round's points off the walkable
        // floor.
        foreach (var point in ProvingGroundScene.RoundPoints)
            Assert.Contains(cells, c => Vector2.Distance(new(c.X, c.Z), new(point.X, point.Z)) < size);
    }

    /// <summary>What the room did in 30 s: per frame for the figure, the changes for the door, extremes for the boxes.</summary>
    public sealed class Recording
    {
        private const float Seconds = 30f;
        /// <summary>
        /// Measured across the floor. A larger radius could report a point that the figure merely
        /// walks past and upset the expected order.
        /// </summary>
        private const float ArrivedWithin = 0.25f;

        /// <summary>
        /// Steps 30 s, or 1920 frames, and samples the room after each one. The figure gets an
        /// entry every frame, while door states and visits are added only when they change.
        /// </summary>
        public Recording()
        {
            var house = new HouseRun(Scene);
            var scene = house.Scene;
            SceneName = scene.Name;
            var walker = house.Find("Walker");
            var animator = walker.GetComponent<Animator>()!;
            var hinge = house.Find("Door Hinge");
            var door = hinge.GetComponent<Animator>()!;
            var lamp = house.Find("Lamp Light").GetComponent<LightSource>()!;
            var trigger = house.Find("Lamp Trigger").Transform.Position;
            var boxes = new[] { house.Find("Drop Box Large"), house.Find("Drop Box Small") };
            // Starts at the largest float so that the first frame's height replaces it.
            var lowest = boxes.Select(_ => float.MaxValue).ToArray();
            var highestLate = new float[boxes.Length];

            var last = walker.Transform.Position;
            float still = 0f;
            int frames = (int)(Seconds / HouseRun.FrameTime);
            for (int frame = 0; frame < frames; frame++)
            {
                house.Loop.Step(HouseRun.FrameTime);
                var at = walker.Transform.Position;
                // Speed comes from the distance actually covered since the last frame, not from
                // what the figure's own code reports.
                float speed = Vector3.Distance(at, last) / HouseRun.FrameTime;
                // Below a thousandth of a unit per second counts as standing; any faster frame
                // sets the time back to 0.
                still = speed < 1e-3f ? still + HouseRun.FrameTime : 0f;
                last = at;
                var offset = at - trigger;
                // The larger of the two axis distances describes a square round the trigger: an
                // offset of 0.5 and 0.2 gives 0.5. Height is left out.
                Figure.Add(new FigureFrame(speed, still, animator.CurrentStateName,
                    MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)), lamp.Enabled));

                int near = ProvingGroundScene.RoundPoints.ToList().FindIndex(p => Vector2.Distance(new(p.X, p.Z), new(at.X, at.Z)) < ArrivedWithin);
                // FindIndex gives -1 away from the points. Repeats of the last point are dropped,
                // so 0, 0, -1, 0, 1 is recorded as 0, 1.
                if (near >= 0 && (Visits.Count == 0 || Visits[^1] != near)) Visits.Add(near);
                if (DoorStates.Count == 0 || DoorStates[^1] != door.CurrentStateName) DoorStates.Add(door.CurrentStateName);
                // The angle from the unturned rotation has no sign, so the result is the same
                // whichever way the door swings.
                WidestDoorAngle = MathF.Max(WidestDoorAngle, Rotation.AngleBetween(Quaternion.Identity, hinge.Transform.LocalRotation));

                for (int b = 0; b < boxes.Length; b++)
                {
                    float y = boxes[b].Transform.Position.Y;
                    lowest[b] = MathF.Min(lowest[b], y);
                    // After the first landing: only a fresh toss lifts a box this high.
                    if (frame * HouseRun.FrameTime > 3f) highestLate[b] = MathF.Max(highestLate[b], y);
                }
            }
            // Built after the loop, so the position is where each box ended up; b pairs each box
            // with its own extremes.
            Boxes = boxes.Select((box, b) => (box.Name, lowest[b], highestLate[b], box.Transform.Position)).ToList();
            Log = house.Loop.Log.Recent.ToList();
        }

        public string SceneName { get; }
        public List<FigureFrame> Figure { get; } = new();
        public List<int> Visits { get; } = new();
        public List<string> DoorStates { get; } = new();
        public float WidestDoorAngle { get; private set; }
        public List<(string Name, float Lowest, float HighestLate, Vector3 Last)> Boxes { get; }
        public List<LogEntry> Log { get; }
    }

    /// <summary>One frame of the figure: its speed, how long it has stood, its animation state, its distance from the trigger's centre across the floor.</summary>
    public readonly record struct FigureFrame(float Speed, float StillFor, string State, float FromTrigger, bool LampLit);
}
