/*
 * Walks a player through the staged events of the house and asserts on the scene objects they
 * switch on and off. Most tests get a run and a hand from House, which has already played half a
 * second, and that time counts toward the delays they measure. Standing somewhere also plays a
 * tenth of a second, enough for the room's trigger to answer before the next assertion. Timed
 * events are checked just before and just after they fall due. Tests that need the teddy fetch it
 * through TakeTheTeddy, since its spot depends on the seed.
 */
using System.Numerics;
using Nightlock.Game.Scenes;
using Nightlock.Game.Scenes.Parts;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Input;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Scenes;

/// <summary>The staged moments of the house and what varies from night to night, played through the real frame loop.</summary>
public class HouseEncounterTests
{
    /// <summary>
    /// The fixed default seed keeps the placement of items the same from run to run; with stalker
    /// set, the Veyla setting is stored before the scene is built.
    /// </summary>
    private static (HouseRun Run, HouseHand Hand) House(string scene = SceneNames.MainGame, int seed = 3, bool stalker = false)
    {
        var run = new HouseRun(scene, difficulty: 2, seed: seed, stored: stalker ? [(SettingsKeys.Veyla, 1)] : []);
        run.Seconds(0.5f);
        return (run, new HouseHand(run));
    }

    [Fact]
    public void Odrin_sleeps_until_the_player_steps_into_the_kitchen_and_then_hunts()
    {
        var (run, hand) = House();
        hand.StandAt(19f, 45f, 180f);
        run.Seconds(1f);
        Assert.True(run.Find("Odrin Asleep").ActiveInHierarchy);
        Assert.False(run.Find("Odrin Awake").ActiveSelf);

        hand.StandAt(22f, 45.5f, 180f);
        Assert.False(run.Find("Odrin Asleep").ActiveSelf);
        // Looked up only now, because FindAll passes over the sleeping Odrin, whose object is
        // inactive.
        var odrin = run.Scene.FindAll<EnemyAI>().Single(e => e.Name == "Odrin");
        run.Seconds(1f);
        // Either sign of hunting will do: he may see the player at once or still be on his way to
        // him.
        Assert.True(odrin.playerInSight || odrin.ai.HasPath, "Odrin stands up and does nothing");
    }

    [Fact]
    public void The_corner_behind_the_boarded_stairs_films_Morvas_face_with_its_own_camera_and_ends_badly_five_seconds_later()
    {
        var (run, hand) = House();
        var playerCamera = run.Find("Player Camera").GetComponent<Camera>()!;
        hand.StandAt(26.5f, 3f, 180f);
        var main = Camera.Main(run.Scene)!;
        Assert.Equal("Jumpscare Camera", main.Name);
        Assert.False(playerCamera.Enabled);
        // The scare camera takes over from where the player's eye is, so the picture does not jump
        // at the cut.
        Assert.True(Vector3.Distance(playerCamera.Transform.Position, main.Transform.Position) < 0.01f);
        Assert.False(run.Find("Morva").ActiveSelf);
        Assert.True(run.Find("Morva Jumpscare Real").ActiveInHierarchy);
        Assert.False(run.Find("Screen").ActiveSelf);
        // StandAt has already played 0.1 s, so this checks at about 4.8 s and the next step at
        // about 5.1 s, either side of the five-second mark.
        run.Seconds(4.7f);
        Assert.Equal(SceneNames.MainGame, run.Scene.Name);
        run.Seconds(0.3f);
        Assert.Equal(SceneNames.EndingBad, run.Scene.Name);
    }

    [Fact]
    public void The_render_distance_reaches_the_scare_camera_as_it_does_the_players()
    {
        var run = new HouseRun(difficulty: 2, storedFloats: [(SettingsKeys.RenderDistance, 23f)]);
        run.Seconds(0.1f);
        var cameras = new[] { run.Find("Player Camera"), run.Find("Jumpscare Camera") }.Select(o => o.GetComponent<Camera>()!).ToArray();
        Assert.All(cameras, camera => Assert.Equal(23f, camera.FarClip));

        // No frame is stepped after this: the slider's change has to reach both cameras at once.
        run.Find("Render Distance").GetComponent<Slider>()!.Value = 31f;
        Assert.All(cameras, camera => Assert.Equal(31f, camera.FarClip));
    }

    [Fact]
    public void The_nursery_without_the_teddy_does_nothing()
    {
        var (run, hand) = House();
        hand.StandAt(3.5f, 28.5f, 0f);
        // Longer than the roughly twelve seconds the master key takes to appear once the teddy is
        // given back, so a delayed reward would show up here.
        run.Seconds(13f);
        Assert.False(run.Find("Ilse Calm").ActiveSelf);
        Assert.True(run.Find("Front Door Chains").ActiveSelf);
        Assert.False(run.Find("master key").ActiveSelf);
    }

    [Fact]
    public void In_the_house_the_teddy_brought_to_the_nursery_sends_the_stalker_away()
    {
        var (run, hand) = House(stalker: true);
        TakeTheTeddy(run, hand);
        Assert.True(run.Find("Ilse").ActiveSelf);
        hand.StandAt(3.5f, 28.5f, 0f);
        Assert.False(run.Find("Ilse").ActiveSelf);
        // The VeylaAI is switched off as well as its object.
        Assert.False(run.Find("Ilse").GetComponent<VeylaAI>()!.Enabled);
        Assert.True(run.Find("Ilse Calm").ActiveSelf);
    }

    [Fact]
    public void In_practice_the_teddy_given_back_shows_the_master_key_and_the_master_key_opens_the_front_door_to_the_good_ending()
    {
        var (run, hand) = House(SceneNames.GamePractice);
        TakeTheTeddy(run, hand);
        hand.StandAt(3.5f, 28.5f, 0f);
        Assert.True(run.Find("Ilse Calm").ActiveSelf);
        Assert.False(run.Find("Front Door Chains").ActiveSelf);
        Assert.True(run.Find("Front Door Keyhole").ActiveSelf);
        Assert.False(run.Find("teddy In Hand").ActiveInHierarchy);
        Assert.False(run.Find("teddy Throw").ActiveInHierarchy);
        Assert.False(run.Find("Master Door").GetComponentInChildren<DoorLockMaster>()!.Enabled);

        // With the 0.1 s from StandAt this is 11.6 s after the teddy was given back; the half
        // second below brings it to 12.1 s, so the key must appear in between.
        run.Seconds(11.5f);
        Assert.False(run.Find("master key").ActiveSelf);
        run.Seconds(0.5f);
        Assert.True(run.Find("master key").ActiveSelf);

        hand.TakeKey("master key", 2.5f, 27.5f, 90f);
        var keyhole = hand.LookAtLock<DoorLock>("Master Door", 26.5f, 25.5f, 180f);
        hand.Tap(Key.E);
        Assert.True(keyhole.doorIsOpen);
        // A target at eye height levels the view again after looking at the keyhole; LookAt
        // changes the tilt alone, so the body still faces the door.
        hand.LookAt(hand.Eye.Position + hand.Body.Forward);
        run.Loop.Input.Feed.SetKey(Key.W, true);
        // W stays held while frames run until the ending loads; the cap of 400 frames turns a
        // blocked doorway into a failed assertion instead of an endless loop.
        for (int i = 0; i < 400 && run.Scene.Name != SceneNames.EndingGood; i++) run.Loop.Step(HouseRun.FrameTime);
        Assert.Equal(SceneNames.EndingGood, run.Scene.Name);
    }

    [Fact]
    public void The_teddy_given_back_stays_given_so_walking_into_the_nursery_again_brings_no_second_master_key()
    {
        var (run, hand) = House(SceneNames.GamePractice);
        TakeTheTeddy(run, hand);
        hand.StandAt(3.5f, 28.5f, 0f);
        run.Seconds(12.5f);
        hand.TakeKey("master key", 2.5f, 27.5f, 90f);
        var masterKey = run.Scene.FindAll<PickKey>().Single(p => p.keyObject.Name == "master key");
        Assert.True(masterKey.keyInventory.ActiveSelf);

        // Stepping out of the nursery and back is what would set off the trigger a second time;
        // the 13 s below outlast the key's delay.
        hand.StandAt(8.5f, 28.5f, 0f);
        run.Seconds(1f);
        hand.StandAt(3.5f, 28.5f, 0f);
        run.Seconds(13f);
        Assert.False(masterKey.keyObject.ActiveSelf);
        Assert.True(masterKey.keyInventory.ActiveSelf);
    }

    [Fact]
    public void Over_nights_the_teddy_lies_on_each_of_its_spots_and_never_where_another_item_lies()
    {
        var teddySpots = new HashSet<(int, int)>();
        // The seed decides the night's placement, so several are played to see the teddy move.
        // Should these twelve seeds miss one of the three spots, the last assertion fails.
        for (int seed = 0; seed < 12; seed++)
        {
            var run = new HouseRun(SceneNames.MainGame, seed: seed);
            run.Seconds(HouseRun.FrameTime);
            var items = run.Scene.FindAll<PickKey>().Select(p => p.keyObject).Where(o => o.ActiveInHierarchy).ToList();
            var cells = items.Select(o => HouseHand.Plan.CellAt(o.Transform.Position)).ToList();
            // Two items in one cell would make the distinct count smaller than the full count.
            Assert.Equal(cells.Count, cells.Distinct().Count());
            teddySpots.Add(HouseHand.Plan.CellAt(run.Find(CarriedItemsPart.Teddy).Transform.Position));
        }
        Assert.Equal(3, teddySpots.Count);
    }

    [Fact]
    public void Five_of_the_plans_bottles_lie_in_the_house_each_night()
    {
        var (run, _) = House();
        // Tries the numbers 1 to 20; those the plan does not use come back null and are dropped by
        // OfType. A bottle numbered above 20 would not be counted.
        var bottles = Enumerable.Range(1, 20).Select(i => run.Scene.FindObject($"{CarriedItemsPart.BottlePrefix}{i}")).OfType<Platform.Scenes.SceneObject>().ToList();
        // With only five bottles in the plan, the count below would hold without a choice being
        // made.
        Assert.True(bottles.Count > 5, $"the plan has only {bottles.Count} bottles");
        Assert.Equal(5, bottles.Count(b => b.ActiveSelf));
    }

    [Fact]
    public void The_hall_portrait_changes_every_twenty_seconds()
    {
        var (run, _) = House(SceneNames.GamePractice);
        string[] faces = ["Portrait Watching", "Portrait Eyes Shut", "Portrait Gone"];
        // Returns the one face that is active and fails if none or several are, so each call also
        // checks that the portraits never overlap.
        string Shown() => Assert.Single(faces, f => run.Find(f).ActiveSelf);
        Assert.Equal(faces[0], Shown());
        // House has played 0.5 s, so the checks fall at about 20.5, 40.5 and 60.5 s, half a second
        // clear of the changes.
        run.Seconds(20f);
        Assert.Equal(faces[1], Shown());
        run.Seconds(20f);
        Assert.Equal(faces[2], Shown());
        run.Seconds(20f);
        Assert.Equal(faces[0], Shown());
    }

    [Theory]
    [InlineData(SceneNames.MainGame, "Find the keys and the way out. Stay out of their sight.")]
    [InlineData(SceneNames.GamePractice, "Practice: no one hunts here. Find the keys and the way out.")]
    public void The_first_line_of_a_night_speaks_of_hunters_only_where_there_are_some(string scene, string line)
    {
        var (run, _) = House(scene);
        Assert.Equal(line, run.Find("Start Hint").GetComponent<TextLabel>()!.Text);
    }

    [Fact]
    public void The_help_card_folds_into_its_button_after_ten_seconds_and_H_or_the_buttons_flip_it()
    {
        var (run, _) = House(SceneNames.GamePractice);
        var card = run.Find("Help Card");
        var open = run.Find("Help Button");
        Assert.True(run.Find("Start Hint").ActiveSelf);
        Assert.Equal((true, false), (card.ActiveSelf, open.ActiveSelf));
        // Together with the half second in House this makes 10.3 s, just past the ten at which the
        // card folds.
        run.Seconds(9.8f);
        Assert.False(run.Find("Start Hint").ActiveSelf);
        Assert.Equal((false, true), (card.ActiveSelf, open.ActiveSelf));

        open.GetComponent<Button>()!.OnClick.Invoke();
        Assert.Equal((true, false), (card.ActiveSelf, open.ActiveSelf));
        // The key is held over two frames and must flip the card once; a flip on both frames would
        // leave it open again.
        run.Loop.Input.Feed.SetKey(Key.H, true);
        run.Seconds(2 * HouseRun.FrameTime);
        Assert.Equal((false, true), (card.ActiveSelf, open.ActiveSelf));
    }

    [Fact]
    public void The_help_card_sits_under_the_speedrun_stopwatch()
    {
        var run = new HouseRun(SceneNames.GamePractice, stored: [(SettingsKeys.SpeedrunTimer, 1)]);
        run.Seconds(HouseRun.FrameTime);
        var card = run.Find("Help Card").GetComponent<UiRect>()!.ScreenRect;
        var stopwatch = run.Find("Stopwatch");
        Assert.True(stopwatch.ActiveInHierarchy);
        // Screen Y grows downward, so "under" means the card's top is at or beyond the stopwatch's
        // bottom.
        Assert.True(card.Y >= stopwatch.GetComponent<UiRect>()!.ScreenRect.Bottom, $"The card's top {card.Y} is above the stopwatch's bottom.");
    }

    /// <summary>
    /// Reads the teddy's cell from where it lies tonight and stands 1.5 rows north of it, facing
    /// south: for row 10, column 4 the player stands at 8.5, 4. Rows grow southward. TakeKey fails
    /// with a message if the teddy cannot be reached from there.
    /// </summary>
    private static void TakeTheTeddy(HouseRun run, HouseHand hand)
    {
        var (row, column) = HouseHand.Plan.CellAt(run.Find(CarriedItemsPart.Teddy).Transform.Position);
        hand.TakeKey(CarriedItemsPart.Teddy, row - 1.5f, column, 180f);
    }
}
