using EasyECS.EntitySpawner;
using Parapet.Runtime.Entities;

namespace Parapet.Content;

/// <summary>Once a run, before any fight, makes and removes the largest crowd unseen, so that no fight has to find room for one.</summary>
internal sealed class CrowdRehearsal : Component
{
    private const int LargestCrowd = 4000;

    private static bool isDone;

    // Every first-frame hook has run by now, so the spawner has its template and its looks.
    protected override void OnAfterFrame()
    {
        Enabled = false;
        if (isDone)
            return;

        isDone = true;
        var (spawner, store) = (Get<EnemySpawner>()!, EntityWorld.Default.Store);
        var crowd = new Entity[LargestCrowd];
        foreach (ref var figure in crowd.AsSpan())
            store.Add<SpawnGroup>(figure = spawner.SpawnOne(Vector3.Zero));
        Array.ForEach(crowd, store.Destroy);
        Get<ArrivalModifier>()!.dust.Clear();
    }
}
