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
/// After the scare in the hall: out of the black a low attic, a swinging bulb over a child's chair with the
/// teddy on it, and Morva standing behind it at the edge of the light. The view creeps closer while the
/// heart slows, a board creaks, something whispers; then "YOU NEVER LEFT" and back to the menu.
/// </summary>
public static class EndingBadScene
{
    public const float Length = 27f;

    public static readonly IReadOnlyList<IScenePart> Parts =
    [
        new SceneLookPart(ambient: new Color(0.012f, 0.01f, 0.012f), fog: new Color(0.01f, 0.008f, 0.008f), fogDensity: 0.2f),
        new HighFpsPart(),
        new AtticStagePart(),
        new DollyCameraPart("Ending Camera", HousePalette.Silhouette, 55f,
            new(0f, new Vector3(-0.25f, 1.15f, 0.2f), new Vector3(0.1f, 0.9f, 3.6f)),
            new(Length, new Vector3(-0.05f, 1.05f, 1.9f), new Vector3(0.25f, 1.1f, 4f))),
        new HouseAmbiencePart(),
        new SoundCuesPart(
            new SoundCue("Heartbeat", SoundNames.Heartbeat, 0f, 0.6f, Loop: true),
            new SoundCue("Board Creaks", SoundNames.Creak2, 5.5f, 0.8f),
            new SoundCue("Whisper", SoundNames.AmbientWhisper, 12f, 0.9f),
            new SoundCue("Sting", SoundNames.StalkerAppear, 19f, 0.8f)),
        new StagedScreenPart("Ending Screen"),
        new ScreenFadePart(3f, Length - 2f),
        new CaptionsPart(
            new Line("Line Hall", EndingTexts.Hall, 2.5f, 5f),
            new Line("Line Nobody", EndingTexts.Nobody, 8.5f, 5f),
            new Line("Line Teddy", EndingTexts.Teddy, 14f, 4.5f),
            new Line("Line Never Left", EndingTexts.NeverLeft, 19f, 6f, LineStyle.Title)),
        new LeaveButtonPart("Back To Menu Button", FlowTexts.BackToMenu, SceneNames.Menu, Key.Enter, "Enter"),
        new LeaveAfterPart(SceneNames.Menu, Length),
        new TrophyPart(TrophyKeys.WrongDoor),
    ];
}
