using Nightlock.Platform.Scenes;
using Nightlock.Platform.UI;

namespace Nightlock.Game.Script;

/// <summary>
/// Fills a slider up to <see cref="maxHealth"/> at <see cref="regenRate"/> points per second from its own
/// count; it never reads the slider back, so damage written there by others does not lower its count.
/// </summary>
public sealed class HealthRegen : Component
{
    public Slider healthSlider = null!;
    public float maxHealth = 100f;
    public float regenRate = 5f;

    public float currentHealth { get; private set; }

    protected override void OnStart()
    {
        currentHealth = maxHealth;
        healthSlider.MaxValue = maxHealth;
        healthSlider.Value = currentHealth;
    }

    protected override void OnFrame()
    {
        if (currentHealth >= maxHealth) return;
        currentHealth = MathF.Min(currentHealth + regenRate * Time.DeltaTime, maxHealth);
        healthSlider.Value = currentHealth;
    }
}
