/*
 * Runs the native library check against the files in the build output: whole libraries must yield
 * no fault, truncated copies must yield a fitting fault text, and Check must pass for the build.
 * The copies live in a temporary folder made per test instance and deleted on Dispose.
 */
using Nightlock.Desktop.Hosting;

namespace Nightlock.Desktop.Tests.Hosting;

public sealed class NativeLibrariesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nightlock-natives-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The same file name can exist for several platforms, so the path decides; First throws when
    /// none matches, which fails the test.
    /// </summary>
    private static string Shipped(string file) =>
        Directory.GetFiles(AppContext.BaseDirectory, file, SearchOption.AllDirectories).First(p => p.Contains("linux-x64"));

    [Theory]
    [InlineData("libraylib.so")]
    [InlineData("libSkiaSharp.so")]
    [InlineData("libHarfBuzzSharp.so")]
    public void TheShippedLibrariesPassAndEveryCutOfThemIsCaughtBeforeLoading(string file)
    {
        if (!OperatingSystem.IsLinux()) return;
        byte[] whole = File.ReadAllBytes(Shipped(file));
        Assert.Null(NativeLibraries.ElfFault(Shipped(file)));

        // Cut in the header, in the middle and just short of the end: loading any of them would fault or fail.
        foreach (var (keep, fault) in new[] { (0, "not a library"), (20, "not a library"), (whole.Length / 2, "shorter"), (whole.Length - 1, "shorter") })
        {
            // The kept length in the name gives each cut its own file.
            string cut = Path.Combine(folder, $"{keep}-{file}");
            File.WriteAllBytes(cut, whole[..keep]);
            Assert.Contains(fault, NativeLibraries.Fault(cut));
        }
    }

    [Fact]
    public void AllTheLibrariesTheWindowNeedsAreFoundInThisBuild()
    {
        Assert.True(NativeLibraries.Check(out string sentence), sentence);
    }
}
