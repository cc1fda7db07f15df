/*
 * Checks the components that choose or rotate scene objects: ItemSpawning, Randomize and
 * ObjectSwitching. The random ones are run over many seeds, each in a level of its own, and must
 * keep their rules whatever is drawn. For that the generator is seeded after the level is built
 * and before its first frame, when the draw happens. ObjectSwitching involves no seed and is
 * checked by counting frames up to its switch.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Script;

public class RandomPlacementTests
{
    /// <summary>
    /// Lies on none of the spots used below, so an item found here has not been moved.
    /// </summary>
    private static readonly Vector3 ScenePlace = new(9f, 1f, 9f);

    [Fact]
    public void ItemSpawning_moves_to_one_of_its_spots_keeps_its_rotation_and_uses_every_spot_over_seeds()
    {
        var used = new HashSet<Vector3>();
        for (int seed = 0; seed < 40; seed++)
        {
            SceneObject item = null!;
            Transform[] spots = [];
            var level = TestLevel.Start(s =>
            {
                spots = Enumerable.Range(0, 4).Select(i => LevelParts.Point(s, new Vector3(i, 0.5f, 2f * i), $"Spot {i}")).ToArray();
                item = s.CreateObject("Hammer");
                item.Transform.Position = ScenePlace;
                item.Transform.Rotation = Rotation.Euler(0f, 30f, 0f);
                item.AddComponent<ItemSpawning>().locations = spots;
            });
            level.Loop.Random.Seed(seed);
            level.Frames(1);
            var at = item.Transform.Position;
            Assert.Contains(at, spots.Select(p => p.Position));
            Assert.True(Rotation.AngleBetween(Rotation.Euler(0f, 30f, 0f), item.Transform.Rotation) < 0.01f);
            used.Add(at);
        }
        // Forty draws must reach all four spots; a choice that could not reach the first or last
        // one would leave three in the set.
        Assert.Equal(4, used.Count);
    }

    /// <summary>
    /// The one flag checks both results: with a spot the item moves and the error must be absent,
    /// without one it stays and the error must be there.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void ItemSpawning_with_one_spot_uses_it_and_with_none_logs_and_stays(int spotCount, bool moves)
    {
        SceneObject item = null!;
        var level = TestLevel.Start(s =>
        {
            item = s.CreateObject("Hammer");
            item.Transform.Position = ScenePlace;
            item.AddComponent<ItemSpawning>().locations =
                Enumerable.Range(0, spotCount).Select(_ => LevelParts.Point(s, new Vector3(1f, 2f, 3f))).ToArray();
        });
        level.Frames(3);
        Assert.Equal(moves ? new Vector3(1f, 2f, 3f) : ScenePlace, item.Transform.Position);
        Assert.Equal(!moves, level.Loop.Log.Contains(LogLevel.Error, "No locations assigned for hammer spawning."));
    }

    /// <summary>
    /// Counting active objects also proves them distinct: if a draw of 8 from 10 took one twice,
    /// only 7 would be on. The row (5, 0, 0) requires that objects not chosen are switched off.
    /// </summary>
    [Theory]
    [InlineData(10, 8, 8)]
    [InlineData(5, 5, 5)]
    [InlineData(5, 0, 0)]
    [InlineData(1, 1, 1)]
    // More than the list holds: all of them, with a warning, instead of drawing for ever.
    [InlineData(3, 8, 3)]
    [InlineData(0, 8, 0)]
    public void Randomize_keeps_exactly_the_asked_number_of_distinct_objects(int listSize, int toEnable, int active)
    {
        for (int seed = 0; seed < 20; seed++)
        {
            var list = new List<SceneObject>();
            var level = TestLevel.Start(s =>
            {
                for (int i = 0; i < listSize; i++) list.Add(s.CreateObject($"Candle {i}"));
                var randomize = s.CreateObject("Candles").AddComponent<Randomize>();
                (randomize.objectsList, randomize.objectsToEnable) = (list, toEnable);
            });
            level.Loop.Random.Seed(seed);
            level.Frames(1);
            Assert.Equal(active, list.Count(o => o.ActiveSelf));
            // Asking for exactly the list's size is not too many: (5, 5) must stay without a
            // warning, (3, 8) must give one.
            Assert.Equal(toEnable > listSize, level.Loop.Log.Recent.Any(e => e.Level == LogLevel.Warning && e.Message.StartsWith("Randomize")));
        }
    }

    [Fact]
    public void ObjectSwitching_takes_turns_every_twenty_seconds_holds_while_paused_and_one_long_frame_switches_once()
    {
        var three = new SceneObject[3];
        var level = TestLevel.Start(s =>
        {
            for (int i = 0; i < 3; i++) three[i] = s.CreateObject($"Picture {i + 1}");
            var switching = s.CreateObject("Pictures").AddComponent<ObjectSwitching>();
            (switching.object1, switching.object2, switching.object3) = (three[0], three[1], three[2]);
        });
        // Fails unless exactly one picture is active, then returns its number from 1 to 3.
        int Shown() => Assert.Single(Enumerable.Range(1, 3), i => three[i - 1].ActiveSelf);

        level.Frames(1);
        Assert.Equal(1, Shown());
        level.Loop.Clock.TimeScale = 0f;
        level.Seconds(60f);
        Assert.Equal(1, Shown());
        level.Loop.Clock.TimeScale = 1f;
        // One frame counted before the pause and 1278 count here, so the timer stands at 1279
        // frames; the next one makes 1280, exactly 20 s.
        level.Seconds(20f - 2 * TestLevel.FrameTime);
        Assert.Equal(1, Shown());
        level.Frames(1);
        Assert.Equal(2, Shown());
        level.Seconds(20f);
        Assert.Equal(3, Shown());
        // Rounds to 1277 frames, or 19.953 s, which the long frame takes to 20.053 s.
        level.Seconds(19.95f);
        // A 0.1 s frame carries the timer past 20: one switch, and the count starts again from 0.
        level.Loop.Step(0.1f);
        Assert.Equal(1, Shown());
        // Carrying the extra 0.053 s over would bring the next switch within these 1278 frames.
        level.Seconds(20f - 2 * TestLevel.FrameTime);
        Assert.Equal(1, Shown());
        level.Frames(2);
        Assert.Equal(2, Shown());
    }
}
