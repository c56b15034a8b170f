using Parapet.Runtime.Entities;

/// <summary>Changes the speed of whole spawn batches, in the passes that spawners grant it.</summary>
[RunsBefore(typeof(MoveForwardSystem))]
public sealed class ControlEntityBatchSpeedSystem : EntitySystem
{
    private readonly List<BatchSpeedItem> batchList = [];
    private int runUpdate;
    private int updateCount;

    public void AddBatch(int batchIndex, float speed) => batchList.Add(new BatchSpeedItem(speed, batchIndex));

    /// <summary>Grants more passes; each applies everything queued by then.</summary>
    public void Run(int count) => runUpdate += count;

    protected override void OnUpdate()
    {
        if (updateCount >= runUpdate)
            return;

        updateCount++;
        foreach (var item in batchList)
            Apply(item);
        batchList.Clear();
    }

    private void Apply(BatchSpeedItem item)
    {
        foreach (var chunk in World.Query<MoveSpeed, SpawnGroup>())
        {
            var speeds = chunk.Write<MoveSpeed>();
            var groups = chunk.Read<SpawnGroup>();
            for (var i = 0; i < chunk.Count; i++)
            {
                if (groups[i].spawnGroup == item.batchIndex)
                    speeds[i].Value = item.speed;
            }
        }
    }

    /// <summary>A speed waiting to be given to a batch.</summary>
    public readonly record struct BatchSpeedItem(float speed, int batchIndex);
}
