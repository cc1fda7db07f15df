using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes.Parts;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;

namespace Nightlock.Game.Scenes;

/// <summary>
/// The end of a run, after the fifth capture or when health runs out: one of three stagings, picked at
/// random, each under a red "GAME OVER" that swells and fades with a slow heartbeat. The hunters stand
/// waiting in a red glow; or the hall seen from its floor, Odrin walking off; or the house from the road,
/// its upstairs window burning red. It stays long enough to be read, then goes back to the menu, or sooner
/// with the button in the corner or Enter.
/// </summary>
public static class GameOverScene
{
    public const float Length = 10f;

    public static readonly IReadOnlyList<IScenePart> Parts =
    [
        new HighFpsPart(),
        new GameOverVariantPart("Game Over Hunters", new Color(0.012f, 0.004f, 0.004f), new Color(0.01f, 0f, 0f), 0.16f,
            new GameOverStagePart(),
            new ScreenPart("Game Over Screen"),
            new GameOverWordsPart(FlowTexts.GameOverHunters),
            new DreadPulsePart()),
        new GameOverVariantPart("Game Over Hallway", new Color(0.015f, 0.012f, 0.012f), new Color(0.012f, 0.008f, 0.008f), 0.14f,
            new HallwayStagePart(),
            new ScreenPart("Game Over Screen"),
            new GameOverWordsPart(FlowTexts.GameOverHallway),
            new DreadPulsePart()),
        new GameOverVariantPart("Game Over Road", new Color(0.03f, 0.034f, 0.05f), new Color(0.025f, 0.03f, 0.045f), 0.05f,
            new HouseOutsidePart(teddyOnStep: false),
            new RoadStagePart(),
            new StormPart(2.5f, 9f),
            new ScreenPart("Game Over Screen"),
            new GameOverWordsPart(FlowTexts.GameOverRoad),
            new DreadPulsePart()),
        new GameOverPickPart(),
        new StagedScreenPart("Game Over Buttons"),
        new LeaveButtonPart("Back To Menu Button", FlowTexts.BackToMenu, SceneNames.Menu, Key.Enter, "Enter"),
        new LeaveAfterPart(SceneNames.Menu, Length),
    ];
}
