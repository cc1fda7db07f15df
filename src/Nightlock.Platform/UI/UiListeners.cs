namespace Nightlock.Platform.UI;

/// <summary>
/// The two kinds of listener a widget event carries: persistent ones wired by the scene, and run-time ones
/// that code adds and removes. Persistent listeners run first and survive <see cref="RemoveAllListeners"/>.
/// </summary>
public abstract class UiListeners<TListener> where TListener : Delegate
{
    private readonly List<TListener> persistent = new();
    private readonly List<TListener> runtime = new();

    public int PersistentListenerCount => persistent.Count;
    public int ListenerCount => runtime.Count;

    public void AddListener(TListener listener) => runtime.Add(listener);

    /// <summary>Removes one run-time listener (the last one added, if it was added twice).</summary>
    public void RemoveListener(TListener listener)
    {
        int i = runtime.LastIndexOf(listener);
        if (i >= 0) runtime.RemoveAt(i);
    }

    /// <summary>Removes the run-time listeners only; the scene's wiring stays.</summary>
    public void RemoveAllListeners() => runtime.Clear();

    public void AddPersistentListener(TListener listener) => persistent.Add(listener);

    /// <summary>A copy, so listeners may add or remove listeners while the event runs.</summary>
    protected TListener[] Snapshot()
    {
        var all = new TListener[persistent.Count + runtime.Count];
        persistent.CopyTo(all);
        runtime.CopyTo(all, persistent.Count);
        return all;
    }
}
