/*
 * Drives real game scenes through a FrameLoop and checks the JSON that StateReport makes of them.
 * Play builds a loop and steps it, Report parses the JSON of its present state, and Labels picks
 * out the button texts, so a test can read the state, change input or pose, and read again. Two
 * tests go through Write instead, to check the disk and the log when something stands in the way
 * of the file.
 */
using System.Numerics;
using System.Text.Json;
using Nightlock.Desktop.Hosting;
using Nightlock.Game.Scenes;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Desktop.Tests.Hosting;

public class StateReportTests
{
    /// <summary>
    /// Settings are in memory and the seed is fixed, so no run depends on another's saved choices.
    /// A step is a sixtieth of a second, so 30 frames are half a second of game time.
    /// </summary>
    private static FrameLoop Play(string scene, int frames)
    {
        var settings = SettingsStore.InMemory();
        settings.SetInt(DesktopSettingsKeys.BrightnessShown, 1);
        var loop = new FrameLoop(GameScenes.Catalog(), settings, new Log(), seed: 1);
        loop.LoadSceneNow(scene);
        for (int i = 0; i < frames; i++) loop.Step(1f / 60f);
        return loop;
    }

    /// <summary>
    /// The returned element reads from its JsonDocument, so that document must stay undisposed for
    /// as long as a caller uses the result.
    /// </summary>
    private static JsonElement Report(FrameLoop loop, bool cursorLocked = false) =>
        JsonDocument.Parse(StateReport.Json(loop, cursorLocked)).RootElement;

    private static IEnumerable<string> Labels(JsonElement report) =>
        report.GetProperty("buttons").EnumerateArray().Select(b => b.GetProperty("label").GetString()!);

    [Fact]
    public void The_menu_reports_its_buttons_and_no_player()
    {
        var report = Report(Play(SceneNames.Menu, 2));
        Assert.Equal(SceneNames.Menu, report.GetProperty("scene").GetString());
        Assert.Equal(2, report.GetProperty("frame").GetInt64());
        Assert.Contains("Play", Labels(report));
        Assert.Equal(JsonValueKind.Null, report.GetProperty("player").ValueKind);
    }

    [Fact]
    public void The_house_reports_where_the_player_stands_looks_and_goes()
    {
        var loop = Play(SceneNames.MainGame, 30);
        var before = Report(loop).GetProperty("player");
        Assert.Equal("standing", before.GetProperty("posture").GetString());
        Assert.Equal(0f, before.GetProperty("speed").GetSingle());

        loop.Input.Feed.SetKey(Key.W, true);
        loop.Input.Feed.SetKey(Key.C, true);
        for (int i = 0; i < 30; i++) loop.Step(1f / 60f);
        var report = Report(loop, cursorLocked: true);
        var after = report.GetProperty("player");
        Assert.True(report.GetProperty("cursorLocked").GetBoolean());
        Assert.Equal("crouched", after.GetProperty("posture").GetString());
        Assert.True(after.GetProperty("speed").GetSingle() > 0f);
        // Only x and z are compared, so a change of height from crouching could not pass for
        // walking.
        float Z(JsonElement p) => p.GetProperty("position")[2].GetSingle();
        float X(JsonElement p) => p.GetProperty("position")[0].GetSingle();
        Assert.NotEqual((X(before), Z(before)), (X(after), Z(after)));
        Assert.Contains("Stand", Labels(report));
    }

    [Fact]
    public void A_report_that_cannot_be_written_is_logged_once_and_the_game_goes_on()
    {
        var log = new Log();
        var warnings = new List<string>();
        log.Written += e => { if (e.Level == LogLevel.Warning) warnings.Add(e.Message); };
        var loop = Play(SceneNames.Menu, 1);
        // The fresh Guid names a folder that does not exist, so both writes fail and only one may
        // warn.
        var report = new StateReport(Path.Combine(Path.GetTempPath(), "no-such-folder-" + Guid.NewGuid(), "report.json"), log);
        report.Write(loop, false);
        report.Write(loop, false);
        Assert.Single(warnings);
    }

    [Theory]
    [InlineData("a folder at the report's name")]
    [InlineData("a link at its temporary name")]
    public void A_report_goes_to_a_regular_file_or_nowhere_and_never_through_a_link(string planted)
    {
        string folder = Directory.CreateTempSubdirectory("nightlock-report-").FullName;
        try
        {
            string path = Path.Combine(folder, "report.json"), victim = Path.Combine(folder, "notes.txt");
            File.WriteAllText(victim, "the player's own file");
            // The row's text chooses the obstacle by its beginning, so rewording a row can change
            // the case it runs.
            bool folderPlanted = planted.StartsWith("a folder");
            if (folderPlanted) Directory.CreateDirectory(path);
            else File.CreateSymbolicLink(path + AtomicFile.TemporarySuffix, victim);
            var log = new Log();
            var report = new StateReport(path, log);
            var loop = Play(SceneNames.Menu, 1);

            // Written twice to show that a lasting obstacle gives one warning rather than two, and
            // that a report can replace an earlier one.
            report.Write(loop, false);
            report.Write(loop, false);

            Assert.Equal("the player's own file", File.ReadAllText(victim));
            Assert.Equal(folderPlanted ? FileKind.Folder : FileKind.Regular, FileKinds.Of(path));
            // In the link case the temporary name must be free again after the writes, while the
            // unchanged notes above show that nothing went through the link.
            Assert.Equal(FileKind.Missing, FileKinds.Of(path + AtomicFile.TemporarySuffix));
            Assert.Equal(folderPlanted ? 1 : 0, log.Recent.Count(e => e.Level == LogLevel.Warning));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_pose_gone_wrong_is_reported_as_nulls_rather_than_ending_the_run()
    {
        var loop = Play(SceneNames.MainGame, 2);
        // JSON has no number for NaN or infinity. No step follows, so the report is made from this
        // very pose, and the finite y must still come out as 1.
        loop.ActiveScene!.FindFirst<CharacterControl>()!.Transform.Position = new Vector3(float.NaN, 1f, float.PositiveInfinity);

        var position = Report(loop).GetProperty("player").GetProperty("position");

        Assert.Equal(JsonValueKind.Null, position[0].ValueKind);
        Assert.Equal(1f, position[1].GetSingle());
        Assert.Equal(JsonValueKind.Null, position[2].ValueKind);
    }
}
