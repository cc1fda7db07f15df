using System.Reflection;
using System.Runtime.CompilerServices;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// Compiles the game's own methods on a background thread at start-up. A plain build compiles each method
/// the first time it runs, and a level's build, activation and first frame run hundreds of methods for the
/// first time: on the frame thread that is a frame of a tenth of a second or more. Compiled here first, the
/// frame thread finds them ready. Generic methods and native entry points are left to compile when used.
/// </summary>
public static class CodeWarmUp
{
    public static Task Start(params Assembly[] assemblies) => Task.Factory.StartNew(() =>
    {
        foreach (var assembly in assemblies)
            foreach (var type in TypesOf(assembly))
                if (!type.ContainsGenericParameters)
                    foreach (var method in type.GetMethods(BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static))
                        Prepare(method);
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
