using Parapet.Runtime.Entities;
using SmarterKit;

namespace EasyECS.EntitySpawner;

/// <summary>Creates whole waves as numbered batches, each spread over several frames.</summary>
public class EntityMassiveSpawner : EntitySpawner
{
    private const int FramesPerSecond = 60;

    /// <summary>The number of the next batch, whichever spawner opens it.</summary>
    public static int SpawnBatchIndex;

    public Transform spawnOrigin = null!;
    public bool spawnAtStart;
    public float spawnDuration = 1;
    public EnemyWave? defaultWaveConfig;
    public WaveConfiguration currentWaveConfig;
    public int lastSpawnBatchIndex;
    public bool isSpawningABatch;
    public Action? OnBatchSpawnEnd;

    /// <summary>Creates one entity of a wave at a position.</summary>
    public delegate Entity SpawnEntity(Vector3 position);

    public List<SpawnBatch> spawnBatches { get; set; } = [];

    public virtual IEnumerable<Pause> SpawnWave(EnemyWave wave, float delayDurationInSecond, Action? atDelayedSpawnEnd = null) =>
        SpawnWave(wave, delayDurationInSecond, atDelayedSpawnEnd, position => SpawnOne(position));

    public IEnumerable<Pause> SpawnWave(EnemyWave wave, float delayDurationInSecond, Action? atDelayedSpawnEnd, SpawnEntity spawn)
    {
        if (isSpawningABatch)
        {
            Log.Error("The last batch is not finished spawning, wait before calling another spawn");
            yield break;
        }

        var batch = OpenBatch();
        try
        {
            var positions = wave.GetSpawnPositions(spawnOrigin.Position, out var count, useBakePosition: true);
            currentWaveConfig = new WaveConfiguration(count, positions);

            var (next, chunksDue) = (0, 1);
            foreach (var chunk in SplitIntoChunks(count, delayDurationInSecond))
            {
                for (var i = 0; i < chunk; i++)
                    manager.Add(spawn(positions[next++]), new SpawnGroup { spawnGroup = batch });
                if (--chunksDue > 0)
                    continue;
                yield return Pause.NextFrame;

                // A long frame stands for several, or on a slow computer this wave would still be coming when the next is due.
                chunksDue = Scalar.RoundToInt(Clock.DeltaTime * FramesPerSecond);

                // The world was cleared meanwhile: the rest of the wave would be left standing in the next level.
                if (!manager.Exists(spawnEntityTemplate))
                    yield break;
            }

            atDelayedSpawnEnd?.Invoke();
        }
        finally
        {
            // Also when a spawn fails or the routine is stopped: a batch left open would make this spawner refuse
            // every later wave, and the level could no longer be won by clearing the field.
            CloseBatch(batch);
            isSpawningABatch = false;
        }

        OnBatchSpawnEnd?.Invoke();
    }

    public SpawnBatch? GetSpawnBatch(int index) => spawnBatches.Find(batch => batch.index == index);

    public SpawnBatch? GetLastBatch() => GetSpawnBatch(lastSpawnBatchIndex);

    public void CloseBatch(int index) => GetSpawnBatch(index)?.isDone = true;

    public void CloseLastBatch() => CloseBatch(spawnBatches.Count - 1);

    public bool IsBatchFinishSpawning(int index) => GetSpawnBatch(index) is { isDone: true };

    public bool IsLastBatchFinishSpawning() => IsBatchFinishSpawning(lastSpawnBatchIndex);

    public bool AreAllBatchFinishSpawning() => spawnBatches.TrueForAll(batch => batch.isDone);

    protected override void OnCreate()
    {
        SpawnBatchIndex = 0;
        spawnBatches = [];
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (spawnAtStart)
            Run(SpawnWave(defaultWaveConfig!, spawnDuration));
    }

    /// <summary>How many entities each frame creates: equal shares, the remainder with the last, then an empty frame.</summary>
    private static int[] SplitIntoChunks(int count, float duration)
    {
        var frames = Math.Max(1, (int)MathF.Floor(duration * FramesPerSecond));
        var chunks = new int[frames + 1];
        Array.Fill(chunks, MathExtension.EuclidianDivision(count, frames, out var remainder), 0, frames);
        chunks[frames - 1] += remainder;
        return chunks;
    }

    private int OpenBatch()
    {
        isSpawningABatch = true;
        lastSpawnBatchIndex = SpawnBatchIndex++;
        spawnBatches.Add(new SpawnBatch { index = lastSpawnBatchIndex });
        return lastSpawnBatchIndex;
    }

    /// <summary>The positions of the wave being spawned.</summary>
    public readonly record struct WaveConfiguration(int count, Vector3[] spawnPositions);

    /// <summary>One wave's number, and whether all of it exists yet.</summary>
    public sealed class SpawnBatch
    {
        public int index;
        public bool isDone;
    }
}
