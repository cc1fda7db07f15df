/*
 * Builds a floor plan alone in a bare scene and checks its doors and ceilings, and what is logged
 * for an unknown plan name. Build loads a one-scene catalog whose callback runs the level builder
 * and keeps its result; the tests then read that result, the loop's log or the active scene's
 * shapes.
 */
using System.Numerics;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Scenes;

public class LevelBuilderTests
{
    private static (FrameLoop Loop, BuiltLevel? Level) Build(string planName)
    {
        BuiltLevel? level = null;
        // The callback only runs as the scene loads, so level is filled in by LoadSceneNow, and
        // the layers must be defined before that.
        var loop = new FrameLoop(new SceneCatalog().Add("T", s => level = LevelBuilder.BuildFromData(s, planName)));
        GameLayers.Define(loop.Layers);
        loop.LoadSceneNow("T");
        return (loop, level);
    }

    [Fact]
    public void AMissingPlanIsLoggedAndBuildsNothing()
    {
        var (loop, level) = Build("Attic.floor1");
        Assert.Null(level);
        Assert.Contains(loop.Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("'Attic.floor1'"));
    }

    [Fact]
    public void EveryLeafIsShutAtStartOnlyPlainLeavesLetThePathsThroughAndCarryAPushTrigger()
    {
        var (_, level) = Build("MainGame.floor0");
        Assert.NotNull(level);
        Assert.All(level.Doors, door =>
        {
            bool plain = door.Kind == PlanSymbol.Door;
            float yaw = door.Hinge.Transform.LocalEulerAngles.Y;
            // -180 and 180 are the same yaw.
            Assert.Equal(0f, Rotation.Wrap180(door.ClosedYaw - yaw), 1);
            // The order counts: the leaf's first box is taken as the solid one, and a push trigger
            // may only come after it.
            var colliders = door.Leaf.Components.OfType<BoxCollider>().ToList();
            Assert.False(colliders[0].IsTrigger);
            Assert.Equal(!plain, colliders[0].BlocksNavigation);
            Assert.Equal(plain, colliders.Any(c => c.IsTrigger));
        });
        Assert.Contains(level.Doors, d => d.Kind == PlanSymbol.MasterDoor);
        Assert.Equal(3, level.Doors.Count(d => d.Kind == PlanSymbol.LockedDoor));
    }

    [Fact]
    public void EveryRoomUnderARoofIsClosedAboveEvenOverTheStairs()
    {
        var (loop, level) = Build("MainGame.floor0");
        Assert.NotNull(level);
        var plan = level.Plan;
        float ceiling = plan.Options.BaseHeight + plan.Options.WallHeight - 0.05f;
        var tops = new List<(Vector3 Min, Vector3 Max)>();
        foreach (var shape in loop.ActiveScene!.FindAll<ShapeRenderer>().Where(r => r.Shape == Shape.Cube))
        {
            // The three low bits of i choose the signs of a corner, so i = 5 gives (1, -1, 1);
            // taking world corners also bounds a turned cube.
            var corners = Enumerable.Range(0, 8).Select(i => shape.Transform.TransformPoint(shape.Offset + shape.Scale / 2f *
                new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1))).ToList();
            var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
            if (min.Y >= ceiling) tops.Add((min, max));
        }
        for (int row = 0; row < plan.Rows; row++)
            for (int column = 0; column < plan.Columns; column++)
            {
                // Skips cells that belong to no room as well as rooms open to the sky.
                if (plan.RoomAt(row, column) is not { Style.OpenSky: false } room) continue;
                var at = plan.CellCenter(row, column);
                Assert.True(tops.Any(t => at.X > t.Min.X && at.X < t.Max.X && at.Z > t.Min.Z && at.Z < t.Max.Z),
                    $"{room.Name}: nothing above the cell at row {row}, column {column}");
            }
    }
}
