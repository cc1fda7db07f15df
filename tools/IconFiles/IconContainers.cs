/*
 * Packs finished PNG images into icon containers in memory and returns the bytes. An ICO has a
 * table of sizes and offsets ahead of the images, while an ICNS puts a type and length before each
 * one. The PNG data is copied unchanged, and the caller must give the matching size or type.
 */
using System.Buffers.Binary;
using System.Text;

namespace Nightlock.Tools.IconFiles;

/// <summary>The Windows and macOS icon containers, each holding PNG images of several sizes.</summary>
public static class IconContainers
{
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        var ico = new MemoryStream();
        var w = new BinaryWriter(ico);
        w.Write((ushort)0);
        w.Write((ushort)1); // icon
        w.Write((ushort)images.Count);
        // Offsets count from the start of the file: 6 header bytes plus 16 per entry, so with
        // seven images the first starts at 118.
        int offset = 6 + 16 * images.Count;
        foreach (var (size, png) in images)
        {
            w.Write((byte)(size >= 256 ? 0 : size)); // 0 means 256
            w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)0); // no palette
            w.Write((byte)0);
            w.Write((ushort)1); // colour planes
            w.Write((ushort)32); // bits per pixel
            w.Write(png.Length);
            w.Write(offset);
            offset += png.Length;
        }
        // The images must follow in the order of the table, or its offsets would point to the
        // wrong ones.
        foreach (var (_, png) in images) w.Write(png);
        return ico.ToArray();
    }

    /// <summary>
    /// A type must be four ASCII characters, because readers expect the length right after them.
    /// </summary>
    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> images)
    {
        var body = new MemoryStream();
        Span<byte> length = stackalloc byte[4];
        foreach (var (type, png) in images)
        {
            body.Write(Encoding.ASCII.GetBytes(type));
            // The length includes the 8 bytes of type and length, so a 100-byte PNG is entered as
            // 108.
            BinaryPrimitives.WriteInt32BigEndian(length, png.Length + 8);
            body.Write(length);
            body.Write(png);
        }
        var icns = new MemoryStream();
        icns.Write("icns"u8);
        BinaryPrimitives.WriteInt32BigEndian(length, (int)body.Length + 8);
        icns.Write(length);
        body.WriteTo(icns);
        return icns.ToArray();
    }
}
