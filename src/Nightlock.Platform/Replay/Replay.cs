using System.IO.Compression;
using System.Text;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Platform.Replay;

/// <summary>
/// A recorded run (see <see cref="ReplayRecorder"/>) read back to be played again: the build that made it,
/// the seed, the first scene, the settings it started with, the host's quality, window mode and screen size,
/// and every frame. Stored compressed under a format number; a file of another format or another build is
/// refused with a sentence, since the same input in other code would go elsewhere.
/// </summary>
public sealed class Replay
{
    public const int FormatVersion = 1;
    internal static ReadOnlySpan<byte> Magic => "NLREPLAY"u8;

    public required string GameVersion { get; init; }
    public required int Seed { get; init; }
    public required string StartScene { get; init; }
    public required byte[] Settings { get; init; }
    public int QualityLevel { get; init; }
    public bool FullScreen { get; init; }
    public int ScreenWidth { get; init; }
    public int ScreenHeight { get; init; }
    public List<ReplayFrame> Frames { get; init; } = [];

    /// <summary>True when <paramref name="catalog"/> has the scene the recording starts in.</summary>
    public bool HasStartSceneIn(SceneCatalog catalog) => catalog.Contains(StartScene);

    /// <summary>A frame loop made by <paramref name="newLoop"/> from the recorded seed and settings, set up as the host had it, its first scene loaded.</summary>
    public FrameLoop Start(Func<SettingsStore, int, FrameLoop> newLoop)
    {
        var loop = newLoop(SettingsStore.InMemory(Settings), Seed);
        loop.App.QualityLevel = QualityLevel;
        loop.App.FullScreen = FullScreen;
        (loop.App.ScreenWidth, loop.App.ScreenHeight) = (ScreenWidth, ScreenHeight);
        loop.LoadSceneNow(StartScene);
        return loop;
    }

    /// <summary>Reads a replay made by this build; throws <see cref="ReplayRefusedException"/> with the sentence to show otherwise.</summary>
    public static Replay Load(string path, string gameVersion)
    {
        try
        {
            using var file = File.OpenRead(path);
            var magic = new byte[Magic.Length];
            if (file.ReadAtLeast(magic, magic.Length, throwOnEndOfStream: false) < magic.Length || !Magic.SequenceEqual(magic))
                throw new ReplayRefusedException($"'{path}' is not a replay file.");
            using var zip = new GZipStream(file, CompressionMode.Decompress);
            using var reader = new BinaryReader(zip, Encoding.UTF8);
            int format = reader.ReadInt32();
            if (format != FormatVersion)
                throw new ReplayRefusedException($"'{path}' is a replay of format {format}; this build plays format {FormatVersion} only.");
            string madeBy = reader.ReadString();
            if (madeBy != gameVersion)
                throw new ReplayRefusedException($"'{path}' was recorded with {madeBy}; this is {gameVersion}, and a replay plays back only in the version that made it.");
            var replay = new Replay
            {
                GameVersion = madeBy,
                Seed = reader.ReadInt32(),
                StartScene = reader.ReadString(),
                Settings = ReadSettings(reader),
                QualityLevel = reader.ReadInt32(),
                FullScreen = reader.ReadBoolean(),
                ScreenWidth = reader.ReadInt32(),
                ScreenHeight = reader.ReadInt32(),
            };
            while (reader.ReadBoolean()) replay.Frames.Add(ReplayFrame.Read(reader));
            return replay;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new ReplayRefusedException($"'{path}' cannot be read as a replay ({e.Message}).");
        }
    }

    private static byte[] ReadSettings(BinaryReader reader)
    {
        int length = reader.ReadInt32();
        if (length is < 0 or > SettingsStore.MaxSnapshotBytes) throw new InvalidDataException($"its settings claim {length} bytes");
        var bytes = reader.ReadBytes(length);
        if (bytes.Length < length) throw new EndOfStreamException();
        return bytes;
    }
}
