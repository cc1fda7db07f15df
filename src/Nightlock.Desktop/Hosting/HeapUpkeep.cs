using System.Runtime.InteropServices;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// Every <see cref="IntervalSeconds"/>, hands back to the system the memory that the process holds free or
/// for nothing, off the frame thread. Two heaps keep it:
/// the managed one collects its large objects (sounds, text pictures, figure meshes: over 85 KB each) only
/// in a full collection, and with little allocated a frame those come seldom: after a quarter of an hour of
/// play 40 MB and more of dead large objects stood in it; a background collection frees them without
/// stopping the frames for more than a moment. And the C heap: the software renderer and Raylib free large
/// blocks all the time (a frame's binned triangles, a view target of a new size, a left scene's meshes),
/// and glibc returns only what lies free at the top of its heap (about 50 MB stood free in the middle of it);
/// malloc_trim gives those pages back too, on Linux with glibc (elsewhere that part is left out). A scene
/// change postpones it: a collection's short pauses stay out of the frames that build and start a level.
/// </summary>
public sealed partial class HeapUpkeep
{
    public const double IntervalSeconds = 10.0;

    private double next = IntervalSeconds;
    private volatile bool trimUnavailable = !OperatingSystem.IsLinux();
    private int running;

    /// <summary>Call once a frame with the seconds since the run began; starts the upkeep when the interval has passed.</summary>
    /// <returns>True when it started it.</returns>
    public bool Update(double seconds)
    {
        if (seconds < next || Interlocked.CompareExchange(ref running, 1, 0) != 0) return false;
        next = seconds + IntervalSeconds;
        ThreadPool.UnsafeQueueUserWorkItem(static upkeep => upkeep.Run(), this, preferLocal: false);
        return true;
    }

    /// <summary>Starts the interval again from <paramref name="seconds"/>: a scene is being built or has just started.</summary>
    public void Postpone(double seconds) => next = seconds + IntervalSeconds;

    private void Run()
    {
        try
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
            if (!trimUnavailable) MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without malloc_trim (musl) has its own ways of returning memory.
            trimUnavailable = true;
        }
        finally
        {
            Volatile.Write(ref running, 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
