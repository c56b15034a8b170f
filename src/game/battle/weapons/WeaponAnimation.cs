/// <summary>Tells a weapon's animation when the weapon beside it shoots and reloads.</summary>
public sealed class WeaponAnimation : FiringListener
{
    private const string Shooting = "Shooting";
    private const string Reloading = "Reloading";

    public AnimationController anim = null!;

    protected override void OnShot()
    {
        // A continuous weapon holds Shooting as a flag until OnCease clears it; a single shot only
        // sets a trigger, so OnCease leaves it alone.
        if (weapon.useContinuousShootingMode)
            anim.SetBool(Shooting, true);
        else
            anim.SetTrigger(Shooting);
    }

    protected override void OnCease()
    {
        if (weapon.useContinuousShootingMode)
            anim.SetBool(Shooting, false);
    }

    protected override void OnEnable()
    {
        // Must be set before the subscriptions below, which go through this field.
        weapon = Get<Weapon>()!;
        base.OnEnable();
        weapon.AtCooldownStart += StartReloading;
        weapon.AtCooldownEnd += StopReloading;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        weapon.AtCooldownStart -= StartReloading;
        weapon.AtCooldownEnd -= StopReloading;
    }

    /// <summary>
    /// Weapon.ForceReload raises both cooldown events in one call, so the flag can go on and off
    /// within a frame.
    /// </summary>
    private void StartReloading() => anim.SetBool(Reloading, true);

    private void StopReloading() => anim.SetBool(Reloading, false);
}
