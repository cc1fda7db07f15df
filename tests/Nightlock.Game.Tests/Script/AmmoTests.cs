/*
 * Drives shell pickups, the shell count, the gun and the shell display through a small level built
 * in code. Build fills the fields and Level wraps it in a running TestLevel; the shot theory and
 * the scene-change test call Build from their own scene builders. A test aims the eye, steps
 * frames so that prompts and display catch up, invokes a button event directly, and then reads the
 * count and the objects' active states. Aiming has to come before the stepped frame, and that
 * frame before the click, or the button is still hidden and the click does nothing.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Script;

/// <summary>
/// The player's eye at (0, 1.6, 0) looks along +Z; shell boxes lie 1.4 ahead at eye height (one per
/// pickup, 0.6 apart sideways), and the gun on the eye shoots along the look.
/// </summary>
public class AmmoTests
{
    private Camera eye = null!;
    private AmmoManager manager = null!;
    private SceneObject shotgun = null!;
    private readonly List<Pickup> pickups = new();
    private GunRaycast gun = null!;
    private AudioSource gunAudio = null!;
    private AmmoCount display = null!;

    /// <summary>
    /// Prompt, Missing and Full are the same objects the component switches, kept here so that a
    /// test can read their active state directly.
    /// </summary>
    private sealed record Pickup(PickAmmo Ammo, SceneObject Shells, Button Button, SceneObject Prompt, SceneObject Missing, SceneObject Full);

    private TestLevel Level(int pickupCount = 1, bool holdingShotgun = true, int shells = 0) => TestLevel.Start(s => Build(s, pickupCount, holdingShotgun, shells));

    private void Build(Scene s, int pickupCount, bool holdingShotgun, int shells)
    {
        // The list outlives a single build, so without clearing it a second build would leave
        // pickups of the earlier scene at the front.
        pickups.Clear();
        var body = s.CreateObject("Eye");
        body.Transform.Position = new Vector3(0f, 1.6f, 0f);
        eye = body.AddComponent<Camera>();
        var look = s.CreateObject("Look").AddComponent<RaycastManager>();
        look.playerCamera = eye;

        manager = s.CreateObject("Ammo").AddComponent<AmmoManager>();
        manager.shotgunAmmo = shells;
        var canvas = s.CreateObject("Screen");
        canvas.AddComponent<Canvas>();
        // Must exist before the pickups are built, because Shells finds it by this name.
        shotgun = s.CreateObject("Held shotgun", canvas);
        // Holding the shotgun means nothing more than this object being active.
        shotgun.SetActive(holdingShotgun);
        for (int i = 0; i < pickupCount; i++) pickups.Add(Shells(s, canvas, i));

        // As a child of the eye's object the gun turns with LookAt, so aiming the eye also aims
        // the shot.
        gun = s.CreateObject("Gun", body).AddComponent<GunRaycast>();
        // The source sits on the gun's own object and is not assigned to a field here. The
        // half-second clip is still running when a test checks it right after a shot.
        gunAudio = gun.SceneObject.AddComponent<AudioSource>();
        gun.shootSound = Sounds.Silence("shot", 0.5f);
        var shoot = s.CreateObject("Shoot", canvas);
        shoot.AddComponent<UiRect>();
        gun.shootButton = shoot.AddComponent<Button>();

        display = s.CreateObject("Shell display", canvas).AddComponent<AmmoCount>();
        // The display gets the button's object, which it shows and hides, while the gun gets the
        // Button component, whose event fires the shot.
        display.ShootButton = shoot;
        display.AmmoA = s.CreateObject("Shell A", canvas);
        display.AmmoB = s.CreateObject("Shell B", canvas);
        display.ammoManager = manager;
    }

    private static Pickup Shells(Scene s, SceneObject canvas, int index)
    {
        // Boxes 0.3 wide at x = 0, 0.6 and 1.2 leave gaps of 0.3, so a look at the centre of one
        // does not pass through another. The farthest of three is about 1.84 from the eye.
        var shells = LevelParts.Wall(s, new Vector3(index * 0.6f, 1.6f, 1.4f), new Vector3(0.3f, 0.3f, 0.3f), GameLayers.Item);
        shells.Name = $"Shells {index}";
        var button = s.CreateObject($"Take {index}", canvas);
        button.AddComponent<UiRect>();
        var pick = s.CreateObject($"Pickup {index}").AddComponent<PickAmmo>();
        pick.AmmoObject = shells;
        pick.Button = button;
        pick.AmmoText = s.CreateObject($"Prompt {index}", canvas);
        pick.MissingText = s.CreateObject($"No shotgun {index}", canvas);
        pick.FullText = s.CreateObject($"Full {index}", canvas);
        pick.ShotgunObject = s.FindObject("Held shotgun")!;
        // Not on the shells: their object goes when they are taken, and its sounds with it.
        pick.pickupAudioSource = pick.SceneObject.AddComponent<AudioSource>();
        pick.pickupAudioSource.Clip = Sounds.Silence("shell", 0.5f);
        // The record keeps the Button component for its click event; the pickup itself holds the
        // object it shows and hides.
        return new Pickup(pick, shells, button.AddComponent<Button>(), pick.AmmoText, pick.MissingText, pick.FullText);
    }

    /// <summary>
    /// Turns the eye at once, but prompts and button follow in the next stepped frame. The point
    /// must not be the eye's own position, which gives no direction.
    /// </summary>
    private void LookAt(Vector3 point) => eye.Transform.Rotation = Platform.Core.Rotation.LookRotation(point - eye.Transform.Position);

    private void LookAt(Pickup p) => LookAt(p.Shells.Transform.Position);

    /// <summary>
    /// The offset points up and backwards, while the shells lie along +Z, so no box can be on this
    /// line.
    /// </summary>
    private void LookAway() => LookAt(eye.Transform.Position + new Vector3(0f, 1f, -1f));

    /// <summary>
    /// Invokes the event without a pointer, so it reaches the handler even when the button is
    /// hidden. The test of ignored clicks depends on that.
    /// </summary>
    private static void Click(Pickup p) => p.Button.OnClick.Invoke();

    /// <summary>
    /// Starts by looking away, so the first check proves that a frame without shells in view leaves
    /// everything hidden, before the look switches button and prompt on and off again.
    /// </summary>
    [Fact]
    public void Looking_at_the_shells_shows_the_button_and_its_prompt_and_nothing_else()
    {
        var level = Level();
        var p = pickups[0];
        LookAway();
        level.Frames(1);
        Assert.False(p.Button.SceneObject.ActiveSelf || p.Prompt.ActiveSelf || p.Missing.ActiveSelf || p.Full.ActiveSelf);
        LookAt(p);
        level.Frames(1);
        Assert.True(p.Button.SceneObject.ActiveSelf && p.Prompt.ActiveSelf);
        Assert.True(p.Ammo.isKeyInReach);
        LookAway();
        level.Frames(1);
        Assert.False(p.Button.SceneObject.ActiveSelf || p.Prompt.ActiveSelf);
    }

    /// <summary>
    /// The count goes 0, 1, 2 and stays there: at two, the third click takes nothing and shows a
    /// text instead. No frame passes between a click and its checks, so the click itself must do
    /// the work.
    /// </summary>
    [Fact]
    public void Two_pickups_bring_the_count_to_two_and_a_third_refuses_with_the_full_text_and_stays()
    {
        var level = Level(pickupCount: 3);
        foreach (var p in pickups.Take(2))
        {
            LookAt(p);
            level.Frames(1);
            Click(p);
            Assert.False(p.Shells.ActiveSelf);
            Assert.False(p.Button.SceneObject.ActiveSelf);
            Assert.True(p.Ammo.pickupAudioSource!.IsPlaying);
        }
        Assert.Equal(2, AmmoManager.Instance!.shotgunAmmo);

        var third = pickups[2];
        LookAt(third);
        level.Frames(1);
        Click(third);
        Assert.Equal(2, AmmoManager.Instance.shotgunAmmo);
        Assert.True(third.Shells.ActiveSelf);
        Assert.True(third.Full.ActiveSelf);
        // The shotgun is held, so the refusal has to name the full count as its reason and not the
        // missing gun.
        Assert.False(third.Missing.ActiveSelf);
        Assert.False(third.Button.SceneObject.ActiveSelf || third.Prompt.ActiveSelf);
        // Up for at most five seconds while the player keeps looking, then the prompt is back.
        level.Seconds(5f - TestLevel.FrameTime);
        Assert.True(third.Full.ActiveSelf);
        // The wait above was one frame short of five seconds; this frame completes it.
        level.Frames(1);
        Assert.False(third.Full.ActiveSelf);
        Assert.True(third.Button.SceneObject.ActiveSelf && third.Prompt.ActiveSelf);
    }

    /// <summary>
    /// The click starts a cooldown along with the text. Looking away ends both within a frame, so
    /// the player need not wait out the five seconds.
    /// </summary>
    [Fact]
    public void Without_the_shotgun_the_missing_text_shows_and_looking_away_hides_it_in_the_next_frame()
    {
        var level = Level(holdingShotgun: false);
        var p = pickups[0];
        LookAt(p);
        level.Frames(1);
        Click(p);
        Assert.True(p.Missing.ActiveSelf);
        Assert.False(p.Full.ActiveSelf);
        Assert.Equal(0, manager.shotgunAmmo);
        Assert.True(p.Ammo.onCooldown);
        LookAway();
        level.Frames(1);
        Assert.False(p.Missing.ActiveSelf);
        Assert.False(p.Ammo.onCooldown);
        Assert.False(p.Ammo.isKeyInReach);
        // Straight back, one frame later: the prompt shows again.
        LookAt(p);
        level.Frames(1);
        Assert.True(p.Button.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Checks two refusals separately. First the button is still active but the eye has turned
    /// away, with no frame in between, so the click has to test the look itself. Then the look is
    /// right and the hidden button alone must stop it.
    /// </summary>
    [Fact]
    public void A_click_while_not_looking_or_with_the_button_hidden_is_ignored()
    {
        var level = Level();
        var p = pickups[0];
        LookAt(p);
        level.Frames(1);
        LookAway();
        Click(p);
        Assert.Equal(0, manager.shotgunAmmo);
        LookAt(p);
        p.Button.SceneObject.SetActive(false);
        Click(p);
        Assert.Equal(0, manager.shotgunAmmo);
        Assert.True(p.Shells.ActiveSelf);
    }

    /// <summary>
    /// Uses its own frame loop because it needs a catalog with two scenes. The carried count is 1
    /// and the second manager starts at 0, so the value also tells which manager survived.
    /// </summary>
    [Fact]
    public void A_shell_is_carried_into_the_next_scene_and_that_scene_s_own_manager_gives_way()
    {
        AmmoManager? second = null;
        var loop = new FrameLoop(new SceneCatalog()
            .Add("First", s => Build(s, 1, true, 0))
            .Add("Second", s =>
            {
                second = s.CreateObject("Ammo").AddComponent<AmmoManager>();
                second.shotgunAmmo = 0;
            }), SettingsStore.InMemory(), seed: 3);
        // The builders put objects on these layers, so they are defined before the first scene
        // loads.
        GameLayers.Define(loop.Layers);
        loop.LoadSceneNow("First");
        var first = manager;
        LookAt(pickups[0]);
        loop.Step(TestLevel.FrameTime);
        Click(pickups[0]);
        loop.LoadScene("Second");
        // Two frames give the requested scene change and the removal of the surplus manager time
        // to finish before the checks.
        loop.Step(TestLevel.FrameTime);
        loop.Step(TestLevel.FrameTime);
        Assert.Equal("Second", loop.ActiveScene!.Name);
        Assert.Same(first, AmmoManager.Instance);
        Assert.True(first.IsPresent());
        Assert.Equal(1, AmmoManager.Instance!.shotgunAmmo);
        Assert.False(second.IsPresent());
    }

    /// <summary>
    /// What the shot meets: a trigger capsule, the same capsule behind a wall, a solid capsule, a
    /// trigger capsule without a Knockout, or empty space.
    /// </summary>
    public enum Target { EnemyVolume, EnemyBehindWall, SolidEnemyBody, VolumeWithoutKnockout, Nothing }

    [Theory]
    [InlineData(Target.EnemyVolume, true)]
    [InlineData(Target.EnemyBehindWall, false)]
    [InlineData(Target.SolidEnemyBody, false)]
    [InlineData(Target.VolumeWithoutKnockout, false)]
    [InlineData(Target.Nothing, false)]
    public void A_shot_spends_a_shell_and_knocks_out_only_an_enemy_whose_hit_volume_it_meets_first(Target target, bool knockedOut)
    {
        SceneObject enemy = null!;
        var level = TestLevel.Start(s =>
        {
            Build(s, 0, true, 2);
            enemy = s.CreateObject("Enemy");
            enemy.Tag = "Enemy";
            enemy.Layer = GameLayers.Enemy;
            // A base at 0.6 plus a centre of 1 puts the middle of the capsule at 1.6, level with
            // the eye. For Nothing the enemy stands 60 behind the gun.
            enemy.Transform.Position = target == Target.Nothing ? new Vector3(0f, 0f, -60f) : new Vector3(0f, 0.6f, 8f);
            var volume = enemy.AddComponent<CapsuleCollider>();
            volume.Center = new Vector3(0f, 1f, 0f);
            volume.Height = 2f;
            volume.IsTrigger = target != Target.SolidEnemyBody;
            // The component starts disabled and the first case still expects a knockout, so the
            // shot needs it to be present, not enabled.
            if (target != Target.VolumeWithoutKnockout) enemy.AddComponent<Knockout>().Enabled = false;
            // Stands halfway to the enemy and spans heights 0 to 3, so it covers the line of fire
            // at 1.6.
            if (target == Target.EnemyBehindWall) LevelParts.Wall(s, new Vector3(0f, 1.5f, 4f), new Vector3(3f, 3f, 0.2f));
        });
        level.Frames(1);
        gun.shootButton!.OnClick.Invoke();
        // Two shells become one in all five cases, so a miss costs a shell as well.
        Assert.Equal(1, manager.shotgunAmmo);
        Assert.Equal(knockedOut, !enemy.ActiveSelf);
        Assert.True(gunAudio.IsPlaying);
    }

    /// <summary>
    /// Calls the handler directly because the display hides the shoot button at zero shells; the
    /// handler has to refuse by itself.
    /// </summary>
    [Fact]
    public void Without_a_shell_the_shot_does_nothing_not_even_a_sound()
    {
        var level = Level(pickupCount: 0, shells: 0);
        level.Frames(1);
        gun.OnShootButtonPressed();
        Assert.Equal(0, manager.shotgunAmmo);
        Assert.False(gunAudio.IsPlaying);
    }

    [Fact]
    public void The_display_shows_one_icon_per_shell_and_the_shoot_button_while_there_is_one()
    {
        var level = Level(pickupCount: 0, shells: 2);
        level.Frames(1);
        Assert.True(display.ShootButton!.ActiveSelf && display.AmmoA!.ActiveSelf && display.AmmoB!.ActiveSelf);
        gun.OnShootButtonPressed();
        level.Frames(1);
        Assert.True(display.ShootButton.ActiveSelf && display.AmmoA.ActiveSelf);
        Assert.False(display.AmmoB.ActiveSelf);
        gun.OnShootButtonPressed();
        // The last shell is gone, yet the button stays up until the next frame: the display reads
        // the count as frames pass and is not told by the shot.
        Assert.True(display.ShootButton.ActiveSelf);
        level.Frames(1);
        Assert.False(display.ShootButton.ActiveSelf || display.AmmoA.ActiveSelf || display.AmmoB.ActiveSelf);

        // Only a scene's starting value can go past two: the button shows, the icons stay as they were.
        manager.shotgunAmmo = 3;
        level.Frames(1);
        Assert.True(display.ShootButton.ActiveSelf);
        Assert.False(display.AmmoA.ActiveSelf || display.AmmoB.ActiveSelf);

        // Disabling hides the button at once, without a frame. Enabled again but without a
        // manager, the display must keep it hidden although the manager still counts three shells.
        display.Enabled = false;
        Assert.False(display.ShootButton.ActiveSelf);
        display.Enabled = true;
        display.ammoManager = null;
        level.Frames(1);
        Assert.False(display.ShootButton.ActiveSelf);
    }
}
