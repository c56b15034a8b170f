/// <summary>The batch that an entity was spawned in.</summary>
public struct SpawnGroup
{
    public int spawner;
    public int spawnGroup;
}
