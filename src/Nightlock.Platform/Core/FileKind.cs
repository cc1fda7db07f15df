using System.Runtime.InteropServices;

namespace Nightlock.Platform.Core;

/// <summary>What a path names, looked at without following a symbolic link.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Folder,
    Link,
    /// <summary>A device, a pipe or a socket: never a file the game may replace or wait on.</summary>
    Special,
}

/// <summary>
/// Tells a regular file from a device or a pipe, which .NET reports alike (both "Normal", length 0): renaming
/// a file over /dev/null as root would turn the device into a file, and opening a pipe waits for a writer.
/// </summary>
public static class FileKinds
{
    private const int AtCurrentFolder = -100, AtNoFollow = 0x100, StatxType = 0x1, StatxModeOffset = 28;
    private const int MacModeOffset = 4;
    private const int TypeMask = 0xF000, RegularType = 0x8000, FolderType = 0x4000, LinkType = 0xA000;
    private const int NoSuchEntry = 2, NotAFolder = 20;

    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) return OfUnix(path);
        var info = new FileInfo(path);
        if (info.LinkTarget is not null) return FileKind.Link;
        if (Directory.Exists(path)) return FileKind.Folder;
        return info.Exists ? FileKind.Regular : FileKind.Missing;
    }

    private static FileKind OfUnix(string path)
    {
        // statx's buffer has one layout on every Linux architecture; on macOS (arm64, the only Mac build),
        // lstat's mode follows a 4-byte device.
        var buffer = new byte[256];
        int result = OperatingSystem.IsLinux()
            ? statx(AtCurrentFolder, path, AtNoFollow, StatxType, buffer)
            : lstat(path, buffer);
        if (result != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error is NoSuchEntry or NotAFolder) return FileKind.Missing;
            throw new IOException($"'{path}' cannot be looked at (error {error})");
        }
        int mode = BitConverter.ToUInt16(buffer, OperatingSystem.IsLinux() ? StatxModeOffset : MacModeOffset);
        return (mode & TypeMask) switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            LinkType => FileKind.Link,
            _ => FileKind.Special,
        };
    }

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] buffer);

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int lstat(string path, byte[] buffer);
}
