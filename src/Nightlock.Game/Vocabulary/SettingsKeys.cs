namespace Nightlock.Game.Vocabulary;

/// <summary>
/// Every key of the settings store. Integer keys are read with a default in the same call and the default
/// belongs to the reader (see <see cref="SettingsDefaults"/>); float keys are read
/// through the checked reader, which refuses a value outside its slider's range (<see cref="SettingsRanges"/>).
/// On/off keys hold 1 for on, and readers test for equality with 1.
/// </summary>
public static class SettingsKeys
{
    /// <summary>Integer, the difficulty level 0..4 (Practice, Easy, Normal, Hard, Extreme); flushed on every write.</summary>
    public const string Difficulty = "Difficulty";

    /// <summary>Float, the look speed set on the controller's own slider; flushed on every write.</summary>
    public const string Sensitivity = "Sensitivity";

    /// <summary>Float, the look speed set on the settings screen; flushed on every write.</summary>
    public const string LookSensitivity = "LookSensitivity";

    /// <summary>Float, the cameras' far clipping distance in world units; flushed on every write.</summary>
    public const string RenderDistance = "RenderDistance";

    /// <summary>Integer, which main enemies take part: 0 both, 1 Morva only, 2 Odrin only; any other value changes nothing.</summary>
    public const string MorvaOdrinSet = "MorvaOdrinSet";

    // On/off choices of the optional-characters screen, written without a flush.
    public const string Veyla = "Veyla";
    public const string Veylamom = "Veylamom";
    public const string Nos = "Nos";
    public const string Bob = "Bob";
    public const string Buck = "Buck";
    public const string Veylachild = "Veylachild";
    public const string SpeedrunTimer = "SpeedrunTimer";
    public const string Slenderman = "Slenderman";
    public const string Darker = "Darker";

    /// <summary>Integer on/off, the sound captions; never set, they are on only when the game found no sound device.</summary>
    public const string SoundCaptions = "SoundCaptions";

    /// <summary>Integer on/off, the larger size of the captions and the help card.</summary>
    public const string LargeText = "LargeText";

    /// <summary>The nine on/off keys in the order the optional-characters screen writes them every frame.</summary>
    public static readonly IReadOnlyList<string> OnOff = [Veyla, Veylamom, Nos, Bob, Buck, Veylachild, SpeedrunTimer, Slenderman, Darker];

    /// <summary>The fourteen keys of the player's choices in the game.</summary>
    public static readonly IReadOnlyList<string> All = [Difficulty, Sensitivity, LookSensitivity, RenderDistance, MorvaOdrinSet, .. OnOff];
}
