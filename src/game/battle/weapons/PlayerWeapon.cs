using QuillmarTools.EasyRemoteConfigs;

/// <summary>Holds the player's weapons, shows one at a time and announces each switch.</summary>
public sealed class PlayerWeapon : Component
{
    [RemoteConfig("useArms", "true if you use the weapons with arms")]
    public static bool useArmsForWeapons;

    public FpsAimer aimer = null!;
    public WeaponType defaultWeapon;

    /// <summary>The plain weapons, indexed by <see cref="WeaponType"/>.</summary>
    public List<Weapon> weaponListA = [];

    /// <summary>The same weapons held by arms.</summary>
    public List<Weapon> weaponListB = [];

    public Action<WeaponSwitch>? OnChangeWeapon;

    [NotCopied] private bool? hasArms;

    public WeaponType currentWeaponType { get; private set; }

    public List<Weapon> weaponList => HasArms ? weaponListB : weaponListA;

    public Weapon currentWeapon => weaponList[(int)currentWeaponType];

    /// <summary>Settled once for a level, since only the list in use is given its stats.</summary>
    private bool HasArms => hasArms ??= useArmsForWeapons;

    public void ChangeWeapon(int index) => ChangeWeapon((WeaponType)index);

    public void ChangeWeapon(WeaponType type)
    {
        foreach (var weapon in HasArms ? weaponListA : weaponListB)
            weapon.Show(false);

        // Read first, since hiding a weapon puts it to rest.
        var (previousType, wasReloading) = (currentWeaponType, currentWeapon.CurrentMode == Weapon.Mode.Reload);
        currentWeaponType = type;
        foreach (var weapon in weaponList)
            weapon.Show(weapon == currentWeapon);
        currentWeapon.Setup(aimer);

        var change = new WeaponSwitch(currentWeapon, type, previousType, wasReloading);
        OnChangeWeapon?.Invoke(change);
        LevelAnalytics.Instance?.SendWeaponSwitchEvent(change);
    }

    protected override void OnFirstFrame()
    {
        foreach (var weapon in weaponListA.Concat(weaponListB))
            weapon.Init();
    }

    /// <summary>What changed when the player switched weapons.</summary>
    public readonly record struct WeaponSwitch(
        Weapon selectedWeapon, WeaponType selectedWeaponType, WeaponType previousWeaponType, bool isPreviousWeaponInCooldown);
}
