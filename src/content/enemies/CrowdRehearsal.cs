using EasyECS.EntitySpawner;
using Parapet.Runtime.Entities;
using QuillmarTools.Flockwise;

namespace Parapet.Content;

/// <summary>Makes the largest crowd and its dead once a run, unseen, so that no fight has to find memory for them.</summary>
internal sealed class CrowdRehearsal : Component
{
    private const int LargestCrowd = 4000;
    private const int FlungOfEachKind = 380;
    private const int RarerBodies = 120;

    private static bool isDone;

    // Every first-frame hook has run by now, so the spawner has its template and its looks.
    protected override void OnAfterFrame()
    {
        Enabled = false;
        if (isDone)
            return;

        isDone = true;
        var (spawner, store) = (Get<EnemySpawner>()!, EntityWorld.Default.Store);
        var crowd = Many(LargestCrowd, () => spawner.SpawnOne(Vector3.Zero));
        crowd.ForEach(store.Add<SpawnGroup>);
        crowd.ForEach(store.Destroy);
        Get<ArrivalModifier>()!.dust.Clear();

        foreach (var body in DeathBodies.Flung)
            FillPool(body, FlungOfEachKind);
        FillPool(DeathBodies.Horse, RarerBodies);
        FillPool(DeathBodies.Burning, RarerBodies);

        // The physics library sets aside all its memory when the first body falls.
        var pebble = new SceneObject("Pebble").With(new SphereCollider { Radius = 1 }, new RigidBody());
        Scenes.Add(pebble);
        pebble.Destroy(0.1f);
    }

    private static void FillPool<T>(T template, int count) where T : Component =>
        Many(count, () => Flockwise.Instantiate(template)).ForEach(Flockwise.Destroy);

    private static List<T> Many<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];
}
