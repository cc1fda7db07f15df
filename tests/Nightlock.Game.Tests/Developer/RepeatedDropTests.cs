using System.Numerics;
using Nightlock.Game.Developer;
using Nightlock.Game.Scenes;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Tests.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;

namespace Nightlock.Game.Tests.Developer;

public sealed class RepeatedDropTests
{
    [Fact]
    public void ABoxThatFellOffTheFloorStartsAgainFromHomeInsteadOfFlyingOff()
    {
        var home = new Vector3(0f, 3f, 0f);
        PhysicsBody body = null!;
        // No floor at all, and a sideways push at the start: every toss aims home from further off.
        var level = TestLevel.Start(s =>
        {
            var box = LevelColliders.SolidBox(s, null, "Box", home, new Vector3(0.4f), Color.White);
            body = box.AddComponent<PhysicsBody>();
            body.Velocity = new Vector3(1.5f, 0f, 0f);
            box.AddComponent<RepeatedDrop>().IntervalSeconds = 4f;
        });

        float farthest = 0f;
        for (int second = 0; second < 90; second++)
        {
            level.Frames(64);
            farthest = MathF.Max(farthest, Vector3.Distance(body.Transform.Position, home));
        }

        // Four seconds of free fall from home is about 80 units; aimed home from below, it went a thousandfold.
        Assert.InRange(farthest, 10f, 100f);
    }
}
