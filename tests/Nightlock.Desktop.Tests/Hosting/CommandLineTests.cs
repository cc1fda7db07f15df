/*
 * Runs argument lists through CommandLine.Parse and checks both outcomes: options with a null
 * error, or null options with a message. The theory splits one string into arguments and compares
 * the result with a fragment of the options' text or the start of the error. The separate fact
 * covers an empty argument, which that splitting cannot produce. The tests share no state, so rows
 * can be added or reordered freely.
 */
using Nightlock.Desktop.Hosting;

namespace Nightlock.Desktop.Tests.Hosting;

/// <summary>
/// Expected fragments depend on the names and order of the properties in the options' text, so
/// renaming, reordering or inserting one can break rows that span neighbours. An unset value prints
/// as nothing, as in "Seed = ,".
/// </summary>
public sealed class CommandLineTests
{
    /// <summary>Arguments, then a piece of the parsed options' text, or of the error when it starts with "error: ".</summary>
    [Theory]
    [InlineData("", "Scene = Menu, SmokeSeconds = , MonkeySeconds = ")]
    [InlineData("--scene MainGame --smoke 4 --screenshot out/a.png", "Scene = MainGame, SmokeSeconds = 4, MonkeySeconds = , ScreenshotPath = out/a.png")]
    [InlineData("--smoke 0", "SmokeSeconds = 0,")]
    [InlineData("--smoke 2.5e1", "SmokeSeconds = 25,")]
    [InlineData("--monkey 180 --seed -7", "MonkeySeconds = 180, ScreenshotPath = , Headless = False, Seed = -7,")]
    [InlineData("--headless --debug-view --fps-report --verbose --help", "Headless = True, Seed = , DebugView = True, BenchFrames = , Quality = , FpsReport = True, FinishPasses = False, Verbose = True")]
    [InlineData("--finish-passes", "FpsReport = True, FinishPasses = True,")]
    [InlineData("-h", "ShowHelp = True")]
    [InlineData("--version", "ShowVersion = True")]
    [InlineData("--bench-frames 1", "BenchFrames = 1,")]
    [InlineData("--quality 0 --bench-frames 5", "BenchFrames = 5, Quality = 0,")]
    [InlineData("--quality 3", "Quality = 3,")]
    [InlineData("--smoke 1 --smoke 2", "SmokeSeconds = 2,")]
    [InlineData("--smoke", "error: --smoke needs a finite number of seconds (0 or more).")]
    [InlineData("--smoke -1", "error: --smoke needs a finite")]
    [InlineData("--smoke 1e39", "error: --smoke needs a finite")]
    [InlineData("--smoke Infinity", "error: --smoke needs a finite")]
    [InlineData("--smoke NaN", "error: --smoke needs a finite")]
    [InlineData("--smoke 3s", "error: --smoke needs a finite")]
    [InlineData("--smoke 1,5", "error: --smoke needs a finite")]
    [InlineData("--monkey -0.5", "error: --monkey needs a finite number of seconds (0 or more).")]
    [InlineData("--monkey 1e39", "error: --monkey needs a finite")]
    [InlineData("--seed 1.5", "error: --seed needs a whole number.")]
    [InlineData("--seed 99999999999", "error: --seed needs a whole number.")]
    [InlineData("--seed", "error: --seed needs a whole number.")]
    [InlineData("--scene", "error: --scene needs a scene name.")]
    [InlineData("--screenshot", "error: --screenshot needs a file path.")]
    [InlineData("--report", "error: --report needs a file path.")]
    [InlineData("--bench-frames 0", "error: --bench-frames needs a number of frames (1 or more).")]
    [InlineData("--quality 4", "error: --quality needs a level from 0 to 3.")]
    [InlineData("--quality -1", "error: --quality needs a level from 0 to 3.")]
    [InlineData("--record run.nlreplay --scene MainGame", "RecordPath = run.nlreplay, ReplayPath = ,")]
    [InlineData("--replay run.nlreplay --headless", "RecordPath = , ReplayPath = run.nlreplay,")]
    [InlineData("--record", "error: --record needs a file path.")]
    [InlineData("--replay", "error: --replay needs a replay file.")]
    [InlineData("--replay a --record b", "error: --replay plays a recorded run; it cannot be recorded again or soaked.")]
    [InlineData("--replay a --monkey 5", "error: --replay plays a recorded run")]
    [InlineData("--quality", "error: --quality needs a level from 0 to 3.")]
    [InlineData("--smoke 1 --frobnicate", "error: Unknown option '--frobnicate'.")]
    [InlineData("MainGame", "error: Unknown option 'MainGame'.")]
    [InlineData("--SMOKE 1", "error: Unknown option '--SMOKE'.")]
    public void ArgumentsParseOrSayWhatIsWrong(string arguments, string expected)
    {
        // Dropping empty entries turns "" into no arguments at all, which is how the first row
        // reaches the defaults. Splitting on spaces also means that no row can hold a value
        // containing one.
        var options = CommandLine.Parse(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), out string? error);

        if (expected.StartsWith("error: ", StringComparison.Ordinal))
        {
            Assert.Null(options);
            // The prefix only selects this branch and is cut off before comparing. Matching the
            // start lets one row pin the whole message and later ones just "--smoke needs a
            // finite".
            Assert.StartsWith(expected["error: ".Length..], error);
        }
        else
        {
            // Checked before the options are used, so an unexpected refusal shows its message
            // instead of failing on null.
            Assert.Null(error);
            // The comma ending many fragments closes the value: "SmokeSeconds = 2," does not match
            // "SmokeSeconds = 25,".
            Assert.Contains(expected, options!.ToString());
        }
    }

    /// <summary>
    /// The empty name is passed as an argument of its own and must give the same message as a
    /// missing one.
    /// </summary>
    [Fact]
    public void AnEmptySceneNameIsAMistake()
    {
        Assert.Null(CommandLine.Parse(["--scene", ""], out string? error));
        Assert.Equal("--scene needs a scene name.", error);
    }
}
