/*
 * Writes small clips to memory and reads the bytes back in file order, which pins down the header
 * fields, the sample conversion and who closes the stream.
 */
using System.Text;
using Nightlock.Game.Content.Sounds;
using Nightlock.Platform.Audio;

namespace Nightlock.Game.Tests.Content;

public class WavFileTests
{
    [Fact]
    public void A_clip_is_written_as_16_bit_pcm_with_its_rate_and_clamped_samples()
    {
        var clip = new AudioClip("test", [0f, 0.5f, -0.5f, 1f, -1f, 2f], 22050);
        using var stream = new MemoryStream();

        WavFile.Write(stream, clip);

        using var reader = new BinaryReader(new MemoryStream(stream.ToArray()));
        Assert.Equal("RIFF", Encoding.ASCII.GetString(reader.ReadBytes(4)));
        // The RIFF size counts what follows it: 36 bytes of headers plus six samples of 2 bytes.
        Assert.Equal(36 + 12, reader.ReadInt32());
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(reader.ReadBytes(8)));
        Assert.Equal(16, reader.ReadInt32());
        Assert.Equal(1, reader.ReadInt16());
        Assert.Equal(1, reader.ReadInt16());
        Assert.Equal(22050, reader.ReadInt32());
        // Bytes per second: 22050 samples of 2 bytes on one channel.
        Assert.Equal(44100, reader.ReadInt32());
        Assert.Equal(2, reader.ReadInt16());
        Assert.Equal(16, reader.ReadInt16());
        Assert.Equal("data", Encoding.ASCII.GetString(reader.ReadBytes(4)));
        Assert.Equal(12, reader.ReadInt32());
        var samples = Enumerable.Range(0, 6).Select(_ => reader.ReadInt16()).ToArray();
        // The clip keeps 16-bit samples: full scale is 32768 each way, the top one step short of it.
        Assert.Equal(new short[] { 0, 16384, -16384, 32767, -32768, 32767 }, samples);
        // Nothing may follow the sample data.
        Assert.Equal(stream.Length, reader.BaseStream.Position);
    }

    [Fact]
    public void Writing_leaves_the_stream_open_for_the_caller()
    {
        using var stream = new MemoryStream();
        WavFile.Write(stream, new AudioClip("test", [0f], 44100));
        // A disposed MemoryStream reports CanWrite as false, so this fails if Write closes it.
        Assert.True(stream.CanWrite);
    }
}
