/// <summary>The player on the wall: the hub through which a level switches aiming, shooting and dying on and off.</summary>
public sealed class GamePlayerHandler : PlayerHandler
{
    private const float HurtFlashDuration = 1;
    private const int LeastDamageFelt = 10;

    public GameState gameState = null!;
    public Transform avatarTransform = null!;
    public Transform aimer = null!;
    public PlayerWeapon playerWeapon = null!;
    public PlayerDeath death = null!;
    public PlayerBonus playerBonus = null!;
    public PlayerStats stats = null!;
    public PlayerFirstLevelInput FirstInput = null!;
    public PlayerControlInput controlInput = null!;
    public PlayerShootInput shootInput = null!;
    public Camera mainCam = null!;
    public CameraHandler camHandler = null!;
    public PostProcessController postProcess = null!;

    public override void Initialise()
    {
        // Shooting stays off until StartPlaying turns it on.
        shootInput.Enabled = false;
        Log.Info(gameState.worldSave.Reload() ? "Load player stats" : "No existing player stats, get default ones");
    }

    public void StartPlaying(LevelDesign levelDesign)
    {
        camHandler.SetCameraType(CameraHandler.VCameraType.FPS);
        // PlayerDeath ignores every call to Die until this is set, so a level can't be lost before
        // play starts.
        death.CanDie = true;
        shootInput.Enabled = true;
    }

    public void StopPlaying()
    {
        // Both inputs are stopped before they are disabled: this clears the drag target, and the
        // next line ends any continuous fire, neither of which should wait for the finger to lift.
        controlInput.Stop();
        shootInput.Stop();
        controlInput.Enabled = false;
        shootInput.Enabled = false;
        gameState.worldSave.SaveOrLog();
    }

    public void TakeDamage(int damage)
    {
        // Only shows the hit; health is not changed here.
        postProcess.PlayVignetteColorAnimation(Color.Red, HurtFlashDuration);
        // A hit of 9 only flashes the screen, while one of 10 is also felt.
        if (damage >= LeastDamageFelt)
            Haptics.Pulse(HapticKind.SoftImpact);
    }

    protected override void OnEnable()
    {
        // The shoot input learns of its weapon only through this event, so it has nothing to fire
        // until a change is announced.
        playerWeapon.OnChangeWeapon += shootInput.SetProjectileShooter;
        // Leads from health reaching zero to the failed level, by way of PlayerDeath.Die.
        gameState.worldSave.health.OnCriticalHealth += death.Die;
    }

    protected override void OnDisable()
    {
        playerWeapon.OnChangeWeapon -= shootInput.SetProjectileShooter;
        gameState.worldSave.health.OnCriticalHealth -= death.Die;
    }
}
