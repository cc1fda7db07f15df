using System.Runtime.InteropServices;

namespace Nightlock.Desktop.Rendering;

/// <summary>
/// Hands the graphics driver what has been drawn so far. A software rasteriser (Mesa's llvmpipe, as on
/// machines without a GPU) starts on a frame's triangles only at a flush, so flushing after the depth
/// pass lets it fill in depth while the lit pass is still being sent. Raylib does not offer the call;
/// it comes from the system's OpenGL library, and where that cannot be found nothing happens.
/// </summary>
public static unsafe class GpuFlush
{
    private static readonly string[] LibraryNames = ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];
    private static readonly delegate* unmanaged[Stdcall]<void> Flush = Find("glFlush");
    private static readonly delegate* unmanaged[Stdcall]<void> Finish = Find("glFinish");

    public static void Now()
    {
        if (Flush != null) Flush();
    }

    /// <summary>Flushes and waits until the driver has drawn everything: benchmarks time drawing with it.</summary>
    public static void AndWait()
    {
        if (Finish != null) Finish();
    }

    private static delegate* unmanaged[Stdcall]<void> Find(string export)
    {
        foreach (string name in LibraryNames)
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, export, out var function))
                return (delegate* unmanaged[Stdcall]<void>)function;
        return null;
    }
}
