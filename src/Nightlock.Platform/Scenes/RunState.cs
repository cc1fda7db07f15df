namespace Nightlock.Platform.Scenes;

/// <summary>
/// What lives as long as one frame loop, that is one run of the program: the single instances and the
/// run-wide values of the game. Each loop has its own, so two loops (two tests) never see each other's.
/// </summary>
public sealed class RunState
{
    private readonly Dictionary<Type, object> values = new();

    /// <summary>
    /// The value of a type in the run on this thread (see <see cref="FrameLoop.Current"/>), for a game's
    /// process-wide values; before any loop exists on the thread, one value shared by such callers.
    /// </summary>
    public static T OfCurrentRun<T>() where T : class, new() => FrameLoop.Current?.Run.Get<T>() ?? Outside<T>.Value;

    /// <summary>The run's value of a type, made on first use.</summary>
    public T Get<T>() where T : class, new()
    {
        if (!values.TryGetValue(typeof(T), out var value)) values[typeof(T)] = value = new T();
        return (T)value;
    }

    internal T? Instance<T>() where T : class => values.TryGetValue(typeof(Slot<T>), out var slot) ? ((Slot<T>)slot).Value : null;

    internal void SetInstance<T>(T? instance) where T : class => Get<Slot<T>>().Value = instance;

    private static class Outside<T> where T : class, new()
    {
        public static readonly T Value = new();
    }

    private sealed class Slot<T> where T : class
    {
        public T? Value;
    }
}
