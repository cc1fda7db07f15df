using System.Collections;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;

namespace Nightlock.Game.Script;

/// <summary>
/// Plays the chase music while enemies chase: the count of running chases starts it at full volume and,
/// when it falls to zero, fades it out over <see cref="fadeDuration"/> seconds of game time.
/// A chase that starts during a fade-out ends the fade and brings the music back to full volume, so the
/// music never dies while a chase is counted.
/// </summary>
public sealed class ChaseMusicManager : Component
{
    public const float initialVolume = 1f;
    public const float fadeDuration = 2f;

    public AudioSource chaseMusic = null!;
    public int chaseCount;

    public RoutineHandle? fadeOutCoroutine { get; private set; }

    public void IncrementChaseCount()
    {
        chaseCount++;
        if (fadeOutCoroutine is not null)
        {
            StopRoutine(fadeOutCoroutine);
            fadeOutCoroutine = null;
            chaseMusic.Volume = initialVolume;
        }
        if (chaseMusic.IsPlaying) return;
        chaseMusic.Volume = initialVolume;
        chaseMusic.Play();
    }

    public void DecrementChaseCount()
    {
        chaseCount--;
        if (chaseCount > 0) return;
        chaseCount = 0;
        fadeOutCoroutine ??= StartRoutine(FadeOutMusic());
    }

    public int GetChaseCount() => chaseCount;

    /// <summary>Silences the music at once; the count and a running fade are left as they are.</summary>
    public void StopChaseMusic() => chaseMusic.Stop();

    private IEnumerator FadeOutMusic()
    {
        float startVolume = chaseMusic.Volume;
        float elapsed = 0f;
        do
        {
            float t = Math.Clamp(elapsed / fadeDuration, 0f, 1f);
            chaseMusic.Volume = startVolume + (0f - startVolume) * t;
            elapsed += Time.DeltaTime;
            yield return Wait.NextFrame;
        }
        while (elapsed < fadeDuration);
        chaseMusic.Volume = 0f;
        chaseMusic.Stop();
        fadeOutCoroutine = null;
    }
}
