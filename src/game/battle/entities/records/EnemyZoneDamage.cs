/// <summary>What an enemy does when it reaches the protected zone, and where it did.</summary>
public struct EnemyZoneDamage
{
    public int damage;
    public bool destroyOnHitZone;
    public bool hasHit;
    public Vector3 hitZonePosition;
}
