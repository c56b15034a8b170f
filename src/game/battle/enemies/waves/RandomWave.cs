/*
 * Draws a fresh random position for each enemy on every call, so two calls give different layouts
 * unless the wave has been baked.
 */
using SmarterKit;

/// <summary>A wave scattered evenly over a box.</summary>
[AssetMenu("Enemy Wave/Random Wave", "RandomWave")]
public sealed class RandomWave : EnemyWave
{
    public int count = 1000;
    public Vector3 spawnBoxSize = new(50, 0, 10);

    public override Vector3[] CreateSpawnPositions(Vector3 center, out int count)
    {
        // The out parameter hides the field of the same name, hence the explicit this.
        count = this.count;
        var positions = new Vector3[count];
        for (var i = 0; i < count; i++)
            positions[i] = center + MathExtension.RandomVector3(spawnBoxSize / 2);
        return positions;
    }
}
