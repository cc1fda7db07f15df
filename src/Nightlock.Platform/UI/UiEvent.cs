namespace Nightlock.Platform.UI;

/// <summary>A widget event without a value (a button click).</summary>
public sealed class UiEvent : UiListeners<Action>
{
    public void Invoke()
    {
        foreach (var listener in Snapshot()) listener();
    }
}
