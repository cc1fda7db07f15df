namespace Nightlock.Game.Content.Figures;

/// <summary>
/// One key pose of a humanoid figure: joint angles in degrees (a positive pitch swings a limb backward
/// and tips the torso forward), and shifts of the pelvis as fractions of the figure's height.
/// </summary>
internal readonly record struct FigurePose
{
    public float Lift { get; init; }
    public float Forward { get; init; }
    public float TorsoPitch { get; init; }
    public float TorsoRoll { get; init; }
    public float TorsoTwist { get; init; }
    public float HeadPitch { get; init; }

    /// <summary>Turn of the head to the right; an idle figure looks about it.</summary>
    public float HeadTwist { get; init; }
    public float ArmLeft { get; init; }
    public float ArmRight { get; init; }

    /// <summary>How far both arms open sideways from the body.</summary>
    public float ArmSpread { get; init; }
    public float ForearmLeft { get; init; }
    public float ForearmRight { get; init; }

    /// <summary>Bend of both wrists; negative tips the fingers forward.</summary>
    public float Wrist { get; init; }
    public float LegLeft { get; init; }
    public float LegRight { get; init; }
    public float ShinLeft { get; init; }
    public float ShinRight { get; init; }

    /// <summary>The same pose with the left and right sides swapped, for the second half of a stride.</summary>
    public FigurePose Mirrored() => this with
    {
        TorsoRoll = -TorsoRoll,
        TorsoTwist = -TorsoTwist,
        HeadTwist = -HeadTwist,
        ArmLeft = ArmRight,
        ArmRight = ArmLeft,
        ForearmLeft = ForearmRight,
        ForearmRight = ForearmLeft,
        LegLeft = LegRight,
        LegRight = LegLeft,
        ShinLeft = ShinRight,
        ShinRight = ShinLeft,
    };
}
