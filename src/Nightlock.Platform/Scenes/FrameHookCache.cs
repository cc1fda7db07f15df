using System.Collections.Concurrent;
using System.Reflection;

namespace Nightlock.Platform.Scenes;

/// <summary>Remembers which component types override the per-frame hook, so the loop skips the rest.</summary>
internal static class FrameHookCache
{
    private static readonly ConcurrentDictionary<Type, bool> Cache = new();

    public static bool Overrides(Type type) => Cache.GetOrAdd(type, static t =>
    {
        var method = t.GetMethod("OnFrame", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return method is not null && method.DeclaringType != typeof(Component);
    });
}
