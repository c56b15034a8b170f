/*
 * Mirrors the health of the current world save in a gauge and an animation flag. Enabling fetches
 * the health object, paints its state and subscribes to its changes; each change then moves the
 * gauge and settles the flag again, until disabling unsubscribes.
 */
using QuillmarTools.Menus;
using SmarterKit.UI;

namespace Menus;

/// <summary>The health of the protected zone.</summary>
public sealed class HealthBarMenu : Menu
{
    private const float CriticalPercentage = 50;

    public GameState gameState = null!;
    public GaugeUI healthGauge = null!;
    public ScaleTween scaleAnim = null!;
    public AnimationController anim = null!;

    private PlayerHealth playerHealth = null!;

    /// <summary>
    /// Strictly below the limit, so exactly 50 percent is not critical.
    /// </summary>
    private bool IsCritical => playerHealth.GetHealthPercentage() < CriticalPercentage;

    public void UpdateHealthGauge(int health)
    {
        healthGauge.UpdateBar(health);
        SetCriticalHealthAnim(IsCritical);
    }

    public void SetCriticalHealthAnim(bool value) => anim.SetBool("healthCritical", value);

    public void PlayHealAnimation() => anim.SetTrigger("heal");

    protected override void OnEnable()
    {
        // Kept in a field so that OnDisable unsubscribes from this same object.
        playerHealth = gameState.worldSave.health;
        SetCriticalHealthAnim(IsCritical);
        healthGauge.Init(playerHealth.healthPoint, PlayerHealth.FullHealth);
        playerHealth.OnHealthChange += UpdateHealthGauge;
    }

    protected override void OnDisable() => playerHealth.OnHealthChange -= UpdateHealthGauge;
}
