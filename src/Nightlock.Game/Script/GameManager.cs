using System.Collections;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;

namespace Nightlock.Game.Script;

/// <summary>
/// The level's day cycle: shows each day's banner and runs a capture: freeze the player, put the player and
/// every patrol enemy back at their start points, advance the day, and end the game after the fifth day.
/// A level with fewer than seven enemies leaves the spare references unset; they are skipped, and reported
/// once at level start.
/// </summary>
public sealed class GameManager : Component
{
    private const int DayCount = 5;
    private const float BannerSeconds = 5f;
    private const float FreezeSeconds = 5f;

    /// <summary>The instance of the running level, kept by the frame loop on this thread.</summary>
    public static GameManager? Instance
    {
        get => SingleInstance.Get<GameManager>();
        set => SingleInstance.Set(value);
    }

    public int day;
    public SceneObject?[] dayObjects = [];
    public Transform player = null!;
    public CharacterMover playerController = null!;
    public Transform playerStartPos = null!;
    public EnemyAI? enemy1;
    public EnemyAI? enemy2;
    public EnemyAI? enemy3;
    public EnemyAI? enemy4;
    public EnemyAI? enemy5;
    public EnemyAI? enemy6;
    public EnemyAI? enemy7;

    private bool resetting;

    protected override void OnCreate() => SingleInstance.Claim(this);

    protected override void OnStart()
    {
        day = 0;
        ReportUnsetEnemies();
        if (HasBanner(0)) dayObjects[0]!.SetActive(true);
        StartRoutine(StartDaySequence());
    }

    public void TriggerCaught(EnemyAI? whoCaught)
    {
        if (resetting) return;
        StartRoutine(HandleCaughtSequence(whoCaught));
    }

    private IEnumerator StartDaySequence()
    {
        yield return Wait.Seconds(BannerSeconds);
        if (HasBanner(0)) dayObjects[0]!.SetActive(false);
    }

    private IEnumerator HandleCaughtSequence(EnemyAI? whoCaught)
    {
        resetting = true;
        if (whoCaught.IsPresent() && whoCaught!.aiAnim.IsPresent()) whoCaught.aiAnim.SetTrigger("Caught");
        playerController.Enabled = false;
        yield return Wait.Seconds(FreezeSeconds);

        player.Position = playerStartPos.Position;
        player.Rotation = playerStartPos.Rotation;
        foreach (var enemy in Enemies())
            if (enemy.IsPresent()) enemy!.ResetToStartPoint();
        day++;
        if (day >= DayCount)
        {
            Loop.LoadScene(SceneNames.GameOver);
            yield break;
        }
        if (HasBanner(day))
        {
            dayObjects[day]!.SetActive(true);
            yield return Wait.Seconds(BannerSeconds);
            dayObjects[day]!.SetActive(false);
        }
        playerController.Enabled = true;
        resetting = false;
    }

    private bool HasBanner(int index) => index < dayObjects.Length && dayObjects[index].IsPresent();

    private EnemyAI?[] Enemies() => [enemy1, enemy2, enemy3, enemy4, enemy5, enemy6, enemy7];

    private void ReportUnsetEnemies()
    {
        var unset = Enemies().Select((enemy, i) => enemy is null ? $"enemy{i + 1}" : null).OfType<string>().ToList();
        if (unset.Count > 0) Log.Info($"GameManager: {string.Join(", ", unset)} not set; captures reset the other enemies.");
    }
}
