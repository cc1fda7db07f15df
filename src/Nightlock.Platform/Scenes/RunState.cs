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
    /// process-wide values. Read where no loop has loaded or stepped on the thread it is a mistake, not a
    /// value shared by every such caller.
    /// </summary>
    public static T OfCurrentRun<T>() where T : class, new() => FrameLoop.RunOnThisThread(typeof(T).Name).Get<T>();

    /// <summary>The run's value of a type, made on first use.</summary>
    public T Get<T>() where T : class, new()
    {
        if (!values.TryGetValue(typeof(T), out var value)) values[typeof(T)] = value = new T();
        return (T)value;
    }

    internal T? Instance<T>() where T : class => values.TryGetValue(typeof(Slot<T>), out var slot) ? ((Slot<T>)slot).Value : null;

    internal void SetInstance<T>(T? instance) where T : class => Get<Slot<T>>().Value = instance;

    /// <summary>
    /// Lets go of single instances that were destroyed: they count as absent anyway, and one of a scene
    /// that was left would keep that whole scene reachable until a scene with its own instance loads.
    /// </summary>
    internal void ForgetDestroyedInstances()
    {
        foreach (var value in values.Values)
            if (value is IInstanceSlot slot) slot.ForgetIfDestroyed();
    }

    private interface IInstanceSlot
    {
        void ForgetIfDestroyed();
    }

    private sealed class Slot<T> : IInstanceSlot where T : class
    {
        public T? Value;

        public void ForgetIfDestroyed()
        {
            if (Value is Component { IsDestroyed: true }) Value = null;
        }
    }
}
