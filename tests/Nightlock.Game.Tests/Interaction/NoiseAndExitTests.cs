/*
 * Drops a crate to check who hears its noise, and moves objects into an exit volume to check who
 * triggers the good ending. Each test builds a small level in the callback of TestLevel.Start,
 * keeps the objects it needs in captured locals, then advances the level and reads enemy
 * destinations, audio state or the scene name. Time must pass between a change and its assertion,
 * because the results come from the level's own updates.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Tests.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Interaction;

public class NoiseAndExitTests
{
    /// <summary>A crate dropped from 1.5 onto <paramref name="surface"/>; two enemies far off and one inactive listen.</summary>
    private static (TestLevel Level, Sound Noise, EnemyAI[] Enemies) Drop(string surface, string floorLayerName = "Floor")
    {
        // Assigned inside the callback below, which has to run before the return statement can
        // rely on it being non-null.
        Sound? noise = null;
        var enemies = new List<EnemyAI>();
        var level = TestLevel.Start(s =>
        {
            LevelParts.Floor(s);
            var player = LevelParts.Player(s, new Vector3(0f, 0f, 18f));
            foreach (var (x, active) in new[] { (-15f, true), (15f, true), (-15f, false) })
            {
                var enemy = InteractionRig.Enemy(s, player.Transform, new Vector3(x, 0f, -15f));
                enemy.SceneObject.SetActive(active);
                enemies.Add(enemy);
            }
            var crate = s.CreateObject("Crate");
            crate.Transform.Position = new Vector3(2f, 1.5f, 3f);
            crate.AddComponent<BoxCollider>().Size = new Vector3(0.3f);
            crate.AddComponent<PhysicsBody>();
            noise = crate.AddComponent<Sound>();
            noise.floorLayerName = floorLayerName;
            noise.impactSound = crate.AddComponent<AudioSource>();
            noise.impactSound.Clip = InteractionRig.Clip("thud");
            // The block is 0.8 high around y 0.4, so its top at 0.8 lies below the crate's
            // underside at 1.35 and catches it before the floor can.
            if (surface == "table") LevelParts.Wall(s, new Vector3(2f, 0.4f, 3f), new Vector3(1f, 0.8f, 1f));
        });
        level.Frames(2);
        return (level, noise!, enemies.ToArray());
    }

    /// <summary>
    /// The table row gives a contact with something other than the floor; the Carpet row gives a
    /// floor contact whose layer is not the one the Sound listens for.
    /// </summary>
    [Theory]
    [InlineData("floor", "Floor", true)]
    [InlineData("table", "Floor", false)]
    [InlineData("floor", "Carpet", false)]
    public void Only_a_contact_with_the_floor_layer_makes_a_noise_and_every_active_enemy_hears_it(string surface, string floorLayerName, bool heard)
    {
        var (level, noise, enemies) = Drop(surface, floorLayerName);
        level.Seconds(1.5f);
        Assert.Equal(heard, level.Loop.Audio.IsPlaying(noise.impactSound!.Clip!) || noise.impactSound.IsPlaying);
        var landed = noise.Transform.Position;
        // The inactive third enemy starts where the first one does, so only its inactive state can
        // explain a different destination.
        foreach (var enemy in enemies[..2])
            Assert.Equal(heard, Vector3.Distance(enemy.ai.Destination, landed) < 0.5f);
        Assert.NotEqual(landed, enemies[2].ai.Destination);
    }

    [Fact]
    public void The_exit_loads_the_good_ending_for_the_player_only()
    {
        SceneObject? enemyVolume = null, crate = null;
        CharacterMover? player = null;
        var level = TestLevel.Start(s =>
        {
            LevelParts.Floor(s);
            var exit = s.CreateObject("Exit");
            exit.Transform.Position = new Vector3(0f, 1f, 5f);
            exit.Layer = Layers.IgnoreRays;
            var box = exit.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(2f, 2f, 2f);
            exit.AddComponent<LoadNextSceneOnTouch>();
            player = LevelParts.Player(s, Vector3.Zero);
            enemyVolume = InteractionRig.HitVolume(s, new Vector3(5f, 0f, 0f));
            crate = LevelParts.Wall(s, new Vector3(-5f, 0.5f, 0f), Vector3.One);
        });
        level.Frames(1);
        // The exit box spans x -1 to 1, y 0 to 2 and z 4 to 6, so both objects now overlap it
        // while the player is still at the origin.
        enemyVolume!.Transform.Position = new Vector3(0f, 0f, 5f);
        crate!.Transform.Position = new Vector3(0.5f, 0.5f, 5f);
        level.Frames(3);
        // The test level's own name, which shows that no other scene was loaded.
        Assert.Equal("T", level.SceneName);
        player!.Transform.Position = new Vector3(0f, 0f, 5f);
        level.Frames(2);
        Assert.Equal(SceneNames.EndingGood, level.SceneName);
    }
}
