/// <summary>Marks a crowd enemy and picks the bodies it leaves.</summary>
public struct CrowdMember
{
    public EnemyBodyType type;

    /// <summary>On foot or mounted.</summary>
    public enum EnemyBodyType
    {
        Footman,
        Horseman,
    }
}
