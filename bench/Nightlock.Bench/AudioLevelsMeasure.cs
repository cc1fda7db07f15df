using System.Numerics;
using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Script;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Input;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Settings;

namespace Nightlock.Bench;

/// <summary>
/// The levels of the cues a player listens for, from the game's own mix rendered at 48 kHz in step with the
/// frames: a hunter's steps near, behind the shut bedroom door and across the house, the player's own steps,
/// a door, a chase with the music, a door and a scream at once, and the menu. Peaks are of the louder ear:
/// <c>dotnet run -c Release --project bench/Nightlock.Bench -- --audio-levels</c>.
/// </summary>
public static class AudioLevelsMeasure
{
    private const int Rate = 48000;

    public static void Run()
    {
        var loop = HousePlay.Loop(SettingsStore.InMemory());
        var meter = new Meter(loop);
        loop.LoadSceneNow(SceneNames.MainGame);
        var scene = loop.ActiveScene!;
        var manager = GameManager.Instance!;
        HousePlay.PlayUntil(loop, 1f, () => false);

        var hunters = scene.FindAll<EnemyAI>();
        var speaker = hunters[0].footstepSource!;
        var starts = hunters.Select(h => h.resetPoint!.Position).ToList();
        // Only the probe makes a hunter's sound: the hunters themselves stand switched off.
        foreach (var hunter in hunters) hunter.SceneObject.SetActive(false);
        var probe = scene.CreateObject("Probe").AddComponent<AudioSource>();
        (probe.Spatial, probe.Volume, probe.MinDistance, probe.MaxDistance, probe.Rolloff) =
            (true, speaker.Volume, speaker.MinDistance, speaker.MaxDistance, speaker.Rolloff);
        var steps = SoundNames.EnemyFootsteps.Select(n => SoundLibrary.Get(n)!).ToArray();

        // The single cues are measured alone, with every other source of the level held silent.
        var rest = scene.FindAll<AudioSource>().Where(s => s != probe).Select(s => (Source: s, s.Volume)).ToList();
        HousePlay.PlayUntil(loop, 0.5f, () => false);
        meter.Reset();
        HousePlay.PlayUntil(loop, 3f, () => false);
        meter.Print("the house's ambience alone");
        foreach (var (source, _) in rest) source.Volume = 0f;
        var player = manager.player.SceneObject.GetComponentInChildren<Footsteps>()!.SceneObject.GetComponent<AudioSource>()!;

        var ears = loop.Audio.Listener!.Transform;
        float feetY = speaker.Transform.Position.Y;
        var ahead = Vector3.Normalize(ears.Forward with { Y = 0f });
        var door = HousePlay.BedroomDoor(scene);
        var towardDoor = Vector3.Normalize((door.Transform.Position - ears.Position) with { Y = 0f });
        var places = new List<(string What, Vector3 At)>
        {
            ("hunter's steps 1.6 m ahead", (ears.Position + ahead * 1.6f) with { Y = feetY }),
            ("hunter's steps behind the shut bedroom door", (door.Transform.Position + towardDoor * 1.2f) with { Y = feetY }),
        };
        foreach (var start in starts.OrderBy(s => Vector3.Distance(s, ears.Position)).Where(s => Vector3.Distance(s, ears.Position) > 8f))
            places.Add(($"hunter's steps at a hunter's start", start with { Y = feetY }));

        foreach (var (what, at) in places)
        {
            probe.Transform.Position = at;
            meter.Reset();
            foreach (var clip in steps)
            {
                probe.PlayOneShot(clip);
                HousePlay.PlayUntil(loop, 0.5f, () => false);
            }
            meter.Print($"{what} ({Vector3.Distance(at, ears.Position):0.0} m)");
        }

        var feed = loop.Input.Feed;
        player.Volume = 1f;
        meter.Reset();
        feed.SetKey(Key.W, true);
        HousePlay.PlayUntil(loop, 3f, () => false);
        feed.SetKey(Key.W, false);
        meter.Print("the player's own steps");
        probe.Transform.Position = (ears.Position + ahead * 1.6f) with { Y = feetY };
        meter.Reset();
        foreach (var clip in steps)
        {
            probe.PlayOneShot(clip);
            HousePlay.PlayUntil(loop, 0.5f, () => false);
        }
        meter.Print("hunter's steps 1.6 m from the player, for comparison");

        door.doorOpenSound.Volume = 1f;
        meter.Reset();
        HousePlay.StepThrough(loop, door);
        meter.Print("opening the bedroom door");
        foreach (var (source, volume) in rest) source.Volume = volume;

        meter.Reset();
        var music = scene.FindFirst<ChaseMusicManager>()!.chaseMusic;
        music.Volume = ChaseMusicManager.initialVolume;
        music.Play();
        var scream = scene.CreateObject("Scream").AddComponent<AudioSource>();
        scream.Clip = SoundLibrary.Get(SoundNames.JumpscareScream);
        HousePlay.PlayUntil(loop, 0.5f, () => false);
        door.doorCloseSound.Play();
        scream.Play();
        feed.SetKey(Key.W, true);
        HousePlay.PlayUntil(loop, 3f, () => false);
        feed.SetKey(Key.W, false);
        meter.Print("chase: music, a door and the scream together");

        loop.LoadSceneNow(SceneNames.Menu);
        HousePlay.PlayUntil(loop, 1f, () => false);
        meter.Reset();
        HousePlay.PlayUntil(loop, 5f, () => false);
        meter.Print("the menu");
    }

    /// <summary>Mixes the sound of every frame as the device would ask for it and keeps the loudest sample and the energy.</summary>
    private sealed class Meter
    {
        private readonly float[] buffer = new float[Rate / 60 * 2];
        private float peak;
        private double energy;
        private long samples;

        public Meter(FrameLoop loop) => loop.Render = _ =>
        {
            loop.Audio.Mix(buffer, Rate);
            foreach (float s in buffer)
            {
                peak = MathF.Max(peak, MathF.Abs(s));
                energy += s * s;
            }
            samples += buffer.Length;
        };

        public void Reset() => (peak, energy, samples) = (0f, 0, 0);

        public void Print(string what) =>
            Console.WriteLine($"{what,-58} peak {Decibels(peak),7:0.0} dBFS   rms {Decibels((float)Math.Sqrt(energy / Math.Max(samples, 1))),7:0.0} dBFS");

        private static float Decibels(float level) => level > 0f ? 20f * MathF.Log10(level) : float.NegativeInfinity;
    }
}
