using System.IO.Compression;
using System.Text;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;

namespace Nightlock.Platform.Replay;

/// <summary>
/// Writes a run as it happens: the header when it starts, then each frame as the host is about to run it.
/// Frames go out as they come, so a long soak keeps no recording in memory; the stream is complete once the
/// recorder is disposed.
/// </summary>
public sealed class ReplayRecorder : IDisposable
{
    private readonly GZipStream zip;
    private readonly BinaryWriter writer;
    private string? loadedFirst;

    /// <summary>Starts recording <paramref name="loop"/> before its first scene, <paramref name="startScene"/>, loads.</summary>
    public ReplayRecorder(Stream output, FrameLoop loop, string gameVersion, int seed, string startScene)
    {
        output.Write(Replay.Magic);
        zip = new GZipStream(output, CompressionLevel.Fastest, leaveOpen: false);
        writer = new BinaryWriter(zip, Encoding.UTF8);
        writer.Write(Replay.FormatVersion);
        writer.Write(gameVersion);
        writer.Write(seed);
        writer.Write(startScene);
        byte[] settings = loop.Settings.Snapshot();
        writer.Write(settings.Length);
        writer.Write(settings);
        writer.Write(loop.App.QualityLevel);
        writer.Write(loop.App.FullScreen);
        writer.Write(loop.App.ScreenWidth);
        writer.Write(loop.App.ScreenHeight);
    }

    public int Frames { get; private set; }

    /// <summary>The host loaded <paramref name="scene"/> at once; the next frame replays that first.</summary>
    public void LoadedScene(string scene) => loadedFirst = scene;

    /// <summary>Keeps the frame about to run: call it after the host filled the feed, right before the step.</summary>
    public void Capture(FrameLoop loop, float seconds)
    {
        writer.Write(true);
        new ReplayFrame(loadedFirst, seconds, loop.App.ScreenWidth, loop.App.ScreenHeight, InputFrame.Capture(loop.Input.Feed)).Write(writer);
        loadedFirst = null;
        Frames++;
    }

    public void Dispose()
    {
        writer.Write(false);
        writer.Dispose();
    }
}
