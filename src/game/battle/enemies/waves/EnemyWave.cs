/// <summary>A formation: the places where one wave's enemies appear.</summary>
public abstract class EnemyWave : DataAsset
{
    public Vector3[] bakedPositions = [];
    public int c;

    public abstract Vector3[] CreateSpawnPositions(Vector3 center, out int count);

    public Vector3[] GetSpawnPositions(Vector3 center, out int count, bool useBakePosition)
    {
        // A wave that was never baked has an empty array, so its positions are worked out now even
        // if baked ones were asked for.
        if (!useBakePosition || bakedPositions.Length == 0)
            return CreateSpawnPositions(center, out count);

        count = bakedPositions.Length;
        // Positions are baked around zero, so the center is added here: (2, 0, 1) around (10, 0,
        // 5) becomes (12, 0, 6).
        return Array.ConvertAll(bakedPositions, position => position + center);
    }

    public void BakePositions() => bakedPositions = CreateSpawnPositions(Vector3.Zero, out c);
}
