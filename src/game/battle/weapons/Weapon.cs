/*
 * Runs the firing cycle of one weapon as a small state machine. Fire only records a request and
 * switches to Mode.Fire; OnFrame then shoots through KeepFiring and ExecuteFire, and times a
 * reload in KeepReloading once the magazine is empty. A single-shot weapon drops the request after
 * its shot through CancelFire, while a continuous one goes on until it is cancelled and resumes by
 * itself after a reload. The projectile comes from ProjectileSpawner, which also holds the damage
 * that TakeUpgrade sets.
 */
using QuillmarTools.Menus;
using QuillmarTools.SoundManager;

/// <summary>Turns fire requests into shots: a rate of fire in game time, a magazine, and a reload in real time.</summary>
public class Weapon : Component
{
    public ProjectileSpawner projectileSpawner = null!;
    public SceneObject weaponGraphics = null!;
    public Sprite? crosshair;
    public bool useCrosshHairForDirection = true;
    public bool useContinuousShootingMode;

    public float reloadCooldown = 1;
    public int magazineSize = 3;
    public float minDelayBetweenShots = 0.05f;
    public float magazineSkillBonusFactor = 1;
    public float reloadCooldownMultiplier = 1;
    public float magazineSkillBonusMultiplier = 1;

    public Transform barrelOrigin = null!;
    public FpsAimer aimer = null!;
    public float velocity = 300;

    public Transform recoilPivot = null!;
    public float recoilDelta;
    public float recoilDuration;
    public Ease recoilCurve;

    public ParticleEffect? muzzleFlash;
    public ParticleEffect? warmingEffect;
    public Sound? fireSound;
    public SceneObject? weaponAddonForUpgrade;
    public Material[] weaponMats = [];

    public Action? OnProjectileFire;
    public Action? OnCancelFire;
    public Action? AtCooldownStart;
    public Action? AtCooldownEnd;
    public Action<float>? OnReloadProgress;
    public Action? OnFailFiringBecauseCooldown;
    public Action? AtContinuousShootingStart;
    public Action? AtContinuousShootingEnd;

    /// <summary>
    /// Set by Fire and cleared by CancelFire and ForceReload. In continuous mode it outlives a
    /// reload, which is how FinishReload knows to go on firing.
    /// </summary>
    private bool _shouldFire;
    private float _fireRateTimer;
    private float _cooldownTimer;
    private Tween? recoilTween;
    private Mode _currentMode;
    /// <summary>
    /// The mode as the last OnFrame left it, so that code running in this frame can tell whether
    /// the weapon was already firing.
    /// </summary>
    private Mode _previousMode;
    private int _magazineCount;

    /// <summary>What a weapon is doing.</summary>
    public enum Mode
    {
        Rest,
        Fire,
        Reload,
    }

    public int CurrentWeaponLevel { get; private set; }

    public Mode CurrentMode => _currentMode;

    public int magazineCount => _magazineCount;

    /// <summary>
    /// The bonus is rounded down to whole rounds: a size of 3 with a multiplier of 1.5 and a factor
    /// of 5 gives 3 + floor(2.5) = 5.
    /// </summary>
    public int MagazineSize => magazineSize + (int)MathF.Floor((magazineSkillBonusMultiplier - 1) * magazineSkillBonusFactor);

    public float ReloadCooldown => reloadCooldown * reloadCooldownMultiplier;

    public void Init() => ForceReload();

    public void Setup(FpsAimer newAimer, Transform? barrel = null)
    {
        aimer = newAimer;
        barrelOrigin = barrel ?? barrelOrigin;
        MenuManager.Instance?.MenuList.crosshairMenu.UpdateCrosshair(crosshair, null);
    }

    public void Show(bool visible)
    {
        weaponGraphics.SetActive(visible);
        if (!visible)
            CancelFire();
    }

    public void UpdateWeaponValues(WeaponAsset asset, int level) => TakeUpgrade(asset, level);

    public void RefreshWeaponStats(PlayerStats stats, WeaponAsset asset, int level)
    {
        var upgrade = TakeUpgrade(asset, level);
        reloadCooldownMultiplier = stats.reloadSpeedMultiplier.value * (100 - stats.CooldownReductionPercentage) / 100;
        magazineSkillBonusMultiplier = stats.ammoCountMultiplier.value;
        // Replaces the unscaled damage that TakeUpgrade has just set. MathF.Round takes halves to
        // the even number, so 3 * 1.5 = 4.5 becomes 4.
        if (upgrade is not null)
            projectileSpawner.SetProjectileDamage((int)MathF.Round(stats.damageMultiplier.value * upgrade.damage));
        _magazineCount = MagazineSize;
    }

    public void SetMainColor(Color color)
    {
        foreach (var material in weaponMats)
            material.Color = color;
    }

    /// <summary>
    /// An empty magazine refuses the request with an event, and a call while a request is already
    /// held does nothing, so it may be called every frame.
    /// </summary>
    public void Fire()
    {
        if (_magazineCount <= 0)
            OnFailFiringBecauseCooldown?.Invoke();
        else if (!_shouldFire)
            (_shouldFire, _currentMode) = (true, Mode.Fire);
    }

    public void PrewarmFire()
    {
        if (_currentMode != Mode.Reload && !useContinuousShootingMode && warmingEffect is { IsPlaying: false })
            warmingEffect.Play();
    }

    public void StopFire() => CancelFire();

    public void CancelFire()
    {
        (_shouldFire, _currentMode) = (false, Mode.Rest);
        // Left out for single shots: KeepFiring calls this right after each one, which would cut
        // off the flash it has just started.
        if (useContinuousShootingMode)
        {
            StopMuzzleEffect();
            fireSound?.Stop();
        }

        warmingEffect?.Stop();
        OnCancelFire?.Invoke();
        if (useContinuousShootingMode && _previousMode == Mode.Fire)
            AtContinuousShootingEnd?.Invoke();
    }

    /// <summary>
    /// Skips the wait but still raises AtCooldownStart and AtCooldownEnd in turn, so listeners such
    /// as WeaponAnimation see a complete reload.
    /// </summary>
    public void ForceReload()
    {
        AtCooldownStart?.Invoke();
        // A request left pending on a resting weapon would make it ignore every later one.
        _shouldFire = false;
        FinishReload();
    }

    public void EnableMuzzleFire(bool on)
    {
        if (on)
            muzzleFlash?.Play();
        else
            muzzleFlash?.Stop();
    }

    public void StopMuzzleEffect() => EnableMuzzleFire(false);

    protected virtual void ProcessFire(Vector3 position, Vector3 direction) =>
        projectileSpawner.SpawnProjectile(position, Quaternion.LookAlong(direction), direction, velocity);

    /// <summary>
    /// Stops a continuous weapon's flash when KeepFiring finds the magazine empty, a path that does
    /// not go through CancelFire.
    /// </summary>
    protected override void OnEnable() => OnFailFiringBecauseCooldown += StopMuzzleEffect;

    protected override void OnDisable() => OnFailFiringBecauseCooldown -= StopMuzzleEffect;

    protected override void OnFrame()
    {
        _fireRateTimer -= Clock.DeltaTime;
        if (_currentMode == Mode.Fire)
            KeepFiring();
        else if (_magazineCount <= 0)
            _currentMode = Mode.Reload;

        // Tested afresh rather than as an else, so a weapon that runs dry in KeepFiring starts its
        // reload in the same frame.
        if (_currentMode == Mode.Reload)
            KeepReloading();
        _previousMode = _currentMode;
    }

    private WeaponAsset.WeaponUpgrade? TakeUpgrade(WeaponAsset asset, int level)
    {
        if (asset.GetUpgrade(level) is not { } upgrade)
            return null;

        CurrentWeaponLevel = level;
        magazineSize = upgrade.magasineSize;
        reloadCooldown = upgrade.reloadCooldown;
        projectileSpawner.SetProjectileDamage(upgrade.damage);
        weaponAddonForUpgrade?.SetActive(level > 0);
        return upgrade;
    }

    private void KeepFiring()
    {
        if (_magazineCount <= 0)
        {
            _currentMode = Mode.Reload;
            OnFailFiringBecauseCooldown?.Invoke();
        }
        else if (_fireRateTimer <= 0)
        {
            _magazineCount--;
            // Restarted in full, with no credit for overshoot: at frames of 0.02 seconds, a delay
            // of 0.05 runs 0.03, 0.01, -0.01 and allows the next shot on the third frame.
            _fireRateTimer = minDelayBetweenShots;
            ExecuteFire();
            if (!useContinuousShootingMode)
                CancelFire();
        }
    }

    private void KeepReloading()
    {
        // Zero marks the first frame of a reload. CancelFire during a reload leaves the timer
        // alone, so the next OnFrame takes it up again without a second AtCooldownStart.
        if (_cooldownTimer == 0)
        {
            AtCooldownStart?.Invoke();
            if (_previousMode == Mode.Fire)
                OnCancelFire?.Invoke();
        }

        _cooldownTimer += Clock.RealDeltaTime;
        // A zero cooldown reports full progress instead of dividing by zero. The last report can
        // pass 1, as the timer may overshoot.
        OnReloadProgress?.Invoke(ReloadCooldown > 0 ? _cooldownTimer / ReloadCooldown : 1);
        if (_cooldownTimer >= ReloadCooldown)
            FinishReload();
    }

    private void FinishReload()
    {
        _magazineCount = MagazineSize;
        _cooldownTimer = 0;
        _currentMode = _shouldFire ? Mode.Fire : Mode.Rest;
        AtCooldownEnd?.Invoke();
    }

    private void ExecuteFire()
    {
        EnableMuzzleFire(true);
        warmingEffect?.Stop();
        if (useContinuousShootingMode)
            fireSound?.Play();
        else
            fireSound?.PlayOneShot();

        var origin = barrelOrigin.Position;
        ProcessFire(origin, useCrosshHairForDirection ? aimer.GetDirectionToAim(origin) : barrelOrigin.Forward);
        OnProjectileFire?.Invoke();
        if (useContinuousShootingMode && _previousMode != Mode.Fire)
            AtContinuousShootingStart?.Invoke();
        Recoil();
    }

    private void Recoil()
    {
        if (recoilTween is { IsPlaying: true })
            return;

        recoilTween = Tween.Value(0, recoilDelta, recoilDuration, SetRecoil).WithEase(recoilCurve).Yoyo().OwnedBy(this);
    }

    private void SetRecoil(float z) => recoilPivot.LocalPosition = recoilPivot.LocalPosition with { Z = z };
}
