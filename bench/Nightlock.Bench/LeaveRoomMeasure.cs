using System.Numerics;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Bench;

/// <summary>
/// Whether the player can leave the room he wakes in: on Normal, he waits <c>N</c> seconds in the shut
/// bedroom, opens its door, steps into the corridor, walks east along it to the bathroom and goes in. Over 20
/// seeds, counts the nights he is caught within <see cref="WindowSeconds"/> of stepping out:
/// <c>dotnet run -c Release --project bench/Nightlock.Bench -- --leave-room [N]</c>.
/// </summary>
public static class LeaveRoomMeasure
{
    private const int Seeds = 20;
    private const float WindowSeconds = 10f;

    public static void Run(float waitSeconds)
    {
        var loop = HousePlay.Loop(SettingsStore.InMemory());
        int caught = 0;
        for (int seed = 1; seed <= Seeds; seed++)
        {
            float? after = SecondsUntilCaught(loop, seed, waitSeconds);
            if (after is not null) caught++;
            Console.WriteLine(after is { } s ? $"seed {seed,2}: caught {s:0.0} s after stepping out" : $"seed {seed,2}: not caught in {WindowSeconds:0} s");
        }
        Console.WriteLine($"caught within {WindowSeconds:0} s of leaving the bedroom after waiting {waitSeconds:0} s on Normal: {caught} of {Seeds} seeds");
    }

    private static float? SecondsUntilCaught(FrameLoop loop, int seed, float waitSeconds)
    {
        loop.Random.Seed(seed);
        loop.LoadSceneNow(SceneNames.MainGame);
        var scene = loop.ActiveScene!;
        var manager = GameManager.Instance!;
        var player = manager.player;
        bool Caught() => !manager.playerController.Enabled;

        // Found while every leaf is still shut: one a hunter has pushed open has swung off its doorway.
        var bedroomDoor = HousePlay.BedroomDoor(scene);
        var bathroomDoor = scene.FindAll<Doors>()
            .Where(d => MathF.Abs(d.Transform.Position.Z - bedroomDoor.Transform.Position.Z) < 0.5f && d.Transform.Position.X > bedroomDoor.Transform.Position.X + 1f)
            .MinBy(d => d.Transform.Position.X)!;
        float doorwayX = bathroomDoor.Transform.Position.X;
        HousePlay.PlayUntil(loop, waitSeconds, () => false);
        HousePlay.StepThrough(loop, bedroomDoor);
        if (Caught()) return 0f;

        // East along the corridor until the bathroom door is across it, then in through that door.
        var feed = loop.Input.Feed;
        HousePlay.Face(player, Vector3.UnitX);
        feed.SetKey(Key.W, true);
        float? walked = HousePlay.PlayUntil(loop, WindowSeconds, () => Caught() || player.Position.X >= doorwayX - 0.3f);
        feed.SetKey(Key.W, false);
        if (walked is not { } seconds || Caught()) return walked;
        seconds += HousePlay.StepThrough(loop, bathroomDoor);
        if (Caught()) return seconds;
        return seconds < WindowSeconds && HousePlay.PlayUntil(loop, WindowSeconds - seconds, Caught) is { } inside ? seconds + inside : null;
    }
}
