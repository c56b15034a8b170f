/// <summary>Lets the weapon on its object be felt: a thump for each heavy shot, a tick at the start of a volley.</summary>
public sealed class WeaponHaptics : Component
{
    public WeaponType type;

    private Weapon weapon = null!;
    private bool isGatlingFiring;
    private bool isLaserFiring;

    /// <summary>
    /// Worked out anew on each read, so type must stay the same while the component is enabled;
    /// otherwise OnDisable would remove other handlers than OnEnable added. Kinds without handlers
    /// yield null, and adding or removing null does nothing.
    /// </summary>
    private (Action? OnFire, Action? OnCancel) Listeners => type switch
    {
        WeaponType.Cannon or WeaponType.Nuke => (Thump, null),
        WeaponType.Gatling => (StartGatlingHaptic, StopGatlingHaptic),
        _ => (null, null),
    };

    public void StartGatlingHaptic() => StartVolley(ref isGatlingFiring);

    public void StopGatlingHaptic() => isGatlingFiring = false;

    /// <summary>
    /// No weapon event is wired to the laser pair here; the caller has to match each start with a
    /// stop.
    /// </summary>
    public void StartLaserHaptic() => StartVolley(ref isLaserFiring);

    public void StopLaserHaptic() => isLaserFiring = false;

    protected override void OnCreate() => weapon = Get<Weapon>()!;

    protected override void OnEnable()
    {
        weapon.OnProjectileFire += Listeners.OnFire;
        weapon.OnCancelFire += Listeners.OnCancel;
    }

    protected override void OnDisable()
    {
        // Removal works with newly made delegates because they compare by target and method.
        weapon.OnProjectileFire -= Listeners.OnFire;
        weapon.OnCancelFire -= Listeners.OnCancel;
    }

    private static void Thump() => Haptics.Pulse(HapticKind.MediumImpact);

    private static void StartVolley(ref bool isFiring)
    {
        // Ten shots in a row give one tick, since the flag stays set until the matching stop
        // method clears it.
        if (!isFiring)
            Haptics.Pulse(HapticKind.LightImpact);
        isFiring = true;
    }
}
