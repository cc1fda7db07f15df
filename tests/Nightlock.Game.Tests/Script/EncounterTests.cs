/*
 * Checks the trigger volumes that calm a stalker, wake a sleeper and run a jumpscare when the
 * player enters. Start builds one level holding all three, keeps the switched objects by name, and
 * must run first in a test because it fills the fields. Walk then places a body in a room and
 * steps two frames, which the timing checks subtract from their waits. Results are read from
 * active states, audio sources, cameras and the name of the loaded scene.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Tests.Script;

/// <summary>The three encounter volumes side by side on one floor, with everything they switch.</summary>
public class EncounterTests
{
    /// <summary>
    /// The rooms lie 6 apart and their volumes are 3 wide, so a body in one room touches no other
    /// volume. Away is 8 back, well outside their depth.
    /// </summary>
    private static readonly Vector3 Away = new(0f, 0f, -8f);
    private static readonly Vector3 StalkerRoom = new(-6f, 0f, 0f);
    private static readonly Vector3 Bedroom = new(0f, 0f, 0f);
    private static readonly Vector3 Corridor = new(6f, 0f, 0f);

    private readonly Dictionary<string, SceneObject> objects = new();
    private CharacterMover player = null!, stranger = null!;
    private Camera playerCamera = null!, scareCamera = null!;
    private AudioSource scream = null!, ambience = null!, spare = null!, groan = null!;
    private VeylaController veyla = null!;
    private TestLevel level = null!;

    private SceneObject this[string name] => objects[name];

    private void Start(bool teddyOut = true, bool ambienceHasSource = true)
    {
        level = TestLevel.Start(s =>
        {
            LevelParts.Floor(s);
            player = LevelParts.Player(s, Away);
            stranger = LevelParts.Player(s, Away + new Vector3(3f, 0f, 0f));
            // Built exactly like the player, so the tag is what sets the two apart for the
            // volumes.
            stranger.SceneObject.Tag = "Untagged";

            // Creates an object in its starting state and registers it under its name, which lets
            // a test look it up or take a snapshot of all of them.
            SceneObject Thing(string name, bool active)
            {
                var thing = s.CreateObject(name);
                thing.SetActive(active);
                return objects[name] = thing;
            }

            // Raising the centre by 1 makes a volume of height 2 stand on the floor, from 0 to 2.
            veyla = LevelParts.Volume(s, StalkerRoom + Vector3.UnitY, new Vector3(3f, 2f, 3f), "Nursery").AddComponent<VeylaController>();
            veyla.teddyObject = Thing("Teddy", teddyOut);
            veyla.veylaFriendlyObject = Thing("Friendly stalker", false);
            veyla.gateEscapeMainPuzzle = Thing("Main gate", true);
            veyla.gateEscapeSecretPuzzle = Thing("Secret gate", false);
            veyla.VeylaMain = Thing("Hostile stalker", true);
            veyla.teddyInventory = Thing("Teddy in inventory", true);
            veyla.BloodScreen = Thing("Blood", true);
            veyla.MasterKey = Thing("Master key", false);
            // Here the component is switched off and not its object, which is why VeylaState reads
            // Enabled for the voice.
            spare = Thing("Stalker voice", true).AddComponent<AudioSource>();
            veyla.scriptToDisable1 = spare;

            var wake = LevelParts.Volume(s, Bedroom + Vector3.UnitY, new Vector3(3f, 2f, 3f), "Bedroom").AddComponent<OdrinWakeUp>();
            wake.odrin = Thing("Odrin", false);
            wake.odrinSleeping = Thing("Odrin asleep", true);
            // The voice belongs to the object that starts inactive, so waking has to switch that
            // object on for the groan to be heard.
            wake.voice = groan = this["Odrin"].AddComponent<AudioSource>();
            wake.wakeSound = Sounds.Silence("waking groan", 1f);

            var scare = LevelParts.Volume(s, Corridor + Vector3.UnitY, new Vector3(3f, 2f, 3f), "Corridor").AddComponent<JumpscareTrigger>();
            playerCamera = s.CreateObject("Player camera", player.SceneObject).AddComponent<Camera>();
            scareCamera = s.CreateObject("Scare camera").AddComponent<Camera>();
            scream = s.CreateObject("Scream").AddComponent<AudioSource>();
            scream.Clip = Sounds.Silence("scream");
            (scare.playerCamera, scare.jumpscareCamera, scare.jumpscareAudioSource) = (playerCamera, scareCamera, scream);
            scare.Canvas = Thing("Canvas", true);
            scare.MorvaMain = Thing("Morva", true);
            // Starts active on purpose: the jumpscare test expects the trigger to have hidden it
            // before anyone enters.
            scare.MorvaJumpscareReal = Thing("Morva posed", true);
            scare.blackScreen = Thing("Black", false);
            scare.ambientObject = Thing("Ambience", true);
            if (ambienceHasSource)
            {
                ambience = scare.ambientObject.AddComponent<AudioSource>();
                ambience.Clip = Sounds.Silence("drone");
                ambience.Loop = true;
                ambience.PlayOnStart = true;
            }
        });
        // Lets the components start, so that the drone plays and the trigger has put its camera
        // and posed enemy away before a test begins.
        level.Frames(2);
    }

    /// <summary>
    /// Places the body directly instead of moving it there, slightly above the floor so that it
    /// does not start inside it. The two frames let the volumes notice the entry or exit.
    /// </summary>
    private void Walk(CharacterMover who, Vector3 to)
    {
        who.Transform.Position = to + new Vector3(0f, 0.02f, 0f);
        level.Frames(2);
    }

    /// <summary>
    /// Start leaves this as (true, false, true, false, true, true, true) when the teddy is out or
    /// put away; calming the stalker flips all seven.
    /// </summary>
    private (bool, bool, bool, bool, bool, bool, bool) VeylaState() => (this["Hostile stalker"].ActiveSelf, this["Friendly stalker"].ActiveSelf,
        this["Main gate"].ActiveSelf, this["Secret gate"].ActiveSelf, this["Teddy in inventory"].ActiveSelf, this["Blood"].ActiveSelf, spare.Enabled);

    [Fact]
    public void A_collider_without_the_player_tag_changes_nothing_in_any_volume()
    {
        Start();
        var before = objects.ToDictionary(o => o.Key, o => o.Value.ActiveSelf);
        foreach (var room in new[] { StalkerRoom, Bedroom, Corridor }) Walk(stranger, room);
        // Longer than the twelve-second key delay and the five-second jumpscare, so a late effect
        // would show as well.
        level.Seconds(13f);
        Assert.Equal(before, objects.ToDictionary(o => o.Key, o => o.Value.ActiveSelf));
        Assert.Equal("T", level.SceneName);
        Assert.True(playerCamera.Enabled);
    }

    [Fact]
    public void The_player_with_the_teddy_out_calms_the_stalker_and_the_master_key_shows_twelve_seconds_later()
    {
        Start();
        Walk(player, StalkerRoom);
        Assert.Equal((false, true, false, true, false, false, false), VeylaState());
        // Walk already took two frames, so this ends one frame short of twelve seconds after the
        // move. The two frames below carry it past the delay.
        level.Seconds(12f - 3 * TestLevel.FrameTime);
        Assert.False(this["Master key"].ActiveSelf);
        level.Frames(2);
        Assert.True(this["Master key"].ActiveSelf);
    }

    [Fact]
    public void With_the_teddy_put_away_the_stalker_room_does_nothing()
    {
        Start(teddyOut: false);
        Walk(player, StalkerRoom);
        level.Seconds(13f);
        Assert.Equal((true, false, true, false, true, true, true), VeylaState());
        Assert.False(this["Master key"].ActiveSelf);
    }

    [Fact]
    public void Every_new_entry_with_the_teddy_out_does_it_again()
    {
        Start();
        Walk(player, StalkerRoom);
        Walk(player, Away);
        // Switched back on by hand, because only a second run of the encounter can turn it off
        // again.
        this["Blood"].SetActive(true);
        Walk(player, StalkerRoom);
        Assert.False(this["Blood"].ActiveSelf);
    }

    [Fact]
    public void The_player_in_the_bedroom_wakes_the_sleeper()
    {
        Start();
        Walk(player, Bedroom);
        Assert.True(this["Odrin"].ActiveSelf);
        Assert.False(this["Odrin asleep"].ActiveSelf);
        Assert.True(groan.IsPlaying);

        // Awake, he does not wake again when the player comes back.
        level.Seconds(1.5f);
        // The groan lasts one second and has ended by now, so a playing source after the return
        // would mean a second waking.
        Walk(player, Away);
        Walk(player, Bedroom);
        Assert.False(groan.IsPlaying);
    }

    [Fact]
    public void The_jumpscare_runs_once_films_the_posed_enemy_blacks_out_and_ends_badly_five_seconds_after_the_first_entry()
    {
        Start();
        Assert.False(scareCamera.Enabled);
        Assert.False(this["Morva posed"].ActiveSelf);
        Assert.True(ambience.IsPlaying);

        Walk(player, Corridor);
        Assert.Equal((false, true), (playerCamera.Enabled, scareCamera.Enabled));
        Assert.Equal((true, false, false), (this["Morva posed"].ActiveSelf, this["Morva"].ActiveSelf, this["Canvas"].ActiveSelf));
        Assert.Equal((false, true), (ambience.IsPlaying, scream.IsPlaying));
        // With the player's camera disabled, the scene's main camera has to resolve to the scare
        // camera.
        Assert.Same(scareCamera, Camera.Main(level.Scene));

        // Together with Walk's two frames this is exactly 1.5 seconds after the move; the black
        // screen comes one frame later, as the entry is noticed after the move.
        level.Seconds(1.5f - 2 * TestLevel.FrameTime);
        Assert.False(this["Black"].ActiveSelf);
        level.Frames(1);
        Assert.True(this["Black"].ActiveSelf);

        Walk(player, Away);
        Walk(player, Corridor);
        // The walks, waits and single frame add up to five seconds less one frame since the first
        // entry. The second entry falls within that time, so an ending two frames later proves
        // that it did not restart the sequence.
        level.Seconds(3.5f - 6 * TestLevel.FrameTime);
        Assert.Equal("T", level.SceneName);
        level.Frames(2);
        Assert.Equal(SceneNames.EndingBad, level.SceneName);
    }

    /// <summary>
    /// Five seconds of running give the error time to repeat, so a single log entry shows that it
    /// is reported once and does not stop the sequence.
    /// </summary>
    [Fact]
    public void An_ambient_object_without_a_source_is_reported_once_and_the_jumpscare_still_runs()
    {
        Start(ambienceHasSource: false);
        Walk(player, Corridor);
        level.Seconds(5f);
        Assert.Single(level.Loop.Log.Recent, e => e.Level == LogLevel.Error && e.Message.Contains("carries no audio source"));
        Assert.Equal(SceneNames.EndingBad, level.SceneName);
    }
}
