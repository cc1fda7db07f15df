using System.Collections;
using Nightlock.Game.Vocabulary;
using Nightlock.Platform.Core;
using Nightlock.Platform.Physics;
using Nightlock.Platform.Scenes;
using Nightlock.Platform.Time;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// The player's health is the value of <see cref="healthSlider"/> (0 to 100); nothing else keeps a copy.
/// Each frame it regenerates while above 0, is clamped, and colours the bar from red through yellow to
/// green; at 0 the game-over sequence lets the body fall (physics takes the body and the camera's
/// sphere), hides the interface, shows the blood and the game-over screen, and loads "GameOver" 5 s later.
/// Health at 0 never regenerates, so the sequence starts once. An unset reference is reported once at
/// start-up and its step is skipped.
/// </summary>
public sealed class HealthBar : Component
{
    public const float FullHealth = 100f;

    private static readonly Color LowRed = Color.FromBytes(255, 22, 0);
    private static readonly Color MidYellow = Color.FromBytes(255, 249, 0);
    private static readonly Color HighGreen = Color.FromBytes(149, 255, 0);

    public Slider healthSlider = null!;
    public PhysicsBody? playerRigidbody;
    public SphereCollider? CamCollider;
    public CharacterMover? playerCharacterController;
    public SceneObject? MainUI;
    public SceneObject? Blood;
    public SceneObject? GameOverScreen;
    public SceneObject? StopSlashSound;
    public Component? PlayerMovement;
    public float regenRate = 0.01f;

    /// <summary>The game-over sequence has begun.</summary>
    public bool isDying { get; private set; }

    protected override void OnStart()
    {
        ReportUnset();
        if (healthSlider.IsPresent())
        {
            healthSlider.MaxValue = FullHealth;
            healthSlider.Value = FullHealth;
        }
        if (GameOverScreen.IsPresent()) GameOverScreen!.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!healthSlider.IsPresent()) return;
        float health = healthSlider.Value;
        if (health > 0f) health += regenRate * Time.DeltaTime * FullHealth;
        health = Math.Clamp(health, 0f, FullHealth);
        healthSlider.Value = health;
        if (health <= 0f && !isDying)
        {
            isDying = true;
            StartRoutine(GameOverSequence());
        }
        if (healthSlider.Fill.IsPresent()) healthSlider.Fill!.Color = BarColor(health);
    }

    /// <summary>
    /// Yellow to green above 60, red to yellow at 60 and below; both ramps run over 50 points, so they meet
    /// with a small step at 60.
    /// </summary>
    public static Color BarColor(float health) => health > 60f
        ? Color.Lerp(MidYellow, HighGreen, Math.Clamp((health - 50f) / 50f, 0f, 1f))
        : Color.Lerp(LowRed, MidYellow, Math.Clamp(health / 50f, 0f, 1f));

    private IEnumerator GameOverSequence()
    {
        if (playerRigidbody.IsPresent()) playerRigidbody!.IsKinematic = false;
        if (CamCollider.IsPresent()) CamCollider!.Enabled = true;
        if (playerCharacterController.IsPresent()) playerCharacterController!.Enabled = false;
        if (MainUI.IsPresent()) MainUI!.SetActive(false);
        if (Blood.IsPresent()) Blood!.SetActive(true);
        if (GameOverScreen.IsPresent()) GameOverScreen!.SetActive(true);
        if (PlayerMovement.IsPresent()) PlayerMovement!.Enabled = false;
        yield return Wait.Seconds(2f);
        if (StopSlashSound.IsPresent()) StopSlashSound!.SetActive(false);
        yield return LoadMenuAfterDelay(3f);
    }

    private IEnumerator LoadMenuAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        Loop.LoadScene(SceneNames.GameOver);
    }

    private void ReportUnset()
    {
        var unset = new List<string>();
        if (!healthSlider.IsPresent()) unset.Add(nameof(healthSlider));
        if (!playerRigidbody.IsPresent()) unset.Add(nameof(playerRigidbody));
        if (!CamCollider.IsPresent()) unset.Add(nameof(CamCollider));
        if (!playerCharacterController.IsPresent()) unset.Add(nameof(playerCharacterController));
        if (!MainUI.IsPresent()) unset.Add(nameof(MainUI));
        if (!Blood.IsPresent()) unset.Add(nameof(Blood));
        if (!GameOverScreen.IsPresent()) unset.Add(nameof(GameOverScreen));
        if (!StopSlashSound.IsPresent()) unset.Add(nameof(StopSlashSound));
        if (!PlayerMovement.IsPresent()) unset.Add(nameof(PlayerMovement));
        if (unset.Count > 0) Log.Warning($"HealthBar on '{Name}': {string.Join(", ", unset)} not set; those steps are skipped.");
    }
}
