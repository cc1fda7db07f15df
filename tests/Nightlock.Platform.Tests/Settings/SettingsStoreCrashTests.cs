using System.Diagnostics;
using System.Text.Json;
using Nightlock.Platform.Settings;

namespace Nightlock.Platform.Tests.Settings;

/// <summary>
/// A child process rewrites the settings without end and is killed at random moments; between kills the
/// file is read at random moments too. Whatever the moment, the file must be whole: one generation in
/// every key, never older than one seen before.
/// </summary>
public sealed class SettingsStoreCrashTests : IDisposable
{
    private const int Kills = 20;
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void FileIsAlwaysWholeOldOrNewWhateverMomentTheWriterDies()
    {
        var random = new Random(14);
        int seen = 0, reads = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            using var child = StartFlusher();
            Assert.Equal(SettingsFlusher.Ready, child.StandardOutput.ReadLine());

            var dies = Stopwatch.GetTimestamp() + (long)(random.NextDouble() * 0.04 * Stopwatch.Frequency);
            while (Stopwatch.GetTimestamp() < dies)
            {
                seen = WholeGeneration(atLeast: seen);
                reads++;
            }
            child.Kill();
            child.WaitForExit();
            seen = WholeGeneration(atLeast: seen);
        }

        Assert.True(seen > Kills, $"only {seen} generations were written");
        Assert.True(reads > Kills, $"only {reads} reads while the writer ran");
    }

    private Process StartFlusher()
    {
        string host = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string arg in new[] { "exec", typeof(SettingsFlusher).Assembly.Location, SettingsFlusher.Command, folder.Path })
            start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }

    /// <summary>The generation the file holds, after checking that every key holds it.</summary>
    private int WholeGeneration(int atLeast)
    {
        byte[] bytes = File.ReadAllBytes(folder[SettingsStore.FileName]);
        Dictionary<string, SettingValue> values;
        try
        {
            values = SettingsFileContent.Parse(bytes);
        }
        catch (JsonException e)
        {
            throw new Xunit.Sdk.XunitException($"the settings file is not whole ({bytes.Length} bytes): {e.Message}");
        }
        int generation = values[SettingsFlusher.KeyName(0)].Bits;
        for (int k = 0; k < SettingsFlusher.Keys; k++) Assert.Equal(generation, values[SettingsFlusher.KeyName(k)].Bits);
        Assert.Equal((float)generation, values["Generation"].Float);
        Assert.True(generation >= atLeast, $"generation {generation} after {atLeast}");
        return generation;
    }
}
