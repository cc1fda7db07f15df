using System.Collections;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Rendering;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;

namespace Nightlock.Game.Presentation;

/// <summary>
/// A storm overhead: at each of <see cref="strikes"/> (seconds of game time) a light flashes twice, hard and
/// quick, and the thunder follows a moment later, nearer strikes sooner.
/// </summary>
public sealed class LightningStrikes : Component
{
    public LightSource flash = null!;
    public AudioSource thunder = null!;
    public float[] strikes = [];
    public float brightness = 6f;

    protected override void OnStart()
    {
        flash.Intensity = 0f;
        foreach (float at in strikes) StartRoutine(Strike(at));
    }

    private IEnumerator Strike(float at)
    {
        yield return Wait.Seconds(at);
        foreach (var (on, off) in new[] { (0.07f, 0.09f), (0.12f, 0f) })
        {
            flash.Intensity = brightness;
            yield return Wait.Seconds(on);
            flash.Intensity = 0f;
            if (off > 0f) yield return Wait.Seconds(off);
        }
        yield return Wait.Seconds(Random.Range(0.3f, 0.9f));
        thunder.Play();
    }
}
