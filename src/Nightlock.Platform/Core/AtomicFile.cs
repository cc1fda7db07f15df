using System.Globalization;

namespace Nightlock.Platform.Core;

/// <summary>
/// Replaces a file whole: the bytes go to "NAME.tmp", created new (never opened through a link someone left
/// there, never into a stale file), reach the disk, and the temporary file is renamed over NAME, so a crash
/// at any moment leaves the old file or the new one. Only a regular file, a link or nothing is replaced:
/// renaming over a device or a pipe would put a plain file in its place.
/// </summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";
    public const string AsideInfix = ".damaged-";

    /// <summary>
    /// Writes <paramref name="bytes"/> as <paramref name="path"/>; throws <see cref="IOException"/> (or
    /// <see cref="UnauthorizedAccessException"/>) with the reason when it cannot, for a message that names the path. Returns where a folder
    /// that stood at the temporary name was moved, or null.
    /// </summary>
    public static string? Replace(string path, ReadOnlySpan<byte> bytes)
    {
        switch (FileKinds.Of(path))
        {
            case FileKind.Folder: throw new IOException("it is a folder, not a file");
            case FileKind.Special: throw new IOException("it is a device or a pipe, not a regular file");
        }

        string temporary = path + TemporarySuffix;
        string? setAside = ClearTemporary(temporary);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            throw;
        }
        return setAside;
    }

    /// <summary>
    /// Moves <paramref name="path"/> to "NAME.damaged-TIME" (with "-2", "-3" ... when that is taken), keeping
    /// every earlier copy; false with the reason when it cannot be moved.
    /// </summary>
    public static bool TryMoveAside(string path, out string aside, out string whyNot)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string basePath = path + AsideInfix + stamp;
        aside = basePath;
        whyNot = "";
        for (int copy = 2; ; copy++)
        {
            try
            {
                // overwrite: false keeps every earlier copy, also one from the same second.
                if (FileKinds.Of(aside) != FileKind.Missing) throw new IOException("taken");
                if (FileKinds.Of(path) == FileKind.Folder) Directory.Move(path, aside);
                else File.Move(path, aside, overwrite: false);
                return true;
            }
            catch (IOException) when (FileKinds.Of(aside) != FileKind.Missing)
            {
                aside = $"{basePath}-{copy}";
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                whyNot = e.Message;
                return false;
            }
        }
    }

    /// <summary>A leftover file or link at the temporary name goes (a link is removed, its target untouched); a folder is moved aside.</summary>
    private static string? ClearTemporary(string temporary)
    {
        switch (FileKinds.Of(temporary))
        {
            case FileKind.Missing:
                return null;
            case FileKind.Folder:
                if (TryMoveAside(temporary, out string aside, out string whyNot)) return aside;
                throw new IOException($"a folder stands at '{temporary}' and cannot be moved aside ({whyNot})");
            default:
                File.Delete(temporary);
                return null;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (FileKinds.Of(path) is FileKind.Regular or FileKind.Link) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: the next write removes it first.
        }
    }
}
