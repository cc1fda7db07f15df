using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Script;

/// <summary>
/// On the ragdoll side of a knocked-out enemy: each time it is enabled it loads the unconscious time for
/// the difficulty ("Difficulty", default 0), shows that level's indicator for 5 s and counts down; at 0 it
/// brings back <see cref="EnemyRespawn"/>, hides <see cref="EnemyRagdoll"/> and logs "Timer Finished!".
/// Every reference is optional.
/// </summary>
public sealed class UnconTimer : Component
{
    private const float IndicatorSeconds = 5f;
    private const string HideIndicatorCall = nameof(HideIndicator);

    /// <summary>Seconds down per difficulty level 0 to 4; any other level keeps the enemy down 60 s.</summary>
    public static readonly float[] KnockoutSeconds = [60f, 120f, 60f, 30f, 20f];
    public const float OtherLevelSeconds = 60f;

    public float timerValue;
    public SceneObject? PracticeIndicatorText;
    public SceneObject? EasyIndicatorText;
    public SceneObject? NormalIndicatorText;
    public SceneObject? HardIndicatorText;
    public SceneObject? ExtremeIndicatorText;
    public SceneObject? EnemyRespawn;
    public SceneObject? EnemyRagdoll;
    public bool isTimerRunning;

    protected override void OnEnable()
    {
        SetDifficultyTimer();
        isTimerRunning = true;
        ShowIndicator();
    }

    protected override void OnFrame()
    {
        if (!isTimerRunning) return;
        timerValue -= Time.DeltaTime;
        if (timerValue > 0f) return;
        isTimerRunning = false;
        timerValue = 0f;
        TimerFinished();
    }

    public void StartTimer()
    {
        isTimerRunning = true;
        ShowIndicator();
    }

    public void StopTimer() => isTimerRunning = false;

    public void SetDifficultyTimer()
    {
        int level = Settings.GetInt(SettingsKeys.Difficulty, SettingsDefaults.DifficultyForKnockout);
        timerValue = level >= 0 && level < KnockoutSeconds.Length ? KnockoutSeconds[level] : OtherLevelSeconds;
    }

    private void TimerFinished()
    {
        if (EnemyRespawn.IsPresent()) EnemyRespawn!.SetActive(true);
        if (EnemyRagdoll.IsPresent()) EnemyRagdoll!.SetActive(false);
        Log.Info("Timer Finished!");
    }

    private void ShowIndicator()
    {
        var indicator = Settings.GetInt(SettingsKeys.Difficulty, SettingsDefaults.DifficultyForKnockout) switch
        {
            0 => PracticeIndicatorText,
            1 => EasyIndicatorText,
            2 => NormalIndicatorText,
            3 => HardIndicatorText,
            4 => ExtremeIndicatorText,
            _ => null,
        };
        if (!indicator.IsPresent()) return;
        indicator!.SetActive(true);
        CallAfter(HideIndicatorCall, HideIndicator, IndicatorSeconds);
    }

    private void HideIndicator()
    {
        foreach (var indicator in new[] { PracticeIndicatorText, EasyIndicatorText, NormalIndicatorText, HardIndicatorText, ExtremeIndicatorText })
            if (indicator.IsPresent()) indicator!.SetActive(false);
    }
}
