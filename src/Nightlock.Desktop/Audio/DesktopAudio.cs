using System.Diagnostics;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Core;
using Raylib_cs;

namespace Nightlock.Desktop.Audio;

/// <summary>
/// Plays the platform's mix on the sound device through one Raylib audio stream. The host calls
/// <see cref="Update"/> every frame; refilling is polled there rather than done in a device callback, so
/// the mixer runs on the frame loop's thread and needs no locks. Without a device the game runs silent.
/// </summary>
public sealed class DesktopAudio : IDisposable
{
    public const int SampleRate = 44100;

    /// <summary>Frames per stream buffer; two are queued, about 46 ms each, so a 90 ms frame does not starve the device.</summary>
    public const int BufferFrames = 2048;

    private const int QueuedBuffers = 2;

    // Raylib pans every stream with a sine law that leaves 0.6875 on each side at the centre; the mix is
    // already panned, so undo it and let the mix reach the device at the level it was made.
    private const float CentrePanLevel = 0.6875f;

    private readonly AudioSystem audio;
    private readonly float[] mix = new float[BufferFrames * 2];
    private readonly AudioStream stream;
    private long submittedFrames;

    // The last moment the device was seen holding both buffers, and how much it had played by then at most.
    private long syncTimestamp;
    private long playedAtSync;

    private DesktopAudio(AudioSystem audio, AudioStream stream, bool isOpen)
    {
        this.audio = audio;
        this.stream = stream;
        IsOpen = isOpen;
        syncTimestamp = Stopwatch.GetTimestamp();
    }

    /// <summary>False when there is no sound device (or after <see cref="Dispose"/>): nothing is heard.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Opens the default sound device; with none, returns a silent backend and says so once in the log.</summary>
    public static DesktopAudio Open(AudioSystem audio, Log log)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Warning("No sound device could be opened; the game runs silent.");
            return new DesktopAudio(audio, default, isOpen: false);
        }

        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        var stream = Raylib.LoadAudioStream(SampleRate, 32, 2);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Raylib.CloseAudioDevice();
            log.Warning("The sound device refused an audio stream; the game runs silent.");
            return new DesktopAudio(audio, default, isOpen: false);
        }

        Raylib.SetAudioStreamVolume(stream, 1f / CentrePanLevel);
        var backend = new DesktopAudio(audio, stream, isOpen: true);
        backend.Update();
        Raylib.PlayAudioStream(stream);
        log.Info($"Sound device open: {SampleRate} Hz stereo, {BufferFrames}-frame buffers.");
        return backend;
    }

    /// <summary>Refills whichever stream buffers the device has played.</summary>
    public void Update()
    {
        if (!IsOpen) return;
        for (int i = 0; i < QueuedBuffers; i++)
        {
            // A device without a clock (the null output used under CI) drains buffers as fast as it gets
            // them; never mix further ahead of real time than the queue, so it costs what a real one does.
            if (submittedFrames >= MostTheDeviceCanHavePlayed() + QueuedBuffers * BufferFrames) return;
            if (!Raylib.IsAudioStreamProcessed(stream))
            {
                syncTimestamp = Stopwatch.GetTimestamp();
                playedAtSync = submittedFrames - QueuedBuffers * BufferFrames;
                return;
            }
            audio.Mix(mix, SampleRate);
            Submit();
            submittedFrames += BufferFrames;
        }
    }

    public void Dispose()
    {
        if (!IsOpen) return;
        IsOpen = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private long MostTheDeviceCanHavePlayed() =>
        playedAtSync + (long)(Stopwatch.GetElapsedTime(syncTimestamp).TotalSeconds * SampleRate);

    private unsafe void Submit()
    {
        fixed (float* samples = mix) Raylib.UpdateAudioStream(stream, samples, BufferFrames);
    }
}
