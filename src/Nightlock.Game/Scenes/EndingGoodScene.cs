using Nightlock.Game.Scenes.Parts;
using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes;

/// <summary>The good ending, for now a short one: out of the house at dawn, with a way back to the menu.</summary>
public static class EndingGoodScene
{
    public static readonly IReadOnlyList<IScenePart> Parts =
    [
        new SceneLookPart(ambient: new Color(0.2f, 0.2f, 0.24f), fog: new Color(0.32f, 0.34f, 0.4f), fogDensity: 0.035f),
        new DawnFieldPart(),
        new ScreenPart("Ending Screen"),
        new EscapedWordsPart(),
        new StopwatchResultPart(),
    ];
}
