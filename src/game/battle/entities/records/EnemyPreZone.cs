/// <summary>Makes a big enemy stop and attack when it enters the pre-zone.</summary>
public struct EnemyPreZone
{
    public bool hasHitPreZone;
}
