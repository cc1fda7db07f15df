using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// The player wakes at the start as he did on the first night: out of any hiding spot he was caught in (as
/// if he had pressed its come-out button, so the spot's camera and buttons go with it), looking straight
/// ahead in the start's direction instead of wherever his view was tilted when he was caught.
/// </summary>
public sealed class WakeAtStart : CaptureReaction
{
    public SceneObject player = null!;

    private readonly List<HideSystem> spots = new();

    protected override void Captured()
    {
        spots.Clear();
        Scene.FindAll(spots);
        var comeOut = spots.Select(spot => spot.unhideButton).FirstOrDefault(button => button.IsPresent() && button.SceneObject.ActiveSelf);
        comeOut?.OnClick.Invoke();
        player.GetComponent<CharacterControl>()?.LookStraightAhead();
        player.GetComponent<PlayerMovement>()?.LookStraightAhead();
    }
}
