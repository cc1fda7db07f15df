using System.Reflection;
using System.Runtime.CompilerServices;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// Compiles the game's code on a background thread from the first frame on. A plain build compiles each method the
/// first time it runs, and a level's build, activation and first frame run hundreds of methods for the
/// first time: on the frame thread that is a frame of a tenth of a second or more. First every method of
/// the game's own assemblies is compiled, then a rehearsal (a level built and run for a few frames in a
/// frame loop of its own, which shares nothing with the player's) compiles what only running reaches:
/// generic code over the game's own types. Nothing the player sees waits for it.
/// </summary>
public static class CodeWarmUp
{
    public static Task Start(Action rehearsal, params Assembly[] assemblies) => Task.Factory.StartNew(() =>
    {
        foreach (var assembly in assemblies)
            foreach (var type in TypesOf(assembly))
                if (!type.ContainsGenericParameters)
                    foreach (var method in type.GetMethods(BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static))
                        Prepare(method);
        try
        {
            rehearsal();
        }
        catch (Exception)
        {
            // A rehearsal that fails only leaves some code to compile when it first runs; the real run reports its own faults.
        }
        // The rehearsed level is garbage now, as large as the level itself: handed back to the system at
        // once, at start-up, instead of held until a collection in the middle of play.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void Prepare(MethodInfo method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
            || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0)
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or InvalidOperationException or TypeLoadException or BadImageFormatException)
        {
            // A method the runtime will not compile ahead compiles when it first runs, as it would anyway.
        }
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }
}
