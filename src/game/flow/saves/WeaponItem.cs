/// <summary>A weapon that the player has, with its arsenal level.</summary>
public sealed class WeaponItem
{
    public const int MaxLevel = 3;

    public WeaponType weapon;
    public int level;

    public WeaponItem()
    {
    }

    public WeaponItem(WeaponType weapon, int level)
    {
        this.weapon = weapon;
        this.level = level;
    }
}
