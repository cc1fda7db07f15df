namespace Nightlock.Platform.UI;

/// <summary>A widget event that carries the new value (toggle, slider, dropdown).</summary>
public sealed class UiEvent<T> : UiListeners<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Snapshot()) listener(value);
    }
}
