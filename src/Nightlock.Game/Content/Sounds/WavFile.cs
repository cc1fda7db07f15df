/*
 * Writes a 44-byte header and then the samples in one forward pass, computing the sizes first so
 * the stream need not seek.
 */
using System.Text;
using Nightlock.Platform.Audio;

namespace Nightlock.Game.Content.Sounds;

/// <summary>Writes a clip as a 16-bit PCM WAV file, to listen to what the synthesiser made.</summary>
public static class WavFile
{
    public static void Write(Stream stream, AudioClip clip)
    {
        // Typed short because the header field is two bytes; an int would shift everything after
        // it.
        const short bitsPerSample = 16;
        int blockAlign = clip.Channels * bitsPerSample / 8;
        int dataBytes = clip.Pcm.Length * bitsPerSample / 8;
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // The RIFF size excludes its own first 8 bytes: 44 - 8 = 36.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * blockAlign);
        writer.Write((short)blockAlign);
        writer.Write(bitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (short sample in clip.Pcm) writer.Write(sample);
    }
}
