/*
 * Reads the keys once a frame and passes them to the spawner, whose last batch index says which
 * wave they act on. Space only sets the speed and waits until that batch has spawned. E and Z
 * don't wait, and they change the material too, through ChangeLastBatch.
 */
using Parapet.Runtime.Entities;

/// <summary>Drives a crowd by keys: A spawns a wave, Space and E make it run, Z makes it stop and attack.</summary>
public sealed class EntityTestScript : SceneEntityWorldCreator
{
    private const float RunSpeed = 10;

    public EnemySpawner spawner = null!;
    public Material attackMat = null!;
    public Material runMat = null!;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.A))
            Run(spawner.SpawnWave(spawner.defaultWaveConfig!, spawner.spawnDuration, null));
        if (Input.WasPressed(Key.Space) && spawner.IsLastBatchFinishSpawning())
            spawner.SetCrowdSpeed(RunSpeed, spawner.lastSpawnBatchIndex);
        if (Input.WasPressed(Key.Z))
            ChangeLastBatch(0, attackMat);
        if (Input.WasPressed(Key.E))
            ChangeLastBatch(RunSpeed, runMat);
    }

    private void ChangeLastBatch(float speed, Material material)
    {
        var batch = spawner.lastSpawnBatchIndex;
        spawner.SetCrowdSpeed(speed, batch);

        // Built once, from the first view met in any batch, and then reused. Matching entities
        // receive this whole view and not just its material.
        MeshView? shared = null;
        foreach (var chunk in world.Query<SpawnGroup, MeshView>())
        {
            var groups = chunk.Read<SpawnGroup>();
            var views = chunk.Write<MeshView>();
            for (var i = 0; i < chunk.Count; i++)
            {
                shared ??= views[i] with { Material = material };
                if (groups[i].spawnGroup == batch)
                    views[i] = shared.Value;
            }
        }
    }
}
