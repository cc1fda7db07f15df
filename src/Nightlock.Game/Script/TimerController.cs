using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// Shows <see cref="objectB"/> for <see cref="durationInSeconds"/> seconds of game time from the first frame,
/// then <see cref="objectA"/> in its place. Without both objects it reports the gap and never switches.
/// </summary>
public sealed class TimerController : Component
{
    public SceneObject? objectA;
    public SceneObject? objectB;
    public float durationInSeconds = 5f;

    private bool timerStarted;
    private float timer;

    protected override void OnStart()
    {
        if (!objectA.IsPresent() || !objectB.IsPresent())
        {
            Log.Error($"TimerController on '{Name}': assign both objectA and objectB in the scene.");
            return;
        }
        objectA!.SetActive(false);
        objectB!.SetActive(true);
        timerStarted = true;
    }

    protected override void OnFrame()
    {
        if (!timerStarted) return;
        timer += Time.DeltaTime;
        if (timer < durationInSeconds) return;
        objectA!.SetActive(true);
        objectB!.SetActive(false);
        timerStarted = false;
    }
}
