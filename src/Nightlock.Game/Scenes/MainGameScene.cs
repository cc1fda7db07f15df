using Nightlock.Game.Content.Texts;
using Nightlock.Game.Scenes.Parts;
using Nightlock.Platform.Core;

namespace Nightlock.Game.Scenes;

/// <summary>
/// The house: five days to get out while Morva and Odrin patrol it. The rooms come from the floor plan;
/// the parts add the player, the enemies, the interface and the level's managers, and wire them.
/// The order is the start-up order of their components.
/// </summary>
public static class MainGameScene
{
    public const string FloorPlan = "MainGame.floor0";

    public static readonly IReadOnlyList<IScenePart> Parts =
    [
        new SceneLookPart(ambient: new Color(0.02f, 0.02f, 0.028f), fog: new Color(0.012f, 0.014f, 0.022f), fogDensity: 0.11f),
        new HighFpsPart(),
        new HousePart(FloorPlan),
        new HallPortraitPart(),
        new ScreenPart("Screen"),
        new TouchControlsPart(),
        new PlayerPart(),
        new PlayerDeathPart(),
        new HealthPart(),
        new CrawlSpacesPart(),
        new EnemiesPart(),
        new StalkerPart(),
        new ShotgunPart(),
        new ShellsPart(),
        new DayBannersPart(),
        new DayCounterPart(),
        new HelpCardPart(),
        new DifficultyBadgesPart(),
        new ChaseMusicPart(),
        new HearingPart(),
        new WallsMuffleSoundPart(),
        new SoundCaptionsPart(),
        new HouseAmbiencePart(),
        new HouseSoundsPart(),
        new LookAtQueryPart(),
        new PlainDoorsPart(),
        new CarriedItemsPart(),
        new BottlesPart(kept: 5),
        new LocksPart(),
        new FrontDoorProgressPart(),
        new HidingSpotsPart(),
        new ExitPart(),
        new ActionKeysPart(),
        new StopwatchPart(),
        // After the enemies and before the day cycle: its patrolling guests fill the manager's spare enemy slots.
        new OptionalCharactersPart(),
        new KnockoutPart(),
        // The encounters, after every part whose objects they switch (the hunters under their switches, the locks, the stalker).
        new SleepingOdrinPart(),
        new HallJumpscarePart(),
        new StalkerRoomPart(),
        new DayCyclePart(),
        // After the doors and the day cycle: it shuts the start room's doors when the day cycle advances the day.
        new StartRoomDoorsPart(),
        new WakeAtStartPart(),
        // After the enemies: its start-up runs later than theirs, so its chase speeds are the ones in force.
        new DifficultyPart(),
        new PauseMenuPart(),
        new PlayedLevelPart(practice: false),
        // After everything that stands in the way.
        new NavigationBakePart(),
    ];

    /// <summary>The practice level: the same house without the enemies and the stalker, so without a difficulty to apply.</summary>
    public static readonly IReadOnlyList<IScenePart> PracticeParts =
    [
        .. Parts.Where(part => part is not (EnemiesPart or StalkerPart))
            .Select(part => part switch
            {
                DifficultyPart => new PracticeBadgePart(),
                HelpCardPart => new HelpCardPart(HouseNoticeTexts.PracticeHint),
                PlayedLevelPart => new PlayedLevelPart(practice: true),
                _ => part,
            }),
    ];
}
