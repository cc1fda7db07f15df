using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Nightlock.Platform.Core;

/// <summary>
/// Files the game makes for itself and can always make again (pictures drawn by code), kept in a folder
/// between runs so a start reads them instead of making them. An entry is one file per name holding the key
/// it was made for (a hash of its maker's inputs and the file format) and a checksum of its bytes: an entry
/// of another key is made again quietly, a damaged or unreadable one with one warning. Entries are written
/// through <see cref="AtomicFile"/>, so a crash leaves the old entry or the new one and a link planted at
/// the entry's name is replaced, never written through. A folder that cannot be made or written leaves the
/// game making everything anew, with one warning. Safe to use from several threads.
/// </summary>
public sealed class FileCache
{
    /// <summary>Goes up whenever the entries' layout changes: every entry of an older one is then made again.</summary>
    public const int FormatVersion = 1;

    public const string Suffix = ".cache";

    /// <summary>No entry is larger; a larger file at an entry's name is not read.</summary>
    public const long MaxEntryBytes = 64L << 20;

    private const int HashBytes = 32;
    private const int HeaderBytes = 8 + 4 + HashBytes + 8 + HashBytes;
    private static ReadOnlySpan<byte> Magic => "NLCACHE\n"u8;

    private readonly string? folder;
    private readonly Log log;
    private readonly Lock gate = new();
    private bool folderReady;
    private bool unusable;

    /// <param name="folder">Where the entries are kept; null for none, when everything is made each time.</param>
    public FileCache(string? folder, Log log)
    {
        this.folder = folder;
        this.log = log;
    }

    /// <summary>The key of an entry made from these inputs (name them all: a maker's build, sizes, names) in this file format.</summary>
    public static byte[] Key(params ReadOnlySpan<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(number, FormatVersion);
        hash.AppendData(number);
        foreach (string input in inputs)
        {
            // Each input with its length first, so ("ab", "c") and ("a", "bc") are different keys.
            byte[] bytes = Encoding.UTF8.GetBytes(input);
            BinaryPrimitives.WriteInt32LittleEndian(number, bytes.Length);
            hash.AppendData(number);
            hash.AppendData(bytes);
        }
        return hash.GetHashAndReset();
    }

    /// <summary>The path an entry is kept at, or null without a folder.</summary>
    public string? PathOf(string name)
    {
        CheckName(name);
        return folder is null ? null : Path.Combine(folder, name + Suffix);
    }

    /// <summary>
    /// The entry's bytes: those kept under <paramref name="name"/> when they were made for <paramref name="key"/>
    /// and are whole, else what <paramref name="make"/> returns, which is then kept for the next run.
    /// </summary>
    public byte[] GetOrMake(string name, byte[] key, Func<byte[]> make)
    {
        if (TryGet(name, key) is { } kept) return kept;
        byte[] made = make();
        Keep(name, key, made);
        return made;
    }

    /// <summary>The bytes kept under <paramref name="name"/> for <paramref name="key"/>, or null when there are none whole (a damaged entry is reported).</summary>
    public byte[]? TryGet(string name, byte[] key)
    {
        if (PathOf(name) is not { } path) return null;
        string? damage;
        try
        {
            switch (FileKinds.Of(path))
            {
                case FileKind.Missing:
                    return null;
                case FileKind.Regular:
                    var entry = ReadBounded(path);
                    if (entry is null)
                    {
                        damage = $"it is over {MaxEntryBytes} bytes";
                        break;
                    }
                    var payload = Open(entry, key, out damage);
                    if (payload is not null || damage is null) return payload;
                    break;
                default:
                    damage = "it is not a regular file";
                    break;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            damage = $"it cannot be read: {e.Message}";
        }
        log.Warning($"The cached '{Path.GetFileName(path)}' in '{folder}' is damaged ({damage}); it is made again.");
        return null;
    }

    /// <summary>The payload of an entry's bytes; null and no damage for an entry of another key or format, null and the damage for a broken one.</summary>
    private static byte[]? Open(byte[] entry, byte[] key, out string? damage)
    {
        damage = null;
        if (entry.Length < HeaderBytes || !entry.AsSpan(0, Magic.Length).SequenceEqual(Magic))
        {
            damage = entry.Length < HeaderBytes ? "it is cut short" : "it does not start as a cache entry";
            return null;
        }
        var header = entry.AsSpan(Magic.Length);
        if (BinaryPrimitives.ReadInt32LittleEndian(header) != FormatVersion) return null;
        if (!header.Slice(4, HashBytes).SequenceEqual(key)) return null;
        long length = BinaryPrimitives.ReadInt64LittleEndian(header[(4 + HashBytes)..]);
        if (length != entry.Length - HeaderBytes)
        {
            damage = length > entry.Length - HeaderBytes ? "it is cut short" : "it is longer than it says";
            return null;
        }
        var payload = entry.AsSpan(HeaderBytes);
        if (!SHA256.HashData(payload).AsSpan().SequenceEqual(header.Slice(4 + HashBytes + 8, HashBytes)))
        {
            damage = "its checksum does not match";
            return null;
        }
        return payload.ToArray();
    }

    // Never more than the cap, even if the file grew since it was looked at.
    private static byte[]? ReadBounded(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > MaxEntryBytes) return null;
        var buffer = new byte[stream.Length];
        int length = 0;
        for (int read; length < buffer.Length && (read = stream.Read(buffer, length, buffer.Length - length)) > 0;) length += read;
        return length == buffer.Length ? buffer : buffer[..length];
    }

    /// <summary>Keeps <paramref name="payload"/> under <paramref name="name"/> for <paramref name="key"/>, replacing what was there; without a usable folder, nothing.</summary>
    public void Keep(string name, byte[] key, byte[] payload)
    {
        if (PathOf(name) is not { } path) return;
        var entry = new byte[HeaderBytes + payload.Length];
        Magic.CopyTo(entry);
        var header = entry.AsSpan(Magic.Length);
        BinaryPrimitives.WriteInt32LittleEndian(header, FormatVersion);
        key.CopyTo(header[4..]);
        BinaryPrimitives.WriteInt64LittleEndian(header[(4 + HashBytes)..], payload.Length);
        SHA256.HashData(payload, header[(4 + HashBytes + 8)..]);
        payload.CopyTo(entry.AsSpan(HeaderBytes));
        if (!FolderReady()) return;
        try
        {
            AtomicFile.Replace(path, entry);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GiveUp($"cannot be written ({e.Message})");
        }
    }

    private bool FolderReady()
    {
        lock (gate)
        {
            if (unusable) return false;
            if (folderReady) return true;
        }
        try
        {
            Directory.CreateDirectory(folder!);
            lock (gate) folderReady = true;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            GiveUp($"cannot be made ({e.Message})");
            return false;
        }
    }

    private void GiveUp(string why)
    {
        lock (gate)
        {
            if (unusable) return;
            unusable = true;
        }
        log.Warning($"The cache folder '{folder}' {why}; the game makes its pictures anew at every start.");
    }

    private static void CheckName(string name)
    {
        if (name.Length == 0 || !name.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '-'))
            throw new ArgumentException($"A cache entry's name is lower-case letters, digits and hyphens, not '{name}'.", nameof(name));
    }
}
