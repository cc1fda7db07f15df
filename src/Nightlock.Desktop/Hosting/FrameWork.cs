using System.Globalization;
using System.Text;

namespace Nightlock.Desktop.Hosting;

/// <summary>
/// What a frame did besides its usual work: the scene it loaded, the steps of a scene built behind a
/// loading screen, meshes it uploaded, garbage collections and their pause, code compiled for the first
/// time, and whether sounds were being made on other cores meanwhile.
/// </summary>
public readonly record struct FrameWork(
    string? SceneLoaded = null,
    int SceneBuildSteps = 0,
    int MeshesUploaded = 0,
    int Collections = 0,
    int OldestGeneration = 0,
    double CollectionPauseMs = 0,
    double CompilingMs = 0,
    bool SoundsBeingMade = false)
{
    /// <summary>A short list for a log line; "nothing else" when the frame only ran and drew.</summary>
    public override string ToString()
    {
        var parts = new List<string>();
        if (SceneLoaded is { } scene) parts.Add($"scene load '{scene}'");
        if (SceneBuildSteps > 0) parts.Add($"{SceneBuildSteps} scene build step(s)");
        if (MeshesUploaded > 0) parts.Add($"upload of {MeshesUploaded} mesh(es)");
        if (Collections > 0) parts.Add(Invariant($"garbage collection ({Collections}, generation {OldestGeneration}, {CollectionPauseMs:F1} ms paused)"));
        if (CompilingMs >= 0.5) parts.Add(Invariant($"compiling code ({CompilingMs:F1} ms)"));
        if (SoundsBeingMade) parts.Add("sound making on other cores");
        return parts.Count == 0 ? "nothing else" : string.Join(", ", parts);
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
