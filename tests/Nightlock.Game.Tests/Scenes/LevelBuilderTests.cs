using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Scenes;

public class LevelBuilderTests
{
    private static (FrameLoop Loop, BuiltLevel? Level) Build(string planName)
    {
        BuiltLevel? level = null;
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
            Assert.Equal(Rotation.Wrap180(door.ClosedYaw), Rotation.Wrap180(yaw), 1);
            var colliders = door.Leaf.Components.OfType<BoxCollider>().ToList();
            Assert.False(colliders[0].IsTrigger);
            Assert.Equal(!plain, colliders[0].BlocksNavigation);
            Assert.Equal(plain, colliders.Any(c => c.IsTrigger));
        });
        Assert.Contains(level.Doors, d => d.Kind == PlanSymbol.MasterDoor);
        Assert.Equal(3, level.Doors.Count(d => d.Kind == PlanSymbol.LockedDoor));
    }
}
