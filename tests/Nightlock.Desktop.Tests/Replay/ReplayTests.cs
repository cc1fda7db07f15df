/*
 * Checks that a recorded run can be repeated exactly and that unusable files are refused.
 * RecordMonkey drives the real game scenes with a seeded hand while a ReplayRecorder writes each
 * frame; Play loads none of that state, but starts a new loop from the replay and feeds it the
 * frames. The two runs are compared through StateDigest. The refusal test damages a small
 * recording in different ways and looks for the sentence that explains each.
 */
using Nightlock.Desktop.Soak;
using Nightlock.Game.Scenes;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Replay;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Desktop.Tests.Replay;

public sealed class ReplayTests : IDisposable
{
    private const float FrameTime = 1f / 60f;
    private readonly string folder = Directory.CreateTempSubdirectory("nightlock-replay-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static FrameLoop NewLoop(SettingsStore settings, int seed) => new(GameScenes.Catalog(), settings, new Log(), seed);

    /// <summary>Ten seconds of the monkey's hand in the house, recorded to a file; the digest of where it ended, and the frames that ran unpaused.</summary>
    private (string Path, string Digest, List<int> Running) RecordMonkey(int seed)
    {
        var settings = SettingsStore.InMemory();
        // Set before the loop is made, so the run starts with it. Playback gets its settings from
        // the replay, not from here.
        settings.SetInt(SettingsKeys.Difficulty, 2);
        var loop = NewLoop(settings, seed);
        string path = Path.Combine(folder, "run.nlreplay");
        var running = new List<int>();
        // The recorder is opened before the scene is loaded, and the using block closes the file
        // before anyone reads it.
        using (var recorder = new ReplayRecorder(File.Create(path), loop, GameVersion.Title, seed, SceneNames.MainGame))
        {
            loop.LoadSceneNow(SceneNames.MainGame);
            var hand = new MonkeyHand(loop.Input.Feed, seed);
            for (int frame = 0; frame < 600; frame++)
            {
                if (loop.Clock.TimeScale > 0f) running.Add(frame);
                hand.Act(loop.ActiveScene!, FrameTime);
                // Captured after the hand has fed its input and before the step that plays it, so
                // that the frame holds what the step will see.
                recorder.Capture(loop, FrameTime);
                loop.Step(FrameTime);
            }
        }
        return (path, StateDigest.Of(loop), running);
    }

    private static string Play(Platform.Replay.Replay replay)
    {
        // NewLoop is called with the settings and seed of the replay. Each call makes a fresh
        // loop, so a replay can be played more than once.
        var loop = replay.Start(NewLoop);
        foreach (var frame in replay.Frames) frame.Play(loop);
        return StateDigest.Of(loop);
    }

    [Fact]
    public void AMonkeyRunPlayedBackFromItsFileEndsOnTheSameDigestAndOneChangedFrameDoesNot()
    {
        var (path, digest, running) = RecordMonkey(seed: 7);

        var loaded = Platform.Replay.Replay.Load(path, GameVersion.Title);
        Assert.Equal(600, loaded.Frames.Count);
        Assert.Equal(digest, Play(loaded));

        // One frame where the game runs (the hand pauses it now and then) takes twice as long: the hunters
        // walk a little further, and everything after goes another way.
        int changed = running.First(frame => frame >= loaded.Frames.Count / 2);
        // Only the loaded list changes, not the file. A frame with the time scale at 0 would not
        // do, since doubling its length would move nothing.
        loaded.Frames[changed] = loaded.Frames[changed] with { Seconds = 2f * FrameTime };
        Assert.NotEqual(digest, Play(loaded));
    }

    [Theory]
    [InlineData("another build", "was recorded with Nightlock 0.0.1-other")]
    [InlineData("another format", "is a replay of format 99")]
    [InlineData("no replay", "is not a replay file")]
    [InlineData("cut short", "cannot be read as a replay")]
    public void AFileFromAnotherVersionOrNoReplayIsRefusedWithASentence(string kind, string sentence)
    {
        string path = Path.Combine(folder, "run.nlreplay");
        string version = kind == "another build" ? "Nightlock 0.0.1-other" : GameVersion.Title;
        // Closed without a single captured frame, which still leaves a complete file. Only
        // "another build" is wrong already here; the other kinds replace or cut the bytes below.
        new ReplayRecorder(File.Create(path), NewLoop(SettingsStore.InMemory(), 1), version, 1, SceneNames.Menu).Dispose();
        byte[] bytes = File.ReadAllBytes(path);
        switch (kind)
        {
            case "another format":
                using (var stream = new MemoryStream())
                {
                    stream.Write("NLREPLAY"u8);
                    // The opening bytes are right, so the reader goes on to the packed format
                    // number and stops at 99. The zip stream must be closed before the bytes are
                    // taken, or its end would be missing.
                    using (var zip = new System.IO.Compression.GZipStream(stream, System.IO.Compression.CompressionLevel.Fastest, leaveOpen: true))
                        zip.Write(BitConverter.GetBytes(99));
                    File.WriteAllBytes(path, stream.ToArray());
                }
                break;
            case "no replay": File.WriteAllText(path, "{ \"ints\": {} }"); break;
            // The first half keeps the opening bytes, so the file passes for a replay until its
            // packed data breaks off.
            case "cut short": File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]); break;
        }

        var refused = Assert.Throws<ReplayRefusedException>(() => Platform.Replay.Replay.Load(path, GameVersion.Title));
        Assert.Contains(sentence, refused.Message);
    }
}
