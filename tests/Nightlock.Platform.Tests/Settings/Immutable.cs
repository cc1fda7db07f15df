using System.ComponentModel;
using System.Diagnostics;

namespace Nightlock.Platform.Tests.Settings;

/// <summary>
/// Marks a file or folder immutable (chattr +i) for the life of this object: nothing inside a folder so
/// marked can be created, renamed or removed, even by root, and a file so marked cannot be replaced. Linux,
/// root and a file system that keeps the flag only; elsewhere <see cref="TryMake"/> gives null.
/// </summary>
internal sealed class Immutable : IDisposable
{
    private readonly string path;

    private Immutable(string path) => this.path = path;

    public static Immutable? TryMake(string path) => OperatingSystem.IsLinux() && Chattr("+i", path) ? new Immutable(path) : null;

    public void Dispose() => Chattr("-i", path);

    private static bool Chattr(string flag, string path)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
