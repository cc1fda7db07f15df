using Nightlock.Desktop.Text;

namespace Nightlock.Desktop.Tests.Text;

public sealed class LineBreakerTests
{
    // Every character one unit wide and its own cluster, except where "+" in the cluster map joins it
    // to the character before (a conjunct, a letter with its mark).
    [Theory]
    [InlineData("ab cd ef", 5, null, "ab cd|ef")]
    [InlineData("ab cd ef", 100, null, "ab cd ef")]
    [InlineData("ab   cd", 3, null, "ab|cd")] // the spaces at the break vanish
    [InlineData("  ab cd", 4, null, "  ab|cd")] // leading spaces are indentation, not a break
    [InlineData("abcdefgh", 3, null, "abc|def|gh")] // a word wider than the line is cut
    [InlineData("ab cdefgh", 3, null, "ab|cde|fgh")]
    [InlineData("abcdef", 2, "..+...", "a|bc|de|f")] // never inside a cluster
    [InlineData("abcdef", 1, ".+++..", "abcd|e|f")] // a cluster wider than the line still gets one
    [InlineData("一二三四五六", 4, null, "一二三四|五六")] // Han breaks between characters
    [InlineData("一二三。四", 3, null, "一二|三。四")] // but not before closing punctuation
    [InlineData("一二“三四", 3, null, "一二|“三四")] // nor after opening punctuation
    [InlineData("Day 1 第一天", 7, null, "Day 1 第|一天")]
    public void BreaksGreedilyAtAllowedPlaces(string text, float maxWidth, string? clusterMap, string expected)
    {
        var advances = new float[text.Length];
        var clusterStarts = new bool[text.Length];
        for (var i = 0; i < text.Length; i++)
            clusterStarts[i] = clusterMap is null || clusterMap[i] != '+';
        for (var i = 0; i < text.Length; i++)
        {
            var clusterStart = i;
            while (!clusterStarts[clusterStart])
                clusterStart--;
            advances[clusterStart] += 1;
        }

        var lines = LineBreaker.Break(text, 0, text.Length, advances, clusterStarts, maxWidth);

        Assert.Equal(expected, string.Join("|", lines.Select(line => text[line.Start..line.End])));
    }
}
