/*
 * Exercises picking up, swapping and dropping carried items in a small running level with a floor,
 * an eye camera, a key ahead and a lamp to the side. Build must run first in each test, as it
 * fills the shared fields and plays one frame so that reach and buttons are up to date. Tests then
 * turn the eye, call the click handlers directly and step frames. The frame count matters, because
 * a dropped item is placed at once but thrown only in the next frame.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Tests.Script;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Rendering;

namespace Nightlock.Game.Tests.Interaction;

public class CarriedItemTests
{
    private Camera eye = null!;
    private CarriedItem key = null!, lamp = null!;

    private TestLevel Build()
    {
        var level = TestLevel.Start(s =>
        {
            LevelParts.Floor(s);
            eye = InteractionRig.Eye(s);
            key = InteractionRig.Item(s, "Key", 1.2f, eye.Transform);
            lamp = InteractionRig.Item(s, "Lamp", 1.2f, eye.Transform);
            // Moved from straight ahead to the +X side, so a look of 0 degrees finds the key and
            // one of 90 degrees the lamp.
            lamp.World.Transform.Position = new Vector3(1.2f, 1f, 0f);
            key.Pick.pickupAudioSource = InteractionRig.Source(key.Pick.SceneObject);
            key.Pick.pickupAudioSource.Clip = InteractionRig.Clip("pick up");
        });
        level.Frames(1);
        return level;
    }

    /// <summary>
    /// Reads the body anew on each call, so the value is current after every frame; the item must
    /// have been built with a body.
    /// </summary>
    private static Vector3 Velocity(CarriedItem item) => item.World.GetComponent<PhysicsBody>()!.Velocity;

    [Fact]
    public void The_pick_up_button_follows_the_look_in_the_same_frame()
    {
        var level = Build();
        Assert.True(key.Pick.isKeyInReach && key.PickButton.ActiveSelf);
        Assert.False(lamp.PickButton.ActiveSelf || key.Held.ActiveSelf || lamp.Held.ActiveSelf);
        InteractionRig.LookToward(eye, 90f);
        level.Frames(1);
        Assert.False(key.PickButton.ActiveSelf);
        Assert.True(lamp.PickButton.ActiveSelf);
        InteractionRig.LookToward(eye, 0f);
        level.Frames(1);
        Assert.True(key.PickButton.ActiveSelf);
    }

    [Fact]
    public void Picking_up_with_nothing_held_takes_the_item_and_drops_nothing()
    {
        var level = Build();
        key.Pick.OnPickupButtonClick();
        Assert.True(key.IsHeld && key.DropButton.ActiveSelf);
        Assert.False(key.World.ActiveSelf || key.PickButton.ActiveSelf);
        Assert.True(level.Loop.Audio.IsPlaying(key.Pick.pickupAudioSource!.Clip!));
        Assert.True(lamp.World.ActiveSelf);
        level.Frames(1);
        Assert.False(key.Pick.isKeyInReach);
    }

    [Fact]
    public void A_click_on_a_hidden_pick_up_button_takes_nothing()
    {
        var level = Build();
        // The eye still faces the key, so the lamp's button is hidden. Calling the handler
        // directly shows that the handler itself refuses.
        lamp.Pick.OnPickupButtonClick();
        Assert.False(lamp.IsHeld);
        Assert.True(lamp.World.ActiveSelf);
    }

    [Fact]
    public void A_second_item_picked_while_one_is_held_throws_the_first_back_and_leaves_one_drop_button()
    {
        var level = Build();
        key.Pick.OnPickupButtonClick();
        level.Frames(1);
        // The key is already in hand here; turning to the lamp brings up the button that the
        // second pick needs.
        InteractionRig.LookToward(eye, 90f);
        level.Frames(1);
        lamp.Pick.OnPickupButtonClick();

        Assert.True(lamp.IsHeld && lamp.DropButton.ActiveSelf);
        Assert.False(key.IsHeld || key.DropButton.ActiveSelf);
        Assert.True(key.World.ActiveSelf);
        // The eye stands at (0, 1, 0), and the item reappears one unit above it.
        Assert.Equal(new Vector3(0f, 2f, 0f), key.World.Transform.Position);
        // Still zero in the frame of the click: the swap has placed the key but not yet thrown it.
        Assert.Equal(0f, Velocity(key).X);

        level.Frames(1);
        // Thrown one frame later along the thrower's forward (now +X) and up, by its own drop routine
        // although the drop button it sits on went out with the drop.
        Assert.True(Velocity(key).X > 20f, $"velocity {Velocity(key)}");
        Assert.True(Velocity(key).Y > 5f);
    }

    [Fact]
    public void A_drop_puts_the_item_one_unit_above_the_player_and_throws_it_a_frame_later()
    {
        var level = Build();
        key.Pick.OnPickupButtonClick();
        level.Frames(1);
        // Moving the eye after the pick shows that the drop uses the carrier's present position:
        // (2, 1, -3) plus one unit up gives (2, 2, -3).
        eye.Transform.Position = new Vector3(2f, 1f, -3f);
        key.Drop.OnButtonPressed();
        Assert.Equal(new Vector3(2f, 2f, -3f), key.World.Transform.Position);
        Assert.False(key.IsHeld || key.DropButton.ActiveSelf);
        var body = key.World.GetComponent<PhysicsBody>()!;
        // The body must be free to move for the throw to act on it, and a body this fast could
        // pass through a thin collider between two steps without continuous collision.
        Assert.False(body.IsKinematic);
        Assert.True(body.ContinuousCollision);
        Assert.Equal(Vector3.Zero, body.Velocity);
        level.Frames(1);
        // The eye has not turned in this test, so forward is +Z.
        Assert.True(body.Velocity.Z > 20f);
    }

    [Fact]
    public void A_drop_without_a_rigid_body_shows_the_item_and_still_hides_the_held_object_and_button()
    {
        var level = Build();
        // This item joins a level that is already running, so it needs a frame of its own before
        // it can be picked.
        var bare = InteractionRig.Item(level.Scene, "Note", 1.5f, eye.Transform, withBody: false);
        level.Frames(1);
        bare.Pick.OnPickupButtonClick();
        bare.Drop.OnButtonPressed();
        // Two frames give the delayed throw its turn; with no body to push, the item must still be
        // where the drop put it.
        level.Frames(2);
        Assert.True(bare.World.ActiveSelf);
        Assert.Equal(new Vector3(0f, 2f, 0f), bare.World.Transform.Position);
        Assert.False(bare.IsHeld || bare.DropButton.ActiveSelf);
    }
}
