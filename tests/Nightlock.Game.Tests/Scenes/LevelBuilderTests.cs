using Nightlock.Game.Scenes.Levels;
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
    public void PlainDoorsStandOpenLockedOnesAreShutAndNoLeafBlocksThePaths()
    {
        var (_, level) = Build("MainGame.floor0");
        Assert.NotNull(level);
        Assert.All(level.Doors, door =>
        {
            bool open = door.Kind == PlanSymbol.Door;
            float yaw = door.Hinge.Transform.LocalEulerAngles.Y;
            Assert.Equal(Rotation.Wrap180(open ? door.OpenYaw : door.ClosedYaw), Rotation.Wrap180(yaw), 1);
            var leaf = door.Leaf.GetComponent<BoxCollider>()!;
            Assert.False(leaf.IsTrigger);
            Assert.False(leaf.BlocksNavigation);
        });
        Assert.Contains(level.Doors, d => d.Kind == PlanSymbol.MasterDoor);
        Assert.Equal(2, level.Doors.Count(d => d.Kind == PlanSymbol.LockedDoor));
    }
}
