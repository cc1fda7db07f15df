/*
 * Tests a hiding spot: a trigger volume that offers a hide button while the player is inside,
 * refuses while an enemy sees the player, and swaps the player object for a camera of its own.
 * Build sets up the level with at most one enemy, whose movement is switched off, and wires the
 * spot's buttons, popup and camera. Tests move the player and the enemy by setting positions, step
 * frames so that triggers and sight catch up, and invoke the buttons' click events directly.
 * Hiding turns the player object off, which also takes it out of the enemy's sight.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Tests.Script;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Tests.Interaction;

public class HideSystemTests
{
    /// <summary>
    /// The spot's box reaches 0.75 to each side of the origin, so Outside is well clear of it. An
    /// enemy at Watching, 6 units off, sees the player at both places, while at FarAway, 18 units
    /// off, it does not see into the spot.
    /// </summary>
    private static readonly Vector3 InSpot = new(0f, 0f, 0f), Outside = new(0f, 0f, -5f), Watching = new(6f, 0f, 0f), FarAway = new(0f, 0f, 18f);
    private HideSystem spot = null!;
    private CharacterMover player = null!;
    private EnemyAI? enemy;
    private SceneObject hidingCamera = null!, mainUI = null!;
    private TestLevel level = null!;

    /// <param name="enemyAt">Where the one enemy stands (none without), 6 away from the spot sees into it.</param>
    private void Build(Vector3? enemyAt, bool enemyActive = true)
    {
        level = TestLevel.Start(s =>
        {
            LevelParts.Floor(s);
            player = LevelParts.Player(s, Outside);
            player.SceneObject.AddComponent<AudioListener>();
            if (enemyAt is { } at)
            {
                enemy = InteractionRig.Enemy(s, player.Transform, at);
                // It stays where the test puts it: these tests are about what it sees.
                enemy.ai.Enabled = false;
                // Done while the level is still being built, so an inactive enemy is already
                // inactive when the level starts.
                enemy.SceneObject.SetActive(enemyActive);
            }
            var volume = s.CreateObject("Wardrobe Spot");
            // Centred at height 1 with a height of 2, the box stands on the floor and reaches up
            // to 2.
            volume.Transform.Position = new Vector3(0f, 1f, 0f);
            volume.Layer = Layers.IgnoreRays;
            var box = volume.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(1.5f, 2f, 1.5f);
            spot = volume.AddComponent<HideSystem>();
            hidingCamera = InteractionRig.Thing(s, "Hiding Camera", active: false);
            // Player and hiding camera each carry a listener, and the camera's object starts
            // inactive, so the active listener changes over with the swap.
            hidingCamera.AddComponent<AudioListener>();
            mainUI = InteractionRig.Thing(s, "Controls");
            (spot.player, spot.hidingCamera, spot.mainUI) = (player.SceneObject, hidingCamera, mainUI);
            spot.hideButton = InteractionRig.Button(s, "Hide");
            spot.unhideButton = InteractionRig.Button(s, "Unhide");
            spot.cantHidePopup = InteractionRig.Thing(s, "Can't Hide");
        });
        level.Frames(2);
    }

    /// <summary>
    /// Sets the position outright instead of walking; the two frames let the volume notice the
    /// entry or exit and the enemy update its sight.
    /// </summary>
    private void WalkTo(Vector3 at)
    {
        player.Transform.Position = at;
        level.Frames(2);
    }

    private bool HideShown => spot.hideButton.SceneObject.ActiveSelf;
    private bool Popup => spot.cantHidePopup.ActiveSelf;
    private bool Hidden => !player.SceneObject.ActiveSelf && hidingCamera.ActiveSelf;

    [Fact]
    public void Entering_while_seen_greys_the_button_out_and_the_refusal_ends_in_the_frame_the_enemy_loses_sight()
    {
        Build(Watching);
        Assert.False(HideShown || Popup || spot.unhideButton.SceneObject.ActiveSelf);
        WalkTo(InSpot);
        Assert.True(enemy!.playerInSight);
        Assert.True(HideShown && Popup);
        Assert.False(spot.hideButton.Interactable);

        // Invoking the event goes past the greyed-out state, so this shows that the click handler
        // refuses on its own.
        spot.hideButton.OnClick.Invoke();
        Assert.False(Hidden);
        Assert.True(Popup);

        enemy.Transform.Position = FarAway;
        level.Frames(1);
        Assert.False(enemy.playerInSight);
        Assert.True(spot.hideButton.Interactable);
        Assert.False(Popup);
    }

    [Fact]
    public void Leaving_the_volume_hides_the_button_and_the_popup_whatever_the_enemies_see()
    {
        Build(Watching);
        WalkTo(InSpot);
        WalkTo(Outside);
        // The enemy still sees the player out here, so it is leaving the volume that clears the
        // popup, not a loss of sight.
        Assert.True(enemy!.playerInSight);
        Assert.False(HideShown || Popup);
        Assert.Equal(0, spot.hideButton.OnClick.ListenerCount);
    }

    [Fact]
    public void Hiding_swaps_the_player_for_the_spots_camera_and_unhiding_in_the_volume_brings_the_button_back_at_once()
    {
        Build(enemyAt: null);
        WalkTo(InSpot);
        Assert.True(HideShown && spot.hideButton.Interactable);
        spot.hideButton.OnClick.Invoke();
        Assert.True(Hidden);
        Assert.False(mainUI.ActiveSelf || HideShown);
        Assert.True(spot.unhideButton.SceneObject.ActiveSelf);
        level.Frames(3);
        // The sound must now be heard from the hiding camera, since the player's own listener went
        // inactive with the player.
        Assert.Same(hidingCamera.GetComponent<AudioListener>(), level.Loop.Audio.Listener);

        spot.unhideButton.OnClick.Invoke();
        Assert.False(Hidden);
        Assert.True(mainUI.ActiveSelf && HideShown);
        Assert.False(spot.unhideButton.SceneObject.ActiveSelf);
        level.Frames(3);
        // Coming out is not walking in again: still inside, the button stays and can hide again.
        Assert.True(HideShown);
        Assert.Same(player.SceneObject.GetComponent<AudioListener>(), level.Loop.Audio.Listener);
        spot.hideButton.OnClick.Invoke();
        Assert.True(Hidden);
    }

    [Fact]
    public void A_hidden_player_is_out_of_the_enemys_sight_and_may_come_out_while_it_looks()
    {
        Build(Watching);
        // The enemy is sent away first because hiding is refused while it sees the player; it
        // returns only once the player is hidden.
        enemy!.Transform.Position = FarAway;
        WalkTo(InSpot);
        spot.hideButton.OnClick.Invoke();
        enemy.Transform.Position = Watching;
        level.Frames(2);
        Assert.False(enemy.playerInSight);
        spot.unhideButton.OnClick.Invoke();
        level.Frames(1);
        Assert.True(enemy.playerInSight);
        // The player comes out inside the volume and in full view, so the refusal is back within
        // one frame.
        Assert.True(Popup);
    }

    [Fact]
    public void An_enemy_that_was_inactive_when_the_level_started_never_blocks_hiding()
    {
        Build(Watching, enemyActive: false);
        // Activated only after the level has started. It does see the player, yet hiding stays
        // allowed, which pins down that the spot goes by the enemies that were active at the
        // start.
        enemy!.SceneObject.SetActive(true);
        WalkTo(InSpot);
        Assert.True(enemy.playerInSight);
        Assert.True(spot.hideButton.Interactable);
        Assert.False(Popup);
        spot.hideButton.OnClick.Invoke();
        Assert.True(Hidden);
    }
}
