/*
 * Checks the path from SetInt and SetFloat through Flush to the file and back through a newly
 * opened store. Values must keep their type and exact bits, stay off the disk until Flush, and
 * cause no write when nothing changed. Flush is also checked for what it leaves in the folder,
 * including after a crash left a half-written temporary file. Reading back goes through a second
 * store, so a value still held in the first one's memory cannot pass for a saved one.
 */
using Nightlock.Platform.Core;
using Nightlock.Platform.Settings;

namespace Nightlock.Platform.Tests.Settings;

public sealed class SettingsStorePersistenceTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Builds a new store from the disk on each call, so two calls share no values in memory.
    /// </summary>
    private SettingsStore Open() => SettingsStore.Open(folder.Path, log);

    [Fact]
    public void IntsAndFloatsSurviveFlushAndReopenWithTheirTypes()
    {
        var store = Open();
        store.SetInt("Difficulty", 3);
        store.SetInt("MorvaOdrinSet", int.MinValue);
        store.SetFloat("Sensitivity", 2f);
        store.Flush();

        var reopened = Open();
        Assert.Equal(3, reopened.GetInt("Difficulty", 0));
        Assert.Equal(int.MinValue, reopened.GetInt("MorvaOdrinSet", 0));
        // A whole-number float stays a float.
        Assert.Equal(2f, reopened.GetFloat("Sensitivity", 0f));
        // Reading the float as an int gives the fallback, which shows that 2 was not saved as a
        // whole number of type int.
        Assert.Equal(-1, reopened.GetInt("Sensitivity", -1));
        Assert.False(reopened.HasKey("Veyla"));
        Assert.False(reopened.HasUnflushedChanges);
        Assert.Empty(log.Recent);
    }

    /// <summary>
    /// The values sit at the edges of the format: negative zero, the smallest positive float, both
    /// finite extremes and 16777215, the largest odd whole number a float holds exactly.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(-0f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(16777215f)]
    public void FloatsRoundTripBitForBit(float value)
    {
        var store = Open();
        store.SetFloat("RenderDistance", value);
        store.Flush();

        float read = Open().GetFloat("RenderDistance", 123f);
        // Bits are compared because -0f equals 0f as a number, so a lost sign would go unnoticed.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void NonFiniteFloatsNeverReachTheDisk(float value)
    {
        var store = Open();
        // The finite neighbour shows that one unusable float is left out alone and does not stop
        // the save.
        store.SetFloat("Sensitivity", 2f);
        store.SetFloat("RenderDistance", value);
        store.Flush();

        var reopened = Open();
        Assert.False(reopened.HasKey("RenderDistance"));
        Assert.Equal(2f, reopened.GetFloat("Sensitivity", 0f));
    }

    [Fact]
    public void UnflushedWritesStayOffTheDiskUntilFlush()
    {
        var store = Open();
        store.SetInt("Difficulty", 1);
        store.Flush();
        store.SetInt("Difficulty", 4);
        // A stored zero must differ from an absent key: HasKey is false before the flush, and
        // afterwards the read gives 0 and not the fallback 1.
        store.SetInt("Veyla", 0);

        Assert.Equal(4, store.GetInt("Difficulty", 0));
        Assert.True(store.HasUnflushedChanges);
        Assert.Equal(1, Open().GetInt("Difficulty", 0));
        Assert.False(Open().HasKey("Veyla"));

        store.Flush();
        Assert.False(store.HasUnflushedChanges);
        Assert.Equal(4, Open().GetInt("Difficulty", 0));
        Assert.Equal(0, Open().GetInt("Veyla", 1));
    }

    [Fact]
    public void FlushWithNothingChangedWritesNothing()
    {
        var store = Open();
        store.Flush();
        Assert.Empty(folder.FileNames());

        store.SetInt("Difficulty", 2);
        store.Flush();
        // With the file deleted, any write would show up as a new file. Setting 2 over 2 is no
        // change, so the flush must not bring it back.
        File.Delete(folder[SettingsStore.FileName]);
        store.SetInt("Difficulty", 2);
        store.Flush();
        Assert.Empty(folder.FileNames());
    }

    [Fact]
    public void FlushLeavesOnlyTheSettingsFileAndReplacesIt()
    {
        var store = Open();
        store.SetInt("Difficulty", 1);
        store.Flush();
        store.SetInt("Difficulty", 2);
        store.Flush();

        Assert.Equal([SettingsStore.FileName], folder.FileNames());
        Assert.Equal(2, Open().GetInt("Difficulty", 0));
    }

    [Fact]
    public void TemporaryFileLeftByACrashIsIgnoredAndReplaced()
    {
        var store = Open();
        store.SetInt("Difficulty", 3);
        store.Flush();
        // A crash between writing the temporary file and renaming it leaves half a file behind.
        File.WriteAllText(folder[SettingsStore.TemporaryFileName], "{ \"ints\": { \"Difficulty\": 0");

        // The leftover holds 0 for the same key, so reading 3 shows that it was not taken for the
        // settings.
        var reopened = Open();
        Assert.Equal(3, reopened.GetInt("Difficulty", 0));
        Assert.Empty(log.Recent);

        reopened.SetInt("Difficulty", 4);
        reopened.Flush();
        Assert.Equal([SettingsStore.FileName], folder.FileNames());
        Assert.Equal(4, Open().GetInt("Difficulty", 0));
    }

    /// <summary>
    /// Accepts what editors and people add: a byte order mark, a comment and trailing commas.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{ \"ints\": { \"Difficulty\": 2 } }")]
    [InlineData("{ // edited by hand\n \"ints\": { \"Difficulty\": 2, }, }")]
    public void HandEditedFileIsAccepted(string text)
    {
        File.WriteAllText(folder[SettingsStore.FileName], text);

        Assert.Equal(2, Open().GetInt("Difficulty", 0));
        Assert.Empty(log.Recent);
    }
}
