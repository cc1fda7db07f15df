/*
 * Builds the table that ties each sound name to a render function, a peak level in decibels and a
 * loop flag. Build runs once, when the type is initialised, and only stores delegates, so no
 * samples are made here. SoundLibrary keys the table by name, renders a recipe when its clip is
 * needed, then uses the flag to choose the finishing steps and the peak to set the level.
 */
namespace Nightlock.Game.Content.Sounds;

using static SoundNames;

/// <summary>Which recipe makes which name, and how loud each comes out.</summary>
internal static class SoundCatalogue
{
    // Effects peak just under full scale; the interface sits well below them and the ambience far below,
    // since it plays under everything for the whole level.
    private const double EffectPeak = -1;
    private const double InterfacePeak = -6;
    /// <summary>
    /// Peaks are decibels relative to full scale, applied as 10^(dB/20): -12 gives about 0.25, -6
    /// about 0.5 and -1 about 0.89.
    /// </summary>
    private const double AmbiencePeak = -12;

    /// <summary>
    /// Names must be unique, because SoundLibrary's ToDictionary throws on a duplicate while that
    /// class initialises.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> All { get; } = Build();

    private static List<SoundRecipe> Build()
    {
        var recipes = new List<SoundRecipe>();
        void Effect(string name, Func<Random, float[]> render) => recipes.Add(new(name, EffectPeak, false, render));
        void Variants(IReadOnlyList<string> names, Func<Random, int, float[]> render)
        {
            for (int v = 0; v < names.Count; v++)
            {
                // The lambda runs long after this loop ends, and a for loop shares one v between
                // its closures. Without the copy, three names would each render with variant 3
                // instead of 0, 1 and 2.
                int variant = v;
                Effect(names[v], random => render(random, variant));
            }
        }

        Variants(FootstepsWood, FootstepSounds.Walk);
        Variants(FootstepsRun, FootstepSounds.Run);
        Variants(EnemyFootsteps, FootstepSounds.Enemy);
        Effect(Crouch, ItemSounds.Crouch);
        Effect(Stand, ItemSounds.Stand);

        Effect(DoorOpen, DoorSounds.Open);
        Effect(DoorClose, DoorSounds.Close);
        Effect(DoorLocked, DoorSounds.Locked);
        Effect(DoorUnlock, DoorSounds.Unlock);
        Effect(DoorBang, DoorSounds.Bang);

        Effect(KeyPickup, ItemSounds.KeyPickup);
        Effect(ItemPickup, ItemSounds.Pickup);
        Effect(ItemDrop, ItemSounds.Drop);
        Effect(ShellPickup, ItemSounds.ShellPickup);
        Effect(ShotgunShot, WeaponSounds.Shot);
        Effect(ShotgunPump, WeaponSounds.Pump);

        Effect(EnemySpot, EnemySounds.Spot);
        Effect(EnemyLose, EnemySounds.Lose);
        Variants(EnemyGroans, EnemySounds.Groan);
        Effect(EnemyWake, EnemySounds.Wake);
        Effect(KnockoutThud, EnemySounds.KnockoutThud);
        Effect(PlayerHit, EnemySounds.PlayerHit);
        Effect(Slash, EnemySounds.Slash);
        Effect(JumpscareScream, EnemySounds.Scream);

        Effect(StalkerAppear, StalkerSounds.Appear);
        // Added directly because Effect fixes the loop flag to false. With true, the library skips
        // the tail trim and edge fades, so the render itself must join end to start.
        recipes.Add(new(StalkerPresence, EffectPeak, true, StalkerSounds.Presence));
        Effect(StalkerLookAway, StalkerSounds.LookAway);

        recipes.Add(new(ChaseMusic, EffectPeak, true, ChaseMusicLoop.Render));
        recipes.Add(new(AmbienceDrone, AmbiencePeak, true, AmbienceDroneLoop.Render));
        recipes.Add(new(Heartbeat, EffectPeak, true, HeartbeatLoop.Render));

        Variants(Creaks, HouseSounds.Creak);
        Effect(AmbientKnock, HouseSounds.DistantKnock);
        Effect(AmbientWhisper, HouseSounds.Whisper);
        Effect(AmbientWindGust, HouseSounds.WindGust);
        Effect(AmbientThud, HouseSounds.DistantThud);

        recipes.Add(new(RainLoop, AmbiencePeak, true, WeatherSounds.RainLoop));
        Effect(Thunder, WeatherSounds.Thunder);
        recipes.Add(new(DawnBirds, AmbiencePeak, true, WeatherSounds.DawnBirds));

        recipes.Add(new(UiClick, InterfacePeak, false, InterfaceSounds.Click));
        recipes.Add(new(UiHover, InterfacePeak, false, InterfaceSounds.Hover));
        recipes.Add(new(UiPaper, InterfacePeak, false, InterfaceSounds.Paper));
        return recipes;
    }
}
