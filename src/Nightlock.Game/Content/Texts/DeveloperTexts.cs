/*
 * Labels the scenes used to look over widgets, fonts, images and sounds during development. Nearly
 * everything goes through GameText.Invariant, which takes a key and a single string; Premise alone
 * uses the constructor with twelve strings. Three arrays hold ordered sets, and readonly protects
 * only the reference to each array, not its elements, so callers must not write to them. Several
 * labels state numbers or keys as plain text and have to be kept in step with the scene by hand.
 */
namespace Nightlock.Game.Content.Texts;

/// <summary>
/// Texts of the developer scenes. They are for the people who build the game and read the same in every
/// language, except the premise, which shows every script the game draws.
/// </summary>
public static class DeveloperTexts
{
    public static readonly GameText ShowcaseTitle = GameText.Invariant("developer.showcase.title", "Nightlock showcase");
    public static readonly GameText ShowcaseAbout = GameText.Invariant("developer.showcase.about", "Every widget, script and sound the game draws or plays.");
    public static readonly GameText Knock = GameText.Invariant("developer.knock", "Knock on the wall");
    public static readonly GameText StopSounds = GameText.Invariant("developer.stop", "Stop sounds");
    public static readonly GameText Locked = GameText.Invariant("developer.locked", "Locked");
    public static readonly GameText Fog = GameText.Invariant("developer.fog", "Fog");
    public static readonly GameText Volume = GameText.Invariant("developer.volume", "Volume");
    public static readonly GameText Quality = GameText.Invariant("developer.quality", "Quality");
    public static readonly GameText Textures = GameText.Invariant("developer.textures", "Textures");
    /// <summary>
    /// The radii and outline widths are typed into the label, not computed. If the scene draws a
    /// sample at another radius, this text keeps claiming 0, 8, 16 and round until it is edited.
    /// </summary>
    public static readonly GameText Images = GameText.Invariant("developer.images", "Images: corner radius 0, 8, 16, round; outlines 1, 2, 3 px");
    public static readonly GameText Stopwatch = GameText.Invariant("developer.stopwatch", "Stopwatch");
    /// <summary>
    /// The count is plain text too. It agrees with the twelve strings of Premise, and adding a
    /// language means changing both.
    /// </summary>
    public static readonly GameText Languages = GameText.Invariant("developer.languages", "Twelve languages");
    /// <summary>
    /// Explains two behaviours of the same kind of button: a clip plays once per click, while a
    /// loop changes state, which LoopOn and LoopOff then report.
    /// </summary>
    public static readonly GameText Sounds = GameText.Invariant("developer.sounds", "Sounds: a click plays the clip once; loops switch on and off");
    /// <summary>
    /// The caption of a key, not a binding. Moving the knock to another key leaves "K" on screen
    /// until this string is changed; the same goes for StopKey.
    /// </summary>
    public static readonly GameText KnockKey = GameText.Invariant("developer.key.knock", "K");
    public static readonly GameText StopKey = GameText.Invariant("developer.key.stop", "Esc");

    // After a loop's name on its sound button.
    public static readonly GameText LoopOn = GameText.Invariant("developer.loop.on", "on");
    public static readonly GameText LoopOff = GameText.Invariant("developer.loop.off", "off");

    /// <summary>Lines in falling sizes, each shown after its size in pixels; the last is the smallest size the game draws.</summary>
    public static readonly GameText[] TypeSizes =
    [
        GameText.Invariant("developer.size.36", "36 px  Night one"),
        GameText.Invariant("developer.size.28", "28 px  The door is locked"),
        GameText.Invariant("developer.size.20", "20 px  Something moved upstairs"),
        GameText.Invariant("developer.size.16", "16 px  Find the key before dawn"),
        GameText.Invariant("developer.size.12", "12 px  The smallest size the game draws"),
    ];

    /// <summary>
    /// Runs from lowest to highest, so index 0 is Low and index 3 is Ultra. Code that picks a name
    /// by position depends on that order.
    /// </summary>
    public static readonly GameText[] QualityNames =
    [
        GameText.Invariant("developer.quality.low", "Low"), GameText.Invariant("developer.quality.medium", "Medium"),
        GameText.Invariant("developer.quality.high", "High"), GameText.Invariant("developer.quality.ultra", "Ultra"),
    ];

    /// <summary>
    /// Runs the other way from QualityNames, with the finest first. Each step halves the size:
    /// index 0 is full, 1 is 1/2 and 2 is 1/4.
    /// </summary>
    public static readonly GameText[] TextureNames =
    [
        GameText.Invariant("developer.textures.full", "Full"), GameText.Invariant("developer.textures.half", "Half"),
        GameText.Invariant("developer.textures.quarter", "Quarter"),
    ];

    /// <summary>The game's premise in one line, in every language.</summary>
    public static readonly GameText Premise = new("developer.premise",
        "Five days to escape the house",
        "Cinco días para escapar de la casa",
        "Пять дней, чтобы сбежать из дома",
        "五天时间，逃出这座房子",
        "خمسة أيام للهروب من المنزل",
        "Evden kaçmak için beş gün",
        "Năm ngày để thoát khỏi ngôi nhà",
        "Cinci zile ca să scapi din casă",
        "Cinco dias para fugir da casa",
        "Lima hari untuk kabur dari rumah",
        "Öt nap, hogy megszökj a házból",
        "इस घर से भागने के लिए आपके पास पाँच दिन हैं");
}
