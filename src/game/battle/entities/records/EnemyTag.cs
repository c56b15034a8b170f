/// <summary>Marks every enemy; a big one is paired with a scene object.</summary>
public struct EnemyTag
{
    public bool isBigEnemy;
}
