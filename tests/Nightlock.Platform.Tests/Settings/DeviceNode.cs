using System.Runtime.InteropServices;

namespace Nightlock.Platform.Tests.Settings;

/// <summary>Makes a character device like /dev/null where a test wants one; Linux and root only.</summary>
internal static class DeviceNode
{
    private const uint CharacterDevice = 0x2000, ReadWrite = 0b110_110_110;
    private const ulong NullDevice = (1 << 8) | 3;

    public static bool CanMake => OperatingSystem.IsLinux() && geteuid() == 0;

    /// <summary>0 on success, as the system call returns.</summary>
    public static int MakeNull(string path) => mknod(path, CharacterDevice | ReadWrite, NullDevice);

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int mknod(string path, uint mode, ulong device);

    [DllImport("libc")]
    private static extern uint geteuid();
}
