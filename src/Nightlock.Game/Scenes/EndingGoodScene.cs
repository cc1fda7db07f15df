using System.Numerics;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Scenes.Parts;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using static Nightlock.Game.Scenes.Parts.SoundCuesPart;
using static Nightlock.Game.Scenes.Staging.StagedScreen;

namespace Nightlock.Game.Scenes;

/// <summary>
/// Out: the front door bangs shut behind the player, who walks down the path to the broken fence and turns
/// back at the gate as the night greys into dawn; the last light upstairs goes out, birds begin, and the
/// house stands dark and quiet. Then back to the menu, or sooner with the button.
/// </summary>
public static class EndingGoodScene
{
    public const float Length = 27f;
    private const float DarkAt = 13.5f;

    public static readonly IReadOnlyList<IScenePart> Parts =
    [
        new SceneLookPart(ambient: new Color(0.035f, 0.04f, 0.06f), fog: new Color(0.025f, 0.03f, 0.045f), fogDensity: 0.04f),
        new HighFpsPart(),
        new HouseOutsidePart(teddyOnStep: false),
        new WindowsGoDarkPart(DarkAt),
        new DollyCameraPart("Ending Camera", HousePalette.NightSky, 58f,
            new(0f, new Vector3(0f, 2.05f, 8.2f), new Vector3(0f, 1.6f, -20f)),
            new(6f, new Vector3(0.1f, 1.65f, -3.5f), new Vector3(0f, 1.5f, -20f)),
            new(8.5f, new Vector3(0.3f, 1.65f, -6.5f), new Vector3(-12f, 2f, -7f)),
            new(11f, new Vector3(0.5f, 1.65f, -9.2f), new Vector3(0f, 3.4f, 10f)),
            new(Length, new Vector3(1.6f, 1.9f, -15f), new Vector3(0f, 3.8f, 10f))),
        new DawnPart(startAt: 3f, seconds: 15f),
        new SoundCuesPart(
            new SoundCue("Door Shuts Behind", SoundNames.DoorBang, 0.3f, 0.8f),
            new SoundCue("Wind", SoundNames.AmbientWindGust, 2f, 0.5f),
            new SoundCue("Birds", SoundNames.DawnBirds, 9f, 0.8f, Loop: true)),
        new StagedScreenPart("Ending Screen"),
        new ScreenFadePart(2f, Length - 2f),
        new CaptionsPart(
            new Line("Line Out", FlowTexts.EscapedTitle, 2f, 5.5f, LineStyle.PaleTitle),
            new Line("Line Door", FlowTexts.EscapedWords, 7.5f, 5.5f),
            new Line("Line Windows", EndingTexts.Windows, DarkAt + 0.5f, 5f),
            new Line("Line Waiting", EndingTexts.Waiting, DarkAt + 6f, 5.5f)),
        new StopwatchResultPart(),
        new LeaveButtonPart("Back To Menu Button", FlowTexts.BackToMenu, SceneNames.Menu, Key.Enter, "Enter"),
        new LeaveAfterPart(SceneNames.Menu, Length),
        new TrophyPart(TrophyKeys.Daybreak, forEscape: true),
        new TrophyPart(TrophyKeys.IronNerves, TrophyKeys.IronNervesDifficulty, forEscape: true),
    ];
}
