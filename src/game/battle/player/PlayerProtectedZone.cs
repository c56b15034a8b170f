using QuillmarTools.Menus;

/// <summary>The wall: it passes damage on to the player's health, and loses a section for each share of it.</summary>
public sealed class PlayerProtectedZone : Component
{
    private const float ShakeIntensity = 3;
    private const float ShakeDuration = 1;
    private const float StrikeHeight = 10;
    private const float StrikeEffectDuration = 1.5f;

    public ParticleEffect destructionFx = null!;

    /// <summary>The wall's sections, in the order they break.</summary>
    public Renderer[] wallRenderers = [];

    private int currentWallIndex;
    private int wallUnitHealthTreshold;
    private int wallUnitBuffer;

    // Looked up again when missing, since a scene's starter creates the player after the wall.
    private GamePlayerHandler player
    {
        get => field.IsAlive() ? field : field = Scenes.Find<GamePlayerHandler>()!;
    }

    private bool HasWallLeft => currentWallIndex < wallRenderers.Length;

    public void DamageOnEnter(int damage)
    {
        player.gameState.worldSave.health.TakeDamage(damage);
        wallUnitBuffer += damage;
        CheckWalls();
    }

    public void BigEnemyDamage(int damage, Vector3 enemyPosition)
    {
        DamageOnEnter(damage);
        ShakeCamera();
        if (!HasWallLeft)
            return;

        var strike = new Vector3(enemyPosition.X, StrikeHeight, wallRenderers[currentWallIndex].Transform.Position.Z);
        PlayerZoneHitPooler.Instance.CreateInstance(strike, StrikeEffectDuration);
    }

    public void CheckWalls()
    {
        if (!HasWallLeft || wallUnitBuffer <= wallUnitHealthTreshold)
            return;

        wallUnitBuffer = 0;
        wallRenderers[currentWallIndex++].Enabled = false;
        ShakeCamera();
        MenuManager.Instance?.MenuList.healthBarMenu.scaleAnim.PlayTween();
        destructionFx.Play();
    }

    protected override void OnCreate() =>
        wallUnitHealthTreshold = (int)MathF.Round((float)PlayerHealth.FullHealth / Math.Max(wallRenderers.Length, 1));

    private void ShakeCamera() => player.camHandler.Get<VirtualCameraShake>()?.ShakeCamera(ShakeIntensity, ShakeDuration);
}
