/*
 * Checks TextCache's reuse and eviction without any fonts. The Cache helper passes in a stub
 * rasteriser that records each text it is asked to draw, and subscribes to Evicted to record what
 * leaves. The tests then compare those two lists and the entry count with the sequence of Get
 * calls they made.
 */
using Nightlock.Desktop.Text;
using Nightlock.Platform.UI;

namespace Nightlock.Desktop.Tests.Text;

public sealed class TextCacheTests
{
    private readonly List<string> rasterized = [];
    private readonly List<string> evicted = [];

    [Fact]
    public void RepeatedRequestsAreDrawnOnce()
    {
        var cache = Cache(capacity: 4);

        var first = cache.Get(Request("Day 1"));
        var again = cache.Get(Request("Day 1"));

        Assert.Same(first, again);
        Assert.Equal(["Day 1"], rasterized);
    }

    [Fact]
    public void AnyDifferenceInTheRequestIsAnotherEntry()
    {
        var cache = Cache(capacity: 8);
        var request = Request("Day 1");

        // The request itself plus five copies, each with one field changed, make six keys. A
        // capacity of 8 leaves room for them, so the count is not lowered by eviction.
        foreach (var variant in new[] { request, request with { PixelSize = 30 }, request with { Rgba = 0xFF0000FF },
                     request with { MaxWidth = 50 }, request with { Align = TextAlign.Right }, request with { Bold = true } })
            cache.Get(variant);

        Assert.Equal(6, cache.Count);
    }

    [Fact]
    public void AChangingLabelStaysWithinCapacity()
    {
        var cache = Cache(capacity: 3);

        for (var frame = 0; frame < 10; frame++)
            cache.Get(Request($"00:{frame:00}"));

        Assert.Equal(3, cache.Count);
        // Ten labels in three places: 00:00 to 00:06 leave in the order they came, and 00:07 to
        // 00:09 stay.
        Assert.Equal(Enumerable.Range(0, 7).Select(frame => $"00:{frame:00}"), evicted);
    }

    [Fact]
    public void UsingAnEntryKeepsItLongest()
    {
        var cache = Cache(capacity: 3);
        cache.Get(Request("a"));
        cache.Get(Request("b"));
        cache.Get(Request("c"));

        // This hit makes "a" the newest, leaving the order b, c, a, so "d" pushes out "b".
        cache.Get(Request("a"));
        cache.Get(Request("d"));

        Assert.Equal(["b"], evicted);
        cache.Get(Request("a"));
        // Four drawings for a, b, c and d: both later requests for "a" were served from the cache.
        Assert.Equal(4, rasterized.Count);
    }

    [Fact]
    public void ClearingEvictsEverything()
    {
        var cache = Cache(capacity: 3);
        cache.Get(Request("a"));
        cache.Get(Request("b"));

        cache.Clear();

        Assert.Equal(0, cache.Count);
        // Clearing raises Evicted from the most recently used entry to the oldest, the reverse of
        // eviction by capacity.
        Assert.Equal(["b", "a"], evicted);
    }

    [Fact]
    public void CapacityMustHoldAnEntry() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new TextCache(0, _ => RasterizedText.Empty));

    private TextCache Cache(int capacity)
    {
        var cache = new TextCache(capacity, request =>
        {
            rasterized.Add(request.Text);
            // A new object for each call, so two Get calls can return the same instance only if
            // the cache kept it.
            return new RasterizedText(1, 1, new byte[4], 0);
        });
        cache.Evicted += (request, _) => evicted.Add(request.Text);
        return cache;
    }

    private static TextRequest Request(string text) => new(text, 24, 0xFFFFFFFF, 0, TextAlign.Left, false);
}
