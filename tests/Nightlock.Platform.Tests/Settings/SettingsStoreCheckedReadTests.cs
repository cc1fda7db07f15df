/*
 * Checks the range-checked float read of SettingsStore: a stored number is handed out when it is
 * finite and inside the caller's limits, and otherwise the read fails with a warning. Most tests
 * set a value in an in-memory store and read it straight back, while the last one starts from a
 * hand-written file and ends by flushing and searching the saved text. Warnings are counted in a
 * Log that lives as long as the test instance, so a count covers all reads made in that test.
 */
using Nightlock.Platform.Core;
using Nightlock.Platform.Settings;

namespace Nightlock.Platform.Tests.Settings;

public sealed class SettingsStoreCheckedReadTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    public void Dispose() => folder.Dispose();

    private string[] Warnings() => log.Recent.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToArray();

    /// <summary>
    /// Both limits are inclusive: 0.25 and 6 pass, while 0.2499 and 6.001 just miss.
    /// </summary>
    [Theory]
    [InlineData(2f, true)]
    [InlineData(0.25f, true)]
    [InlineData(6f, true)]
    [InlineData(0.2499f, false)]
    [InlineData(6.001f, false)]
    [InlineData(-5f, false)]
    [InlineData(float.NaN, false)]
    [InlineData(float.PositiveInfinity, false)]
    [InlineData(float.NegativeInfinity, false)]
    [InlineData(float.MaxValue, false)]
    public void AStoredFloatIsUsedOnlyWhenFiniteAndWithinItsRange(float stored, bool used)
    {
        var store = SettingsStore.InMemory();
        store.SetFloat("Sensitivity", stored);

        // Read as often as a reader in every scene would: still one warning.
        for (int read = 0; read < 3; read++)
        {
            Assert.Equal(used, store.TryGetFloat("Sensitivity", 0.25f, 6f, log, out float value));
            // A refused read leaves 0 in the out value, not the stored number or the nearest
            // limit.
            Assert.Equal(used ? stored : 0f, value);
        }
        if (used)
        {
            Assert.Empty(log.Recent);
        }
        else
        {
            string warning = Assert.Single(Warnings());
            Assert.Contains("'Sensitivity'", warning);
            Assert.Contains("0.25 to 6", warning);
        }
    }

    [Fact]
    public void AnAbsentKeyOrAnIntUnderItReadsAsAbsentWithoutAWarning()
    {
        var store = SettingsStore.InMemory();
        // 40 lies inside 10 to 120, so the refusal below comes from the stored type and not from
        // the range.
        store.SetInt("RenderDistance", 40);
        Assert.False(store.TryGetFloat("RenderDistance", 10f, 120f, log, out _));
        Assert.False(store.TryGetFloat("Sensitivity", 0.25f, 6f, log, out _));
        Assert.Empty(log.Recent);
    }

    [Fact]
    public void EachUnusableValueIsReportedOnceAndANewOneAgain()
    {
        var store = SettingsStore.InMemory();
        store.SetFloat("RenderDistance", 0f);
        store.TryGetFloat("RenderDistance", 10f, 120f, log, out _);
        // The same 0 again stays silent; the change to -5 below brings the second warning.
        store.TryGetFloat("RenderDistance", 10f, 120f, log, out _);
        store.SetFloat("RenderDistance", -5f);
        store.TryGetFloat("RenderDistance", 10f, 120f, log, out _);
        Assert.Equal(2, Warnings().Length);
    }

    /// <summary>
    /// 1e39 is plain JSON but lies beyond the largest float, about 3.4e38, so it has no finite
    /// float value.
    /// </summary>
    [Theory]
    [InlineData("\"NaN\"")]
    [InlineData("\"Infinity\"")]
    [InlineData("\"-Infinity\"")]
    [InlineData("1e39")]
    [InlineData("-1e39")]
    public void AHandWrittenNonFiniteNumberIsRefusedByItsReaderAndNeverWrittenBack(string written)
    {
        File.WriteAllText(folder[SettingsStore.FileName],
            $"{{ \"ints\": {{ \"TrophyDaybreak\": 1 }}, \"floats\": {{ \"Sensitivity\": {written}, \"RenderDistance\": {written} }} }}");
        var store = SettingsStore.Open(folder.Path, log);

        // The file is kept (one bad number does not cost the trophies), and the readers refuse the numbers.
        Assert.Equal(1, store.GetInt("TrophyDaybreak", 0));
        Assert.False(store.TryGetFloat("Sensitivity", 0.25f, 6f, log, out _));
        Assert.False(store.TryGetFloat("RenderDistance", 10f, 120f, log, out _));
        Assert.Equal(2, Warnings().Length);

        // Changing another key gives Flush something to write, and that write drops the two
        // unusable floats.
        store.SetInt("Difficulty", 2);
        store.Flush();
        string saved = File.ReadAllText(folder[SettingsStore.FileName]);
        Assert.DoesNotContain("Sensitivity", saved);
        Assert.DoesNotContain("RenderDistance", saved);
        Assert.Contains("TrophyDaybreak", saved);
    }
}
