/*
 * Checks reading, typing and change tracking of settings on a store made by InMemory, so no folder
 * is needed. Each case starts with an empty store, because xUnit creates the class anew. A flush
 * here serves to clear the pending-change flag, so that the next write alone decides its value.
 */
using Nightlock.Platform.Settings;

namespace Nightlock.Platform.Tests.Settings;

public class SettingsStoreValueTests
{
    private readonly SettingsStore store = SettingsStore.InMemory();

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 2f)]
    [InlineData(-7, -0.5f)]
    public void AbsentKeyReadsAsTheCallersDefault(int intDefault, float floatDefault)
    {
        Assert.False(store.HasKey("Difficulty"));
        Assert.Equal(intDefault, store.GetInt("Difficulty", intDefault));
        Assert.Equal(floatDefault, store.GetFloat("Difficulty", floatDefault));
    }

    [Fact]
    public void WritesAreReadableAtOnceAndKeysAreCaseSensitive()
    {
        store.SetInt("Veyla", 1);
        store.SetFloat("Sensitivity", 3.5f);

        Assert.True(store.HasKey("Veyla"));
        Assert.True(store.HasKey("Sensitivity"));
        Assert.False(store.HasKey("veyla"));
        Assert.Equal(1, store.GetInt("Veyla", 0));
        Assert.Equal(3.5f, store.GetFloat("Sensitivity", 0f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LastWriteDecidesTheType(bool floatLast)
    {
        if (floatLast)
        {
            store.SetInt("Key", 4);
            store.SetFloat("Key", 4f);
        }
        else
        {
            store.SetFloat("Key", 4f);
            store.SetInt("Key", 4);
        }

        // The other type reads as the default, as if the key held nothing of that type.
        Assert.Equal(floatLast ? -1 : 4, store.GetInt("Key", -1));
        Assert.Equal(floatLast ? 4f : -1f, store.GetFloat("Key", -1f));
    }

    /// <summary>
    /// The expected results match a comparison by bits, not by ==. NaN over NaN is no change
    /// although NaN never equals itself, and -0f over 0f is a change although the two are equal.
    /// 2.0000002f is the next float above 2f, so even the smallest step counts.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, false)]
    [InlineData(float.NaN, float.NaN, false)]
    [InlineData(0f, -0f, true)]
    [InlineData(2f, 2.0000002f, true)]
    public void OnlyAChangedFloatLeavesSomethingToFlush(float first, float second, bool changed)
    {
        store.SetFloat("RenderDistance", first);
        store.Flush();
        store.SetFloat("RenderDistance", second);
        Assert.Equal(changed, store.HasUnflushedChanges);
    }

    [Fact]
    public void RewritingTheSameIntEveryFrameLeavesNothingToFlush()
    {
        store.SetInt("Difficulty", 2);
        Assert.True(store.HasUnflushedChanges);
        store.Flush();
        Assert.False(store.HasUnflushedChanges);

        store.SetInt("Difficulty", 2);
        Assert.False(store.HasUnflushedChanges);
        // The number is still 2, but the type changes from int to float, and that alone is
        // something to flush.
        store.SetFloat("Difficulty", 2f);
        Assert.True(store.HasUnflushedChanges);
    }
}
