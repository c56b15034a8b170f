/// <summary>Freezes the view and fails the level when the wall falls.</summary>
public sealed class PlayerDeath : Component
{
    public CameraBrain brainCam = null!;
    public PlayerRenderer playerRenderer = null!;
    public Action? OnDeath;

    public bool IsDead { get; private set; }

    public bool CanDie { get; set; }

    public void CheckPlayerDeathFromGroundStatus() => Die();

    public void Die()
    {
        // Health at zero reports itself again at every further hit, but the level must fail only
        // once.
        if (IsDead || !CanDie)
            return;

        // Set before the callbacks, so that a handler which calls Die again returns at once.
        IsDead = true;
        brainCam.Enabled = false;
        OnDeath?.Invoke();
        Scenes.Find<LevelController>()?.FailLevel();
    }
}
