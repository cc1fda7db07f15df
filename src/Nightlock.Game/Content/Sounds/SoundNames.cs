/*
 * Holds the string keys that identify sound clips, so callers can share one constant instead of
 * repeating a literal. The constants are compile-time values copied into each assembly that uses
 * them, so a changed string reaches those assemblies only when they are rebuilt. The read-only
 * lists at the end are built from the constants once, when the type is initialised. Nothing links
 * the two automatically: a new numbered variant stays out of its list until it is added there.
 */
namespace Nightlock.Game.Content.Sounds;

/// <summary>The name of every clip <see cref="SoundLibrary"/> makes, and the groups of variants scenes pick from.</summary>
public static class SoundNames
{
    /// <summary>
    /// The number is part of the key: each variant is a separate name, and "footstep_wood" without
    /// a suffix matches no constant here.
    /// </summary>
    public const string FootstepWood1 = "footstep_wood_1";
    public const string FootstepWood2 = "footstep_wood_2";
    public const string FootstepWood3 = "footstep_wood_3";
    public const string FootstepWood4 = "footstep_wood_4";
    public const string FootstepRun1 = "footstep_run_1";
    public const string FootstepRun2 = "footstep_run_2";
    public const string FootstepRun3 = "footstep_run_3";
    public const string FootstepRun4 = "footstep_run_4";
    public const string EnemyFootstep1 = "enemy_footstep_1";
    public const string EnemyFootstep2 = "enemy_footstep_2";
    public const string EnemyFootstep3 = "enemy_footstep_3";
    public const string EnemyFootstep4 = "enemy_footstep_4";
    public const string Crouch = "crouch";
    public const string Stand = "stand";

    public const string DoorOpen = "door_open";
    public const string DoorClose = "door_close";
    public const string DoorLocked = "door_locked";
    public const string DoorUnlock = "door_unlock";
    public const string DoorBang = "door_bang";

    public const string KeyPickup = "key_pickup";
    public const string ItemPickup = "item_pickup";
    public const string ItemDrop = "item_drop";
    public const string ShellPickup = "shell_pickup";
    public const string ShotgunShot = "shotgun_shot";
    public const string ShotgunPump = "shotgun_pump";

    public const string EnemySpot = "enemy_spot";
    public const string EnemyLose = "enemy_lose";
    public const string EnemyGroan1 = "enemy_groan_1";
    public const string EnemyGroan2 = "enemy_groan_2";
    public const string EnemyWake = "enemy_wake";
    public const string KnockoutThud = "knockout_thud";
    public const string PlayerHit = "player_hit";
    public const string Slash = "slash";
    public const string JumpscareScream = "jumpscare_scream";

    public const string StalkerAppear = "stalker_appear";
    public const string StalkerPresence = "stalker_presence";
    public const string StalkerLookAway = "stalker_look_away";

    public const string ChaseMusic = "chase_music";
    public const string AmbienceDrone = "ambience_drone";
    public const string Heartbeat = "heartbeat";

    public const string Creak1 = "creak_1";
    public const string Creak2 = "creak_2";
    public const string Creak3 = "creak_3";
    public const string AmbientKnock = "ambient_knock";
    public const string AmbientWhisper = "ambient_whisper";
    public const string AmbientWindGust = "ambient_wind_gust";
    public const string AmbientThud = "ambient_thud";

    public const string RainLoop = "rain_loop";
    public const string Thunder = "thunder";
    public const string DawnBirds = "dawn_birds";

    public const string UiClick = "ui_click";
    public const string UiHover = "ui_hover";
    public const string UiPaper = "ui_paper";

    /// <summary>
    /// Entries follow the variant numbers but count from zero, so index 2 gives "footstep_wood_3".
    /// Draw an index from Count, since the lists differ in length.
    /// </summary>
    public static readonly IReadOnlyList<string> FootstepsWood = [FootstepWood1, FootstepWood2, FootstepWood3, FootstepWood4];
    public static readonly IReadOnlyList<string> FootstepsRun = [FootstepRun1, FootstepRun2, FootstepRun3, FootstepRun4];
    public static readonly IReadOnlyList<string> EnemyFootsteps = [EnemyFootstep1, EnemyFootstep2, EnemyFootstep3, EnemyFootstep4];
    /// <summary>
    /// Only two entries, so an index of 2 or 3, valid for the footstep lists, is out of range here.
    /// </summary>
    public static readonly IReadOnlyList<string> EnemyGroans = [EnemyGroan1, EnemyGroan2];
    public static readonly IReadOnlyList<string> Creaks = [Creak1, Creak2, Creak3];
    /// <summary>
    /// These are different sounds under their own names, not numbered takes of one sound. The
    /// creaks stay in their own list, so a pick from this one cannot return them.
    /// </summary>
    public static readonly IReadOnlyList<string> AmbientEncounters = [AmbientKnock, AmbientWhisper, AmbientWindGust, AmbientThud];
}
