/// <summary>Follows a weapon's shots, and the end of each burst, while it is enabled.</summary>
public abstract class FiringListener : Component
{
    public Weapon weapon = null!;

    protected abstract void OnShot();

    protected abstract void OnCease();

    protected override void OnEnable()
    {
        weapon.OnProjectileFire += OnShot;
        weapon.OnCancelFire += OnCease;
    }

    protected override void OnDisable()
    {
        weapon.OnProjectileFire -= OnShot;
        weapon.OnCancelFire -= OnCease;
    }
}
