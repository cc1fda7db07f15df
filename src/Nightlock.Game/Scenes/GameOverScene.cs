using Nightlock.Game.Scenes.Parts;
using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes;

/// <summary>
/// The end after the fifth capture: the two hunters stand waiting in the dark under a red "GAME OVER",
/// lit from the floor by a red glow that swells and fades with a slow heartbeat, and after a few seconds
/// the game goes back to the menu.
/// </summary>
public static class GameOverScene
{
    public static readonly IReadOnlyList<IScenePart> Parts =
    [
        new SceneLookPart(ambient: new Color(0.012f, 0.004f, 0.004f), fog: new Color(0.01f, 0f, 0f), fogDensity: 0.16f),
        new GameOverStagePart(),
        new ScreenPart("Game Over Screen"),
        new GameOverWordsPart(),
        new DreadPulsePart(),
        new ReturnToMenuPart(),
    ];
}
