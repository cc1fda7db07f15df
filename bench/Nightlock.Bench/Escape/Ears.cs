using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Script;

namespace Nightlock.Bench.Escape;

/// <summary>
/// What he makes of what he hears: a hunter's footsteps (how loud, from where, through a wall or in the open,
/// louder than a moment ago), and the chase music that says one has seen him. Footsteps are short and come every half second, so the
/// last one heard stands for <see cref="StepMemory"/> seconds.
/// </summary>
internal sealed class Ears
{
    private const float StepMemory = 0.8f;
    private const float Silence = -200f;

    // A step through a wall is dull: the hunter is in another room and has to find a door before he sees
    // anyone, so it counts as this much less pressing than a step as loud in the open.
    private const float WallAllowance = 8f;

    private float stepLevel = Silence, stepBearing, stepAge = StepMemory;
    private bool stepMuffled;
    private float earlierLevel = Silence, trendClock;

    /// <summary>The loudest footstep of the last moment, in dB re full scale; very low when none.</summary>
    public float Steps => stepAge < StepMemory ? stepLevel : Silence;

    /// <summary>How pressing the last footstep is: its level, less when it came through a wall.</summary>
    public float Pressing => Steps - (stepMuffled ? WallAllowance : 0f);

    /// <summary>The loudest footstep of the last moment came through a wall or a shut door.</summary>
    public bool Muffled => stepMuffled;

    /// <summary>Where the loudest footstep came from, a compass yaw in degrees: he remembers the direction, not where his nose pointed.</summary>
    public float StepYaw => stepBearing;

    /// <summary>Footsteps louder than a second ago by a clear step: someone is coming.</summary>
    public bool Nearing { get; private set; }

    public bool ChaseMusic { get; private set; }

    /// <summary>Takes in this frame's sounds; <paramref name="facing"/> is his compass yaw now.</summary>
    public void Listen(float seconds, float facing)
    {
        stepAge += seconds;
        ChaseMusic = false;
        float loudest = Silence;
        bool muffled = false;
        foreach (var voice in Hearing.Instance?.Heard ?? [])
        {
            if (voice.Clip == SoundNames.ChaseMusic) ChaseMusic = true;
            else if (SoundNames.EnemyFootsteps.Contains(voice.Clip) && voice.Decibels > loudest)
            {
                loudest = voice.Decibels;
                stepBearing = facing + voice.BearingDegrees;
                muffled = voice.Muffled;
            }
        }
        if (loudest > Silence && (loudest >= stepLevel - 3f || stepAge >= StepMemory * 0.6f))
        {
            stepLevel = loudest;
            stepMuffled = muffled;
            stepAge = 0f;
        }
        trendClock += seconds;
        if (trendClock >= 1f)
        {
            Nearing = Steps > Silence && Steps > earlierLevel + 1.5f;
            earlierLevel = Steps;
            trendClock = 0f;
        }
    }
}
