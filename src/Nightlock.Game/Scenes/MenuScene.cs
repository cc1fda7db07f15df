using Nightlock.Game.Scenes.Parts;
using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes;

/// <summary>
/// A stand-in main menu: a dim room behind the title, a button that starts the game, and the difficulty
/// (a fresh install plays Practice, which has no enemies).
/// </summary>
public static class MenuScene
{
    public static readonly IReadOnlyList<IScenePart> Parts =
    [
        new SceneLookPart(ambient: new Color(0.05f, 0.045f, 0.05f), fog: new Color(0.02f, 0.018f, 0.025f)),
        new MenuRoomPart(),
        new ScreenPart("Menu Screen"),
        new MenuStartPart(),
    ];
}
