using Nightlock.Game.Menu;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Presentation;

/// <summary>Fills the loading screen's bar over the wait before the level loads, from empty each time the screen shows.</summary>
public sealed class LoadingProgress : Component
{
    public UiRect fill = null!;

    private float shownFor;

    protected override void OnEnable() => shownFor = 0f;

    protected override void OnFrame()
    {
        shownFor += Time.DeltaTime;
        fill.AnchorMax = fill.AnchorMax with { X = Math.Clamp(shownFor / MainMenu.LoadingDelay, 0f, 1f) };
    }
}
