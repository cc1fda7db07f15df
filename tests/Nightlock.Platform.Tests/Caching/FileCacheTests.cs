/*
 * Exercises the on-disk cache through a temporary folder: what is read back, what is made again,
 * and what is logged. Get asks for one fixed entry and counts how often the picture had to be
 * made, so a hit shows as an unchanged count. A new FileCache over the same folder plays the part
 * of the next run. Tests then damage, block or replace the entry's file and check the count, the
 * warnings and what is left on disk.
 */
using Nightlock.Platform.Core;
using Nightlock.Platform.Tests.Settings;

namespace Nightlock.Platform.Tests.Caching;

public sealed class FileCacheTests : IDisposable
{
    private const string Name = "surface-wood";
    private static readonly byte[] Picture = Enumerable.Range(0, 5000).Select(i => (byte)(i * 7)).ToArray();
    private static readonly byte[] Key = FileCache.Key("surface pictures", "wood", "256");

    private readonly TempFolder folder = new();
    private readonly Log log = new();
    /// <summary>
    /// Grows only when the cache calls the factory in Get. xUnit builds a new instance for each
    /// test, so it starts at zero.
    /// </summary>
    private int made;

    public void Dispose() => folder.Dispose();

    private string Entry => Path.Combine(folder.Path, Name + FileCache.Suffix);

    private byte[] Get(FileCache cache, byte[]? key = null) => cache.GetOrMake(Name, key ?? Key, () =>
    {
        made++;
        return Picture;
    });

    private int Warnings => log.Recent.Count(e => e.Level == LogLevel.Warning);

    [Fact]
    public void An_entry_kept_by_one_run_is_read_by_the_next_without_making_it()
    {
        Assert.Equal(Picture, Get(new FileCache(folder.Path, log)));
        Assert.Equal(Picture, Get(new FileCache(folder.Path, log)));

        Assert.Equal(1, made);
        Assert.Equal(0, Warnings);
        // The entry is the sole file left, so writing it leaves no temporary file behind.
        Assert.Equal([Name + FileCache.Suffix], folder.FileNames());
    }

    /// <summary>
    /// The first string picks the damage in the test's switch, the second is the reason the warning
    /// must contain; a new row needs an arm there, or it falls to the "another file" case.
    /// </summary>
    public static TheoryData<string, string> Damage => new()
    {
        { "cut short in the payload", "it is cut short" },
        { "cut short in the header", "it is cut short" },
        { "empty", "it is cut short" },
        { "a payload byte changed", "its checksum does not match" },
        { "bytes added", "it is longer than it says" },
        { "another file", "it does not start as a cache entry" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_entry_is_made_again_with_one_warning_and_kept_whole(string damage, string reason)
    {
        // The count runs 1 for this first entry and 2 after the damaged one is found; the last Get
        // below reads the rewritten entry and adds neither a making nor a warning.
        Get(new FileCache(folder.Path, log));
        var bytes = File.ReadAllBytes(Entry);
        File.WriteAllBytes(Entry, damage switch
        {
            "cut short in the payload" => bytes[..^10],
            "cut short in the header" => bytes[..20],
            "empty" => [],
            "a payload byte changed" => Flip(bytes, bytes.Length - 100),
            "bytes added" => [.. bytes, 1, 2, 3],
            _ => Enumerable.Repeat((byte)'{', 200).ToArray(),
        });

        Assert.Equal(Picture, Get(new FileCache(folder.Path, log)));
        Assert.Equal(Picture, Get(new FileCache(folder.Path, log)));

        Assert.Equal(2, made);
        var warning = Assert.Single(log.Recent, e => e.Level == LogLevel.Warning);
        Assert.Contains($"'{Name}{FileCache.Suffix}'", warning.Message, StringComparison.Ordinal);
        Assert.Contains(reason, warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_changed_input_gives_a_new_key_and_the_entry_is_made_again_quietly()
    {
        Assert.NotEqual(Key, FileCache.Key("surface pictures", "wood", "512"));
        // Both lists join to "abc", so the key has to mark where one part ends and the next
        // begins.
        Assert.NotEqual(FileCache.Key("ab", "c"), FileCache.Key("a", "bc"));
        Assert.Equal(Key, FileCache.Key("surface pictures", "wood", "256"));

        var cache = new FileCache(folder.Path, log);
        Get(cache);
        // The entry on disk was made under another key, so it is made again and overwritten; the
        // third Get then finds its own key. A key that differs is not damage and logs nothing.
        Get(cache, FileCache.Key("surface pictures", "wood", "512"));
        Get(cache, FileCache.Key("surface pictures", "wood", "512"));

        Assert.Equal(2, made);
        Assert.Equal(0, Warnings);
    }

    [Theory]
    [InlineData("a file where the folder would be")]
    [InlineData("a folder at the entry's name")]
    public void A_cache_that_cannot_be_written_leaves_everything_made_each_time_with_one_warning(string obstacle)
    {
        string cacheFolder = folder.Path;
        if (obstacle.StartsWith("a file", StringComparison.Ordinal))
        {
            // A folder cannot be created beneath a regular file, so the whole cache location is
            // unusable. In the other case only this entry's name is taken, by a folder.
            File.WriteAllText(folder["blocked"], "");
            cacheFolder = Path.Combine(folder["blocked"], "nightlock");
        }
        else Directory.CreateDirectory(Entry);

        var cache = new FileCache(cacheFolder, log);
        for (int i = 0; i < 3; i++) Assert.Equal(Picture, Get(cache));
        // This factory does not touch the counter, which is why three makings are expected after
        // four requests.
        Assert.Equal(Picture, cache.GetOrMake("window-icon", Key, () => Picture));

        Assert.Equal(3, made);
        Assert.Contains(log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("makes its pictures anew", StringComparison.Ordinal));
        // A blocked cache folder may warn once; a blocked entry may warn up to four times, as many
        // as there are requests.
        Assert.InRange(Warnings, 1, obstacle.StartsWith("a file", StringComparison.Ordinal) ? 1 : 4);
    }

    [Fact]
    public void A_link_planted_at_the_entry_is_replaced_and_its_target_never_written()
    {
        // Returns early on Windows, so there the test passes without checking anything.
        if (OperatingSystem.IsWindows()) return;
        File.WriteAllText(folder["victim"], "keep me");
        File.CreateSymbolicLink(Entry, folder["victim"]);

        Assert.Equal(Picture, Get(new FileCache(folder.Path, log)));
        Assert.Equal(Picture, Get(new FileCache(folder.Path, log)));

        Assert.Equal("keep me", File.ReadAllText(folder["victim"]));
        // The link itself was replaced by a regular file. Writing through it would have changed
        // the victim and left the link in place.
        Assert.Equal(FileKind.Regular, FileKinds.Of(Entry));
        Assert.Equal(1, made);
        Assert.Equal(1, Warnings);
    }

    [Fact]
    public void A_pipe_at_the_entry_is_never_opened()
    {
        // Opening a pipe to read blocks until a writer appears, so a cache that opened it would
        // hang here. The test also returns early if the pipe cannot be made.
        if (OperatingSystem.IsWindows() || NamedPipe.Make(Entry) != 0) return;

        Assert.Equal(Picture, Get(new FileCache(folder.Path, log)));

        // The pipe is still there: the cache neither reads nor replaces it, yet the caller got its
        // picture.
        Assert.Equal(FileKind.Special, FileKinds.Of(Entry));
        Assert.Contains(log.Recent, e => e.Message.Contains("not a regular file", StringComparison.Ordinal));
    }

    /// <summary>
    /// A null folder means no cache was asked for, so making the picture twice is expected and not
    /// worth a warning.
    /// </summary>
    [Fact]
    public void Without_a_folder_everything_is_made_and_nothing_is_said()
    {
        var cache = new FileCache(null, log);
        Get(cache);
        Get(cache);

        Assert.Equal(2, made);
        Assert.Empty(log.Recent);
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        // Works on a copy. XOR with 0xFF changes any byte value, so the damage cannot turn out to
        // be no change.
        var copy = bytes.ToArray();
        copy[at] ^= 0xFF;
        return copy;
    }
}
