/*
 * Passes finger events to the weapon given by the latest weapon change. A touch counts once it has
 * been outside the interface, which wasDown remembers until the finger lifts. Without a weapon,
 * touches have no effect.
 */
using QuillmarTools.TouchInput;

/// <summary>Fires the current weapon: a continuous one while the finger is down, any other as it lifts.</summary>
public sealed class PlayerShootInput : BaseTouchInput
{
    private Weapon? weapon;
    private bool wasDown;

    public void SetProjectileShooter(PlayerWeapon.WeaponSwitch change) => weapon = change.selectedWeapon;

    public void Stop() => weapon?.StopFire();

    /// <summary>
    /// A touch on the interface leaves the flag as it was instead of clearing it.
    /// </summary>
    protected override void OnDown(FingerTouch finger) => wasDown |= !finger.IsOverUI;

    protected override void OnHeld(FingerTouch finger)
    {
        if (finger.IsOverUI)
            return;

        wasDown = true;
        if (weapon is { useContinuousShootingMode: true })
            weapon.Fire();
        else
            weapon?.PrewarmFire();
    }

    protected override void OnUp(FingerTouch finger)
    {
        if (!wasDown)
            return;

        wasDown = false;
        if (weapon is { useContinuousShootingMode: true })
            weapon.StopFire();
        else
            weapon?.Fire();
    }

    protected override void OnTap(FingerTouch finger)
    {
    }
}
