using System.Numerics;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes.Levels;
using Nightlock.Game.Scenes.Parts;
using Nightlock.Game.Scenes.Staging;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using static Nightlock.Game.Scenes.Parts.SoundCuesPart;
using static Nightlock.Game.Scenes.Staging.StagedScreen;

namespace Nightlock.Game.Scenes;

/// <summary>
/// The opening: a stormy night on the road below the house. The view walks up the path through the broken
/// fence, past the one lit window, down to a child's teddy left on the step, and through the door that
/// opens by itself; the door slams in the dark, the lock turns, and the first night begins. Skippable.
/// </summary>
public static class IntroScene
{
    public const float Length = 39.5f;
    private const float DoorOpensAt = 25.5f;
    private const float FadeOutAt = 28.5f;
    private static readonly Vector3 Teddy = HouseFacade.TopStep + new Vector3(0.55f, 0.1f, -0.1f);

    public static readonly IReadOnlyList<IScenePart> Parts =
    [
        new SceneLookPart(ambient: new Color(0.035f, 0.04f, 0.06f), fog: new Color(0.025f, 0.03f, 0.045f), fogDensity: 0.045f),
        new HighFpsPart(),
        new HouseOutsidePart(teddyOnStep: true),
        new FrontDoorOpensPart(DoorOpensAt),
        new DollyCameraPart("Intro Camera", HousePalette.NightSky, 58f,
            new(0f, new Vector3(2f, 1.65f, -25.2f), new Vector3(-4f, 1f, -12f)),
            new(3.5f, new Vector3(1.8f, 1.65f, -24.6f), new Vector3(-4f, 1f, -12f)),
            new(8f, new Vector3(0.4f, 1.65f, -14f), new Vector3(0f, 3.2f, 10f)),
            new(11f, new Vector3(0f, 1.65f, -7.4f), new Vector3(-1f, 3.8f, 10f)),
            new(16.5f, new Vector3(-0.3f, 1.65f, 0f), HouseFacade.UpstairsWindow),
            // The view rests on the teddy for as long as its line is read, then lifts to the door as it opens.
            new(20.5f, new Vector3(0.3f, 1.6f, 5.6f), Teddy),
            new(24.6f, new Vector3(0.2f, 1.55f, 6.3f), Teddy),
            new(DoorOpensAt, new Vector3(0f, 1.65f, 8.3f), HouseFacade.Door),
            new(FadeOutAt + 1f, new Vector3(0f, 2.05f, 11f), new Vector3(0f, 1.9f, 16f))),
        new StormPart(4.5f, 13.2f, 22.4f),
        new SoundCuesPart(
            new SoundCue("Door Creaks Open", SoundNames.DoorOpen, DoorOpensAt, 1f),
            new SoundCue("Door Slams", SoundNames.DoorBang, FadeOutAt + 1.7f, 1f),
            new SoundCue("Lock Turns", SoundNames.DoorLocked, FadeOutAt + 2.9f, 0.9f),
            new SoundCue("Heartbeat", SoundNames.Heartbeat, FadeOutAt + 4f, 0.7f, Loop: true)),
        new StagedScreenPart("Intro Screen"),
        new ScreenFadePart(3f, FadeOutAt),
        new CaptionsPart(
            new Line("Line Road", IntroTexts.Road, 1.5f, 6f),
            new Line("Line Light", IntroTexts.Light, 8.5f, 5.5f),
            new Line("Line Village", IntroTexts.Village, 15f, 5.5f),
            new Line("Line Teddy", IntroTexts.Teddy, 21f, 4f),
            new Line("Line Door", IntroTexts.Door, 25.5f, 3.5f),
            new Line("Line Lock", IntroTexts.Lock, 30.5f, 3.2f, LineStyle.Middle),
            new Line("Line Five Days", IntroTexts.FiveDays, 33.8f, 5f, LineStyle.Title)),
        new LeaveButtonPart("Skip Button", IntroTexts.Skip, SceneNames.MainGame, Key.Space, "Space"),
        new LeaveAfterPart(SceneNames.MainGame, Length),
    ];
}
