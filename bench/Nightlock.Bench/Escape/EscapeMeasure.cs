using System.Collections.Concurrent;
using System.Globalization;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Script;

namespace Nightlock.Bench.Escape;

/// <summary>
/// How fair each level is to a careful player, against a careless one: every seed is a whole game played
/// by an <see cref="EscapePlayer"/>, seeds in parallel on a few threads (each with its own frame loop):
/// <c>dotnet run -c Release --project bench/Nightlock.Bench -- --escape [--difficulty N] [--seeds 20] [--trace SEED]</c>.
/// Prints, per level and player, the escapes, the median game time of an escape, the captures by room and
/// the deaths of the health bar.
/// </summary>
public static class EscapeMeasure
{
    private const int Threads = 6;
    private static readonly string[] LevelNames = ["Practice", "Easy", "Normal", "Hard", "Extreme"];

    public static void Run(string[] args)
    {
        // A sound whose samples are still being made plays silent: heard or not would hang on the machine's load.
        SoundLibrary.WarmUp().Wait();
        int? difficulty = Option(args, "--difficulty");
        int seeds = Option(args, "--seeds") ?? 20;
        if (Option(args, "--trace") is int traced)
        {
            Trace(difficulty ?? 2, traced, careless: args.Contains("--careless"));
            return;
        }
        int[] levels = difficulty is int d ? [d] : [0, 1, 2, 3, 4];
        foreach (int level in levels)
            foreach (bool careful in new[] { true, false })
            {
                if ((level == 0 || args.Contains("--careful")) && !careful) continue;
                var outcomes = Play(level, seeds, careful);
                Console.WriteLine(Line(level, careful, outcomes, seeds));
            }
    }

    private static List<EscapeOutcome> Play(int level, int seeds, bool careful)
    {
        var outcomes = new ConcurrentDictionary<int, EscapeOutcome>();
        Parallel.For(1, seeds + 1, new ParallelOptions { MaxDegreeOfParallelism = Threads },
            seed => outcomes[seed] = EscapeRun.Play(level, seed, careful));
        return outcomes.OrderBy(p => p.Key).Select(p => p.Value).ToList();
    }

    private static string Line(int level, bool careful, List<EscapeOutcome> outcomes, int seeds)
    {
        var times = outcomes.Where(o => o.Escaped).Select(o => o.Seconds / 60f).Order().ToList();
        string median = times.Count == 0 ? "-" : (times.Count % 2 == 1 ? times[times.Count / 2] : (times[times.Count / 2 - 1] + times[times.Count / 2]) / 2f).ToString("0.0", CultureInfo.InvariantCulture) + " min";
        var rooms = outcomes.SelectMany(o => o.Captures).GroupBy(r => r).OrderByDescending(g => g.Count()).Select(g => $"{g.Key} {g.Count()}");
        int captures = outcomes.Sum(o => o.Captures.Count);
        var others = outcomes.Where(o => !o.Escaped && !o.HealthDeath && o.End != "GameOver").GroupBy(o => o.End).Select(g => $"{g.Key} {g.Count()}");
        return $"{LevelNames[level],-8} {(careful ? "careful " : "careless")}  escapes {times.Count,2}/{seeds}  median {median,-9}  captures {captures,3} ({string.Join(", ", rooms)})  health deaths {outcomes.Count(o => o.HealthDeath)}"
            + (others.Any() ? $"  other ends: {string.Join(", ", others)}" : "");
    }

    private static void Trace(int level, int seed, bool careless)
    {
        var outcome = EscapeRun.Play(level, seed, !careless, Console.WriteLine);
        Console.WriteLine($"{outcome.End} after {outcome.Seconds / 60f:0.0} min; captures: {string.Join(", ", outcome.Captures)}; health death: {outcome.HealthDeath}");
    }

    private static int? Option(string[] args, string name)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], CultureInfo.InvariantCulture, out int value) ? value : null;
    }
}
