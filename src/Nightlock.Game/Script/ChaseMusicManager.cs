using System.Collections;
using Nightlock.Platform.Audio;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;

namespace Nightlock.Game.Script;

/// <summary>
/// Plays the chase music while enemies chase: a rise of the count while the music is silent starts it at
/// full volume; a fall to zero fades it out over <see cref="fadeDuration"/> seconds of game time. A rise
/// during a fade-out leaves the fade to run to its end; the next rise while silent starts the music again.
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
        if (chaseCount < 1 || chaseMusic.IsPlaying) return;
        if (fadeOutCoroutine is not null)
        {
            StopRoutine(fadeOutCoroutine);
            fadeOutCoroutine = null;
        }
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
