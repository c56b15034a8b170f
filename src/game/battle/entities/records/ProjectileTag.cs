/// <summary>Marks a projectile.</summary>
public struct ProjectileTag
{
    public int id;
}
