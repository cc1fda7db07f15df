/*
 * Checks the order in which UI events call their listeners and what changes to the list do.
 * Persistent listeners, as wired in a scene, are kept apart from those added at run time. Each
 * listener adds a line to the shared call list, which shows who ran and when.
 */
using Nightlock.Platform.UI;

namespace Nightlock.Platform.Tests.UI;

public class UiListenerTests
{
    private readonly List<string> calls = new();

    [Fact]
    public void SceneWiredListenersSurviveRemoveAllListenersAndRunFirst()
    {
        var click = new UiEvent();
        click.AddListener(() => calls.Add("runtime"));
        // Added second but called first, since persistent listeners run before the others.
        click.AddPersistentListener(() => calls.Add("scene"));
        click.Invoke();

        click.RemoveAllListeners();
        click.AddListener(() => calls.Add("replacement"));
        click.Invoke();

        Assert.Equal(["scene", "runtime", "scene", "replacement"], calls);
        Assert.Equal((1, 1), (click.PersistentListenerCount, click.ListenerCount));
    }

    [Fact]
    public void ListenersChangedDuringAnInvokeTakeEffectNextTime()
    {
        var changed = new UiEvent<int>();
        // Set to null first because the lambda names the variable in order to remove itself.
        Action<int> once = null!;
        once = v =>
        {
            calls.Add($"once {v}");
            changed.RemoveListener(once);
            changed.AddListener(w => calls.Add($"late {w}"));
        };
        changed.AddListener(once);
        changed.AddListener(v => calls.Add($"other {v}"));

        // The first call still reaches "other" after "once" has removed itself, and does not reach
        // the listener added meanwhile. The second call runs "late" last, in order of adding.
        changed.Invoke(1);
        changed.Invoke(2);

        Assert.Equal(["once 1", "other 1", "other 2", "late 2"], calls);
    }

    [Fact]
    public void RemovingAListenerThatWasNeverAddedChangesNothing()
    {
        var click = new UiEvent();
        click.AddListener(() => calls.Add("kept"));
        // This is a different delegate from the one added above, so it matches nothing and the
        // removal is ignored.
        click.RemoveListener(() => calls.Add("stranger"));
        click.Invoke();

        Assert.Equal(["kept"], calls);
    }
}
