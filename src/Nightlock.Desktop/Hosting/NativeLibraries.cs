using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// Looks at the window, drawing and text libraries before anything calls them, so a missing or damaged file is
/// one sentence naming it rather than a stack trace, or a bus error when a truncated library is mapped and
/// its missing pages are touched. On Linux an ELF library is checked to hold every segment it declares.
/// </summary>
public static class NativeLibraries
{
    private static readonly string[] Names = ["raylib", "libSkiaSharp", "libHarfBuzzSharp"];

    /// <summary>False with a sentence for the player when one of the libraries cannot be used.</summary>
    public static bool Check(out string sentence)
    {
        sentence = "";
        var folders = SearchFolders();
        foreach (string name in Names)
        {
            string file = FileName(name);
            string? path = folders.Select(folder => Path.Combine(folder, file)).FirstOrDefault(File.Exists);
            string? fault = path is null ? $"is missing (looked in {string.Join(", ", folders)})" : Fault(path);
            if (fault is null) continue;
            sentence = $"Nightlock cannot start: its library {path ?? file} {fault}; reinstalling the game puts it back.";
            return false;
        }
        return true;
    }

    /// <summary>Why the library at <paramref name="path"/> cannot be used, or null.</summary>
    internal static string? Fault(string path)
    {
        if (OperatingSystem.IsLinux() && ElfFault(path) is { } damaged) return damaged;
        try
        {
            NativeLibrary.Load(path);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or BadImageFormatException)
        {
            return $"cannot be loaded ({e.Message.Trim()})";
        }
    }

    /// <summary>A 64-bit little-endian ELF file must reach to the end of every loaded segment and of its section table.</summary>
    internal static string? ElfFault(string path)
    {
        using var stream = File.OpenRead(path);
        long length = stream.Length;
        var header = new byte[64];
        if (stream.Read(header, 0, header.Length) < header.Length || header[0] != 0x7F || header[1] != 'E' || header[2] != 'L' || header[3] != 'F')
            return "is damaged (not a library)";
        if (header[4] != 2 || header[5] != 1) return null;
        ulong programTable = BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(0x20));
        ulong sectionTable = BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(0x28));
        int programEntry = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x36));
        int programCount = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x38));
        int sectionEntry = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3A));
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3C));
        const string truncated = "is damaged (shorter than it should be)";
        if (programTable + (ulong)(programEntry * programCount) > (ulong)length) return truncated;
        if (sectionTable + (ulong)(sectionEntry * sectionCount) > (ulong)length) return truncated;

        var entry = new byte[Math.Max(programEntry, 40)];
        for (int i = 0; i < programCount; i++)
        {
            stream.Position = (long)programTable + (long)i * programEntry;
            if (stream.Read(entry, 0, programEntry) < programEntry) return truncated;
            const uint Loadable = 1;
            if (BinaryPrimitives.ReadUInt32LittleEndian(entry) != Loadable) continue;
            ulong offset = BinaryPrimitives.ReadUInt64LittleEndian(entry.AsSpan(8));
            ulong size = BinaryPrimitives.ReadUInt64LittleEndian(entry.AsSpan(32));
            if (offset + size > (ulong)length) return truncated;
        }
        return null;
    }

    private static string FileName(string name) =>
        OperatingSystem.IsWindows() ? name + ".dll"
        : OperatingSystem.IsMacOS() ? (name.StartsWith("lib") ? name : "lib" + name) + ".dylib"
        : (name.StartsWith("lib") ? name : "lib" + name) + ".so";

    /// <summary>Where the runtime itself looks for the application's native libraries.</summary>
    private static string[] SearchFolders()
    {
        var listed = (AppContext.GetData("NATIVE_DLL_SEARCH_DIRECTORIES") as string ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return [.. listed.Append(AppContext.BaseDirectory).Select(Path.GetFullPath).Distinct()];
    }
}
