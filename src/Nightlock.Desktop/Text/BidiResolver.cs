namespace Nightlock.Desktop.Text;

/// <summary>
/// A small subset of the Unicode bidirectional algorithm, enough for game labels: one paragraph level from
/// the first strong character, numbers kept left-to-right, neutrals taking the direction around them, no
/// explicit embeddings. Levels follow the usual convention: even is left-to-right, odd right-to-left.
/// </summary>
internal static class BidiResolver
{
    /// <summary>Writes the embedding level of every character and returns the paragraph level (0 or 1).</summary>
    public static int ResolveLevels(ReadOnlySpan<BidiType> types, Span<byte> levels)
    {
        var resolved = types.ToArray();
        var paragraphLevel = ParagraphLevel(types);
        var paragraphDirection = paragraphLevel == 1 ? BidiType.RightToLeft : BidiType.LeftToRight;

        // A mark takes the class of the character before it.
        var previous = paragraphDirection;
        for (var i = 0; i < resolved.Length; i++)
        {
            if (resolved[i] == BidiType.NonSpacing)
                resolved[i] = previous;
            previous = resolved[i];
        }

        // Numbers in left-to-right context are plain left-to-right text.
        var lastStrong = paragraphDirection;
        for (var i = 0; i < resolved.Length; i++)
        {
            if (resolved[i] is BidiType.LeftToRight or BidiType.RightToLeft)
                lastStrong = resolved[i];
            else if (resolved[i] == BidiType.Number && lastStrong == BidiType.LeftToRight)
                resolved[i] = BidiType.LeftToRight;
        }

        // Neutrals between two characters of one direction take it; other neutrals take the paragraph's.
        for (var start = 0; start < resolved.Length;)
        {
            if (resolved[start] != BidiType.Neutral)
            {
                start++;
                continue;
            }
            var end = start;
            while (end < resolved.Length && resolved[end] == BidiType.Neutral)
                end++;
            var before = start == 0 ? paragraphDirection : StrongDirection(resolved[start - 1]);
            var after = end == resolved.Length ? paragraphDirection : StrongDirection(resolved[end]);
            resolved.AsSpan(start, end - start).Fill(before == after ? before : paragraphDirection);
            start = end;
        }

        for (var i = 0; i < resolved.Length; i++)
        {
            levels[i] = (paragraphLevel, resolved[i]) switch
            {
                (_, BidiType.RightToLeft) => 1,
                (0, BidiType.LeftToRight) => 0,
                _ => 2, // numbers anywhere, and left-to-right text inside a right-to-left paragraph
            };
        }
        return paragraphLevel;
    }

    /// <summary>
    /// Puts one line's runs (given in logical order) into visual order: from the highest level down to the
    /// lowest odd one, every maximal sequence of runs at that level or above is reversed.
    /// </summary>
    public static void ReorderVisually<T>(List<T> runs, Func<T, int> levelOf)
    {
        if (runs.Count == 0)
            return;
        var highest = runs.Max(levelOf);
        var lowestOdd = runs.Select(levelOf).Where(level => level % 2 == 1).DefaultIfEmpty(highest + 1).Min();
        for (var level = highest; level >= lowestOdd; level--)
        {
            for (var start = 0; start < runs.Count;)
            {
                if (levelOf(runs[start]) < level)
                {
                    start++;
                    continue;
                }
                var end = start;
                while (end < runs.Count && levelOf(runs[end]) >= level)
                    end++;
                runs.Reverse(start, end - start);
                start = end;
            }
        }
    }

    private static int ParagraphLevel(ReadOnlySpan<BidiType> types)
    {
        foreach (var type in types)
        {
            if (type is BidiType.LeftToRight or BidiType.RightToLeft)
                return type == BidiType.RightToLeft ? 1 : 0;
        }
        return 0;
    }

    // For neutrals a number counts as right-to-left, so "سلام 12" keeps its space inside the Arabic run.
    private static BidiType StrongDirection(BidiType type) => type == BidiType.LeftToRight ? BidiType.LeftToRight : BidiType.RightToLeft;
}
