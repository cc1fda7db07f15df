using Nightlock.Game.Content.Sounds;
using Nightlock.Game.Script;

namespace Nightlock.Bench.Escape;

/// <summary>
/// What he makes of what he hears: a hunter's footsteps (how loud, from where, louder than a moment ago),
/// and the chase music that says one has seen him. Footsteps are short and come every half second, so the
/// last one heard stands for <see cref="StepMemory"/> seconds.
/// </summary>
internal sealed class Ears
{
    private const float StepMemory = 0.8f;
    private const float Silence = -200f;

    private float stepLevel = Silence, stepBearing, stepAge = StepMemory;
    private float earlierLevel = Silence, trendClock;

    /// <summary>The loudest footstep of the last moment, in dB re full scale; very low when none.</summary>
    public float Steps => stepAge < StepMemory ? stepLevel : Silence;

    /// <summary>Where the loudest footstep came from, degrees from his facing (+ right).</summary>
    public float StepBearing => stepBearing;

    /// <summary>Footsteps louder than a second ago by a clear step: someone is coming.</summary>
    public bool Nearing { get; private set; }

    public bool ChaseMusic { get; private set; }

    public void Listen(float seconds)
    {
        stepAge += seconds;
        ChaseMusic = false;
        float loudest = Silence;
        foreach (var voice in Hearing.Instance?.Heard ?? [])
        {
            if (voice.Clip == SoundNames.ChaseMusic) ChaseMusic = true;
            else if (SoundNames.EnemyFootsteps.Contains(voice.Clip) && voice.Decibels > loudest)
            {
                loudest = voice.Decibels;
                stepBearing = voice.BearingDegrees;
            }
        }
        if (loudest > Silence && (loudest >= stepLevel - 3f || stepAge >= StepMemory * 0.6f))
        {
            stepLevel = loudest;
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
