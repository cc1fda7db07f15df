using System.Runtime.InteropServices;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// Hands the memory that the C heap holds free back to the system, every <see cref="IntervalSeconds"/>, on
/// Linux with glibc. The software renderer and Raylib free large blocks all the time (a frame's binned
/// triangles, a view target of a new size, a left scene's meshes), and glibc returns only what lies free at
/// the top of its heap: after a quarter of an hour of play about 50 MB stood free in the middle of it, still
/// resident. malloc_trim gives those pages back too. It takes a millisecond or a few, so it runs on a pool
/// thread, never in a frame. Elsewhere (another C library, another system) nothing is done.
/// </summary>
public sealed partial class NativeHeap
{
    public const double IntervalSeconds = 10.0;

    private double next = IntervalSeconds;
    private volatile bool unavailable = !OperatingSystem.IsLinux();
    private int trimming;

    /// <summary>Call once a frame with the seconds since the run began; starts a trim when the interval has passed.</summary>
    /// <returns>True when it started one.</returns>
    public bool Update(double seconds)
    {
        if (unavailable || seconds < next || Interlocked.CompareExchange(ref trimming, 1, 0) != 0) return false;
        next = seconds + IntervalSeconds;
        ThreadPool.UnsafeQueueUserWorkItem(static heap => heap.Trim(), this, preferLocal: false);
        return true;
    }

    private void Trim()
    {
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without malloc_trim (musl) has its own ways of returning memory.
            unavailable = true;
        }
        finally
        {
            Volatile.Write(ref trimming, 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
