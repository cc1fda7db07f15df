/*
 * Writes a running text log of one escape game through the callback it is given. Each call of
 * Frame compares the scene with what earlier calls left in doing, noises and chasers, so events
 * are logged when they change, while the summary and the running report follow the frame number.
 * The hunters' places come straight from the scene, not from what the player has seen.
 */
using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Platform.Scenes;

namespace Nightlock.Bench.Escape;

/// <summary>
/// One game followed step by step for whoever reads it: what he does and where the hunters really are (the
/// player never sees this), what he knows every ten seconds, where he heads on the run, and every noise and chase.
/// </summary>
internal sealed class EscapeTrace(Action<string> write, Scene scene, HouseMap map, EscapePlayer player, Transform body)
{
    private const int FramesPerSecond = 60;
    private readonly HashSet<Sound> noises = new();
    private readonly HashSet<EnemyAI> chasers = new();
    private string doing = "";

    public void Frame(float t)
    {
        int frame = (int)(t * FramesPerSecond);
        var hunters = scene.FindAll<EnemyAI>();
        // The assignment inside the string also stores the new state; without it the line would
        // repeat on every later frame.
        if (player.Doing != doing)
            write($"{t,7:0.0} {RoomName(body.Position, "doorway")}: {doing = player.Doing}   [{string.Join(", ", hunters.Select(e => $"{e.Name} {map.Plan.CellAt(e.Transform.Position)}{(e.chasing ? " chasing" : "")}"))}]");
        // At 60 frames a second, t = 10 gives frame 600, and 600 % 600 is 0.
        if (frame % (10 * FramesPerSecond) == 0) write(player.Summary());
        // Three reports a second while he runs, listing chasing hunters and doors within 2.5 m.
        if (player.Doing.StartsWith("running", StringComparison.Ordinal) && frame % 20 == 0)
            write($"{t,7:0.0}   at {map.Plan.CellAt(body.Position)} {player.Heading}: {string.Join(", ", hunters.Where(e => e.chasing).Select(e => $"{e.Name} {Metres(e.Transform)} m"))}; "
                + string.Join(", ", scene.FindAll<Doors>().Where(d => Vector3.Distance(d.Transform.Position, body.Position) < 2.5f)
                    .Select(d => $"door {Metres(d.Transform)} m{(d.isDoorOpen ? " open" : "")}{(d.isInReach ? " in reach" : "")}")));
        // Add succeeds only on the first frame a sound is heard playing; removing it once it stops
        // lets its next playing be logged again.
        foreach (var noise in scene.FindAll<Sound>())
            if (noise.impactSound is { IsPlaying: true } && noises.Add(noise)) write($"{t,7:0.0} NOISE {noise.Name} in {map.RoomAt(noise.Transform.Position)?.Name}");
            else if (noise.impactSound is { IsPlaying: false }) noises.Remove(noise);
        foreach (var hunter in hunters)
            if (hunter.chasing && chasers.Add(hunter)) write($"{t,7:0.0} CHASE by {hunter.Name} from {Metres(hunter.Transform)} m in {RoomName(body.Position, "a doorway")} while {player.Doing}");
            else if (!hunter.chasing && chasers.Remove(hunter)) write($"{t,7:0.0} CHASE ENDS");
    }

    private string Metres(Transform thing) => Vector3.Distance(thing.Position, body.Position).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);

    private string RoomName(Vector3 at, string otherwise) => map.RoomAt(at)?.Name ?? otherwise;
}
