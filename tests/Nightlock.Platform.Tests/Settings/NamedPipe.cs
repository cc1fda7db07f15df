using System.Runtime.InteropServices;

namespace Nightlock.Platform.Tests.Settings;

/// <summary>Makes a named pipe (a FIFO) where a test wants one; Unix only.</summary>
internal static class NamedPipe
{
    /// <summary>0 on success, as the system call returns.</summary>
    public static int Make(string path) => mkfifo(path, 0b110_100_100);

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int mkfifo(string path, uint mode);
}
