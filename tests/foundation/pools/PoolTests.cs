/*
 * Checks three ways of reusing objects: Flockwise, ObjectPooler and a fixed ring built on
 * BasePooler. Copies of a Spark template are taken, returned at once or after a delay, and taken
 * again. Spark records how often it was enabled and where it stood at that moment, which tells a
 * reused copy from a new one and shows whether it was placed before it started. Several tests wait
 * past a delay to see whether a pending return still strikes.
 */
using QuillmarTools.Core.DesignPatterns;
using QuillmarTools.Flockwise;

namespace Parapet.Foundation.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Spark template = new SceneObject("Spark").Add<Spark>();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_pool_is_sized_once_grows_when_dry_and_hands_out_the_longest_free_first()
    {
        Flockwise.SetPoolSize(template, 2);
        // The second size is ignored: the pool keeps two, and the third request makes it grow to
        // the three shown in its name.
        Flockwise.SetPoolSize(template, 10);
        var sparks = Enumerable.Range(0, 3).Select(_ => Flockwise.Instantiate(template)).ToList();
        Assert.Equal("[3] Spark", Flockwise.Instance.Transform.Children[0].Name);
        Assert.All(sparks, spark => Assert.Equal(1, spark.Starts));

        // The second spark is returned first, so it has been free longest and is the one handed
        // out next.
        Flockwise.Destroy(sparks[1]);
        Flockwise.Destroy(sparks[0]);
        var parent = SceneObject.Create("Parent").AddChild("Far", new Vector3(9, 0, 0)).Transform;
        var reused = Flockwise.Instantiate(template, Vector3.One, Quaternion.Identity, parent);

        // The parent stands at x = 9. StartedAt equal to One shows that the position is in world
        // space and was set before the spark was enabled.
        Assert.Equal((sparks[1], parent, Vector3.One), (reused, reused.Transform.Parent, reused.StartedAt));
        Assert.False(sparks[0].SceneObject.IsActive);
    }

    [Fact]
    public void Clearing_returns_the_living_drops_the_dead_and_cancels_delayed_returns()
    {
        // Destroyed directly, behind the pool's back, so clearing must drop it instead of putting
        // it back among the free ones.
        Flockwise.Instantiate(template).SceneObject.Destroy();
        var spark = Flockwise.Instantiate(template);
        Flockwise.Destroy(spark, 1);

        Flockwise.ClearAllPools();
        Assert.Same(spark, Flockwise.Instantiate(template));
        // Outlasts the one-second return asked for before clearing; had it survived, it would
        // switch off the spark now in use again.
        engine.Wait(2);
        Assert.True(spark.SceneObject.IsActive);

        Flockwise.Destroy(spark, 1);
        engine.Wait(1.05f);
        Assert.False(spark.SceneObject.IsActive);
    }

    [Fact]
    public void An_instance_returned_twice_is_destroyed_and_never_handed_out_again()
    {
        var spark = Flockwise.Instantiate(template);
        Flockwise.Destroy(spark);
        // The spark is already free, so the second return reports an error and destroys it. Left
        // in the pool twice, it could go to two users.
        Flockwise.Destroy(spark);

        engine.ExpectError("template was not found");
        Assert.False(spark.IsAlive());
        Assert.True(Flockwise.Instantiate(template).IsRunning);
    }

    [Fact]
    public void The_object_pooler_drops_the_pending_return_of_what_it_releases()
    {
        ObjectPooler.Instantiate(template);
        var newest = ObjectPooler.Instantiate(template);
        ObjectPooler.Destroy(newest, 1);

        ObjectPooler.ReleaseAllPoolsObjects();
        // Both copies are free after the release, and the newest comes back first. Its old return
        // must be gone, or the wait below would disable it.
        Assert.Same(newest, ObjectPooler.Instantiate(template));
        engine.Wait(2);
        Assert.True(newest.SceneObject.IsActive);

        // The cast selects the SceneObject overload; null is reported as an error, not thrown.
        ObjectPooler.Destroy((SceneObject?)null);
        engine.ExpectError("The object you want to destroy is null");
    }

    [Fact]
    public void A_ring_starts_at_its_second_slot_restarts_old_copies_and_keeps_their_delays()
    {
        var ring = SceneObject.Create("Ring").Add(new SparkPooler { template = template.SceneObject, poolSize = 3 });

        var first = ring.CreateInstance(Vector3.Zero, 1);
        var slots = Enumerable.Range(0, 3).Select(_ => ring.CreateInstance(Vector3.One).Transform.SiblingIndex).ToList();

        // The first copy took slot 1, so the next three take 2, 0 and then 1 again, although that
        // copy is still active.
        Assert.Equal([2, 0, 1], slots);
        Assert.Equal((2, Vector3.One), (first.Get<Spark>()!.Starts, first.Get<Spark>()!.StartedAt));
        engine.Wait(1.05f);
        // The one-second delay given with the first use still applies after the restart and
        // switches the copy off.
        Assert.False(first.IsActive);
    }

    private sealed class SparkPooler : BasePooler<SparkPooler>;

    private sealed class Spark : Component
    {
        public int Starts { get; private set; }
        public Vector3 StartedAt { get; private set; }

        /// <summary>
        /// Runs on each activation, so a restarted copy counts 2 and holds its latest position.
        /// </summary>
        protected override void OnEnable() => (Starts, StartedAt) = (Starts + 1, Transform.Position);
    }
}
