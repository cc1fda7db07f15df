/*
 * Turns the program's arguments into one immutable record of options, or into a sentence saying
 * what is wrong with them. Parse starts from a record holding the defaults and walks the arguments
 * once from left to right, replacing the record with a changed copy for each option it knows.
 * Options that need a value pull it from the same walk, and the numeric ones are checked before
 * they are stored. A rule about options that exclude each other is applied after the walk, when
 * the whole set is known. Nothing is carried out here: even help and version are only flags for
 * the caller to act on.
 */
using System.Globalization;
using Nightlock.Desktop.Rendering;
using Nightlock.Game.Vocabulary;

namespace Nightlock.Desktop.Hosting;

/// <summary>The options a player or a tool can give the game on the command line.</summary>
public sealed record CommandLine
{
    /// <summary>
    /// This text is written by hand beside the switch in Parse, so an option added, renamed or
    /// given another range there has to be changed here too. As a constant it can only interpolate
    /// other constants, which is why the quality range is spelled out instead of being read from
    /// the profile table.
    /// </summary>
    public const string Usage = $"""
        Usage: Nightlock [options]
          --scene NAME         start in the scene NAME instead of "{SceneNames.Menu}"
          --smoke SECONDS      play that many seconds of game time, then exit 0
          --screenshot PATH    save the last drawn frame as a PNG before exit
          --headless           run the frame loop without window, renderer or sound
          --seed N             seed the shared random generator
          --debug-view         start with the debug view on (colliders, rays, paths, walkable cells)
          --bench-frames N     time N frames of the scene at each quality level in a window, print medians
          --quality N          graphics quality for this run: 0 Low, 1 Medium, 2 High, 3 Ultra
          --fps-report         log the frame times at exit: median, 99th percentile, slowest, and every
                               frame over 20 ms with its game time and what it was doing (also headless);
                               in a window also where a frame's time goes on the frame thread
          --finish-passes      --fps-report, waiting for the driver after each pass of a window frame so
                               each pass's time holds its own drawing (slower frames; to find the cost)
          --monkey SECONDS     soak: random input through every scene for that much game time, headless;
                               prints a summary and exits 1 on an exception or an unexpected error line
          --verbose            also show what native libraries print (sound devices, drivers, Raylib)
          --report PATH        write the game's state as JSON to PATH every second and at exit
                               (scene, frame, cursor lock, buttons on screen, the player's place and posture)
          --version            show the game's version
          --record FILE        keep the run as a replay in FILE (seed, settings, every frame's input and
                               duration) and print its state digest at the end
          --replay FILE        play a replay back, headless or in the window, and print its state digest
          --help               show this text
        Keys in the window: F11 fullscreen, F3 debug view.
        """;

    public string Scene { get; init; } = SceneNames.Menu;
    /// <summary>
    /// In the nullable options null means the option was not given, which differs from a given
    /// zero: "--smoke 0" stores 0, not null.
    /// </summary>
    public float? SmokeSeconds { get; init; }
    public float? MonkeySeconds { get; init; }
    public string? ScreenshotPath { get; init; }
    public bool Headless { get; init; }
    public int? Seed { get; init; }
    public bool DebugView { get; init; }
    public int? BenchFrames { get; init; }
    public int? Quality { get; init; }
    public bool FpsReport { get; init; }
    public bool FinishPasses { get; init; }
    public bool Verbose { get; init; }
    public bool ShowVersion { get; init; }
    public string? ReportPath { get; init; }
    public string? RecordPath { get; init; }
    public string? ReplayPath { get; init; }
    public bool ShowHelp { get; init; }

    /// <summary>Parses the arguments; on a mistake returns null and a sentence saying what is wrong.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? error)
    {
        // Error stays null on success; each return of null below sets it first, so a caller can
        // test either one.
        error = null;
        // Each option copies the record with one change, so when an option is repeated the last
        // one wins: "--seed 1 --seed 2" leaves Seed at 2.
        var result = new CommandLine();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // Advances the loop's own index, so the value is consumed and not read again as an
            // option. It takes the next argument whatever it looks like, which lets "--seed -5"
            // give -5. At the end of the list it returns null and leaves the index alone. Call it
            // once per value, since each call consumes another argument.
            string? Value()
            {
                if (i + 1 < args.Count) return args[++i];
                return null;
            }
            switch (arg)
            {
                case "--help" or "-h":
                    // Parsing goes on after this flag, so a mistake later in the line still
                    // returns an error instead of the help flag.
                    result = result with { ShowHelp = true };
                    break;
                case "--version":
                    result = result with { ShowVersion = true };
                    break;
                case "--headless":
                    result = result with { Headless = true };
                    break;
                case "--debug-view":
                    result = result with { DebugView = true };
                    break;
                case "--fps-report":
                    result = result with { FpsReport = true };
                    break;
                case "--finish-passes":
                    // Sets both flags, so code that looks only at FpsReport also sees a run with
                    // finished passes.
                    result = result with { FpsReport = true, FinishPasses = true };
                    break;
                case "--verbose":
                    result = result with { Verbose = true };
                    break;
                case "--scene":
                    // The length pattern refuses a missing value and an empty one alike; whether a
                    // scene of that name exists is not checked here.
                    if (Value() is not { Length: > 0 } scene) { error = "--scene needs a scene name."; return null; }
                    result = result with { Scene = scene };
                    break;
                case "--smoke":
                    // A missing value reaches Seconds as null, fails to parse there and gets the
                    // same message as a malformed or negative number.
                    if (Seconds(Value()) is not { } smoke) { error = "--smoke needs a finite number of seconds (0 or more)."; return null; }
                    result = result with { SmokeSeconds = smoke };
                    break;
                case "--monkey":
                    if (Seconds(Value()) is not { } monkey) { error = "--monkey needs a finite number of seconds (0 or more)."; return null; }
                    result = result with { MonkeySeconds = monkey };
                    break;
                case "--screenshot":
                    if (Value() is not { Length: > 0 } path) { error = "--screenshot needs a file path."; return null; }
                    result = result with { ScreenshotPath = path };
                    break;
                case "--report":
                    if (Value() is not { Length: > 0 } report) { error = "--report needs a file path."; return null; }
                    result = result with { ReportPath = report };
                    break;
                case "--record":
                    if (Value() is not { Length: > 0 } record) { error = "--record needs a file path."; return null; }
                    result = result with { RecordPath = record };
                    break;
                case "--replay":
                    if (Value() is not { Length: > 0 } replay) { error = "--replay needs a replay file."; return null; }
                    result = result with { ReplayPath = replay };
                    break;
                case "--seed":
                    // TryParse returns false for null, so a missing seed is refused like a
                    // malformed one. Negative seeds are accepted, and the invariant culture reads
                    // the number alike on every machine.
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed))
                    { error = "--seed needs a whole number."; return null; }
                    result = result with { Seed = seed };
                    break;
                case "--quality":
                    // The upper bound follows the length of the level table: with four levels, 3
                    // passes and 4 is refused. The checks run left to right, so level is compared
                    // only once it has parsed.
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int level) || level < 0 || level >= QualityProfile.Levels.Length)
                    { error = $"--quality needs a level from 0 to {QualityProfile.Levels.Length - 1}."; return null; }
                    result = result with { Quality = level };
                    break;
                case "--bench-frames":
                    // Zero is refused here, unlike in the options counted in seconds, so a stored
                    // count is at least 1.
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int frames) || frames < 1)
                    { error = "--bench-frames needs a number of frames (1 or more)."; return null; }
                    result = result with { BenchFrames = frames };
                    break;
                default:
                    // Matching is exact and case-sensitive, and a value must be a separate
                    // argument: "--seed=5" and a bare word both end up here.
                    error = $"Unknown option '{arg}'.";
                    return null;
            }
        }
        // Checked after the loop so that the order of the options does not matter: "--record a
        // --replay b" fails just as "--replay b --record a" does.
        if (result.ReplayPath is not null && (result.RecordPath is not null || result.MonkeySeconds is not null))
        {
            error = "--replay plays a recorded run; it cannot be recorded again or soaked.";
            return null;
        }
        return result;
    }

    // Too large a number reads as infinity, and NaN compares false both ways: either would never end.
    private static float? Seconds(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds) && float.IsFinite(seconds) && seconds >= 0f
            ? seconds
            : null;
}
