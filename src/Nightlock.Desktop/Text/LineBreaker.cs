using System.Text;

namespace Nightlock.Desktop.Text;

/// <summary>
/// Greedy word wrap of one paragraph. Lines break after spaces and between Han characters (not before
/// closing or after opening punctuation); a word wider than the whole line is cut between clusters.
/// </summary>
internal static class LineBreaker
{
    /// <summary>
    /// Returns the lines as [start, end) UTF-16 ranges of <paramref name="text"/>, trailing spaces dropped.
    /// <paramref name="advances"/> and <paramref name="clusterStarts"/> are indexed from <paramref name="start"/>.
    /// </summary>
    public static List<(int Start, int End)> Break(string text, int start, int end, ReadOnlySpan<float> advances,
        ReadOnlySpan<bool> clusterStarts, float maxWidth) => Break(text, start, end, advances, clusterStarts, maxWidth, out _);

    /// <summary>As the other overload; <paramref name="cutWord"/> tells whether a word had to be cut.</summary>
    public static List<(int Start, int End)> Break(string text, int start, int end, ReadOnlySpan<float> advances,
        ReadOnlySpan<bool> clusterStarts, float maxWidth, out bool cutWord)
    {
        cutWord = false;
        var offsets = new float[end - start + 1];
        for (var i = 0; i < advances.Length; i++)
            offsets[i + 1] = offsets[i] + advances[i];
        float Width(int from, int to) => offsets[TrimEnd(text, from, to) - start] - offsets[from - start];

        // Leading spaces are indentation, not a place to break.
        var content = start;
        while (content < end && CharacterTraits.IsBreakingSpace(text[content]))
            content++;
        var opportunities = new List<int>();
        for (var position = content + 1; position < end; position++)
        {
            if (clusterStarts[position - start] && CanBreakBefore(text, position))
                opportunities.Add(position);
        }
        opportunities.Add(end);

        var lines = new List<(int Start, int End)>();
        var lineStart = start;
        var next = 0;
        while (lineStart < end)
        {
            var lineEnd = -1;
            for (; next < opportunities.Count && Width(lineStart, opportunities[next]) <= maxWidth; next++)
                lineEnd = opportunities[next];
            if (lineEnd < 0)
            {
                lineEnd = CutWord(lineStart, opportunities[next], clusterStarts, start, position => Width(lineStart, position) <= maxWidth);
                if (lineEnd == opportunities[next])
                    next++;
                else
                    cutWord = true;
            }
            lines.Add((lineStart, TrimEnd(text, lineStart, lineEnd)));
            lineStart = lineEnd;
        }
        return lines;
    }

    // The most whole clusters that fit, but at least one so every line makes progress.
    private static int CutWord(int from, int to, ReadOnlySpan<bool> clusterStarts, int start, Func<int, bool> fits)
    {
        int? cut = null;
        for (var position = from + 1; position < to; position++)
        {
            if (!clusterStarts[position - start])
                continue;
            if (cut is not null && !fits(position))
                break;
            cut = position;
        }
        return cut ?? to;
    }

    private static bool CanBreakBefore(string text, int position)
    {
        char before = text[position - 1], after = text[position];
        if (CharacterTraits.IsBreakingSpace(after))
            return false;
        if (CharacterTraits.IsBreakingSpace(before))
            return true;
        return (CharacterTraits.IsHan(CodePointEndingAt(text, position)) || CharacterTraits.IsHan(CodePointAt(text, position)))
            && !CharacterTraits.IsNoBreakBefore(after) && !CharacterTraits.IsNoBreakAfter(before);
    }

    private static int CodePointAt(string text, int index)
    {
        Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out _);
        return rune.Value;
    }

    private static int CodePointEndingAt(string text, int index)
    {
        Rune.DecodeLastFromUtf16(text.AsSpan(0, index), out var rune, out _);
        return rune.Value;
    }

    private static int TrimEnd(string text, int from, int to)
    {
        while (to > from && CharacterTraits.IsBreakingSpace(text[to - 1]))
            to--;
        return to;
    }
}
