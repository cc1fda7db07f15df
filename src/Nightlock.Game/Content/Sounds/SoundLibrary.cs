using System.Collections.Concurrent;
using Nightlock.Platform.Audio;

namespace Nightlock.Game.Content.Sounds;

/// <summary>
/// Every sound of the game, synthesised from code and kept: asking for a clip again returns the same object.
/// A clip is handed out at once and its samples are made when something first reads them (a source starting
/// to play it), unless <see cref="WarmUp"/> has made them already; so building a scene never waits for a
/// sound it only holds. 44.1 kHz mono, kept in 16 bits. Safe to use from any thread.
/// </summary>
public static class SoundLibrary
{
    public const int SampleRate = Signal.SampleRate;
    public const int DefaultSeed = 1989;

    private const double FadeInSeconds = 0.001;
    private const double FadeOutSeconds = 0.01;

    private static readonly Dictionary<string, SoundRecipe> Recipes = SoundCatalogue.All.ToDictionary(r => r.Name);
    private static readonly ConcurrentDictionary<string, AudioClip> Cache = new();

    public static IReadOnlyList<string> Names { get; } = SoundCatalogue.All.Select(r => r.Name).ToArray();

    /// <summary>The clips meant to play on a looping source; each joins its end to its start without a click.</summary>
    public static IReadOnlyList<string> Loops { get; } = SoundCatalogue.All.Where(r => r.Loops).Select(r => r.Name).ToArray();

    /// <summary>The clip of that name; null for an unknown name (the caller logs it). Its samples may still be unmade.</summary>
    public static AudioClip? Get(string? name)
    {
        if (name is null || !Recipes.TryGetValue(name, out var recipe)) return null;
        // Two threads asking at once may both build a clip object, but only the stored one is handed out and made.
        return Cache.GetOrAdd(name, static (_, r) => new AudioClip(r.Name, () => Render(r, DefaultSeed), SampleRate), recipe);
    }

    /// <summary>
    /// Starts making every clip on background threads, the loops first (they take longest), and returns at
    /// once. Hosts call it once the first frame is drawn, so the menu hides the seconds that making them all takes; a clip
    /// that is read before its turn is made by the thread that reads it, and the warm-up then skips it.
    /// One core is left to the frame loop.
    /// </summary>
    public static Task WarmUp()
    {
        var clips = SoundCatalogue.All.OrderByDescending(r => r.Loops).Select(r => Get(r.Name)!).ToList();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        // No buffering: each worker takes one clip at a time, so the long loops do not queue behind each other.
        var oneAtATime = Partitioner.Create(clips, EnumerablePartitionerOptions.NoBuffering);
        return Task.Run(() => Parallel.ForEach(oneAtATime, options, clip => _ = clip.Pcm));
    }

    /// <summary>A fresh, uncached clip from another seed: for checks and for dumping variations.</summary>
    public static AudioClip? Synthesize(string? name, int seed) =>
        name is not null && Recipes.TryGetValue(name, out var recipe) ? new AudioClip(recipe.Name, Render(recipe, seed), SampleRate) : null;

    private static float[] Render(SoundRecipe recipe, int seed)
    {
        var samples = recipe.Render(new Random(ClipSeed(recipe.Name, seed)));
        if (recipe.Loops)
        {
            // A loop has no edges to fade; removing the mean keeps its join intact.
            Signal.RemoveMean(samples);
        }
        else
        {
            samples = Signal.TrimSilentTail(samples);
            Signal.FadeEdgesWithoutOffset(samples, FadeInSeconds, FadeOutSeconds);
        }
        Signal.NormalisePeak(samples, recipe.PeakDecibels);
        return samples;
    }

    // Each name gets its own stream of random numbers, stable across runs and processes
    // (string.GetHashCode is randomised per process, so it cannot be used here).
    private static int ClipSeed(string name, int seed)
    {
        uint hash = 2166136261;
        foreach (char c in name) hash = (hash ^ c) * 16777619;
        return (int)(hash ^ (uint)seed * 2654435761);
    }
}
