namespace Nightlock.Desktop.Text;

/// <summary>
/// Rasterised texts by request, at most <see cref="Capacity"/> of them: a label whose text changes every
/// frame pushes out the least recently used entries instead of growing memory. <see cref="Evicted"/>
/// tells the owner of any GPU copy to free it.
/// </summary>
public sealed class TextCache
{
    private readonly Func<TextRequest, RasterizedText> rasterize;
    private readonly Dictionary<TextRequest, LinkedListNode<(TextRequest Request, RasterizedText Text)>> entries = [];
    private readonly LinkedList<(TextRequest Request, RasterizedText Text)> byRecency = new(); // most recent first

    public TextCache(int capacity, Func<TextRequest, RasterizedText> rasterize)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        Capacity = capacity;
        this.rasterize = rasterize;
    }

    /// <summary>Raised for every entry that leaves the cache, whether pushed out or cleared.</summary>
    public event Action<TextRequest, RasterizedText>? Evicted;

    public int Capacity { get; }

    public int Count => entries.Count;

    public RasterizedText Get(TextRequest request)
    {
        if (entries.TryGetValue(request, out var node))
        {
            byRecency.Remove(node);
            byRecency.AddFirst(node);
            return node.Value.Text;
        }
        var text = rasterize(request);
        entries.Add(request, byRecency.AddFirst((request, text)));
        if (entries.Count > Capacity)
        {
            var oldest = byRecency.Last!;
            byRecency.RemoveLast();
            entries.Remove(oldest.Value.Request);
            Evicted?.Invoke(oldest.Value.Request, oldest.Value.Text);
        }
        return text;
    }

    public void Clear()
    {
        var removed = byRecency.ToList();
        byRecency.Clear();
        entries.Clear();
        foreach (var (request, text) in removed)
            Evicted?.Invoke(request, text);
    }
}
