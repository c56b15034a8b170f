/*
 * Checks helpers for lists, components, transforms, saved times and camera masks against a live
 * engine. A new TestEngine is built for each test and disposed after it, since xUnit creates the
 * class anew every time. Scene objects, components and time saved by one test therefore go through
 * that test's engine.
 */
using QuillmarTools.Core.Extensions;

namespace Parapet.Foundation.Tests;

public sealed class ObjectTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Each_block_of_consecutive_seeds_answers_every_item_once()
    {
        List<int> items = [1, 2, 3, 4];
        // Forty seeds make ten rounds of four. Each round must be a permutation of the items, and
        // at least one must differ from the first, or the order would be fixed rather than
        // shuffled.
        var rounds = Enumerable.Range(0, 40).Select(seed => items.ShuffleRandomItem(seed)).Chunk(4).ToList();

        Assert.All(rounds, round => Assert.Equal([1, 2, 3, 4], round.Order()));
        Assert.Contains(rounds, round => !round.SequenceEqual(rounds[0]));
        Assert.Equal(
            "Can't get a random item from an empty list !",
            Assert.Throws<InvalidOperationException>(() => new List<int>().RandomItem()).Message);
    }

    [Fact]
    public void Fields_are_copied_only_between_components_of_one_class()
    {
        var target = SceneObject.Create("Target");
        var copy = target.AddComponent(new Rotator { speed = 90 });

        // The copied fields must not include the owner: speed comes from the source, while the new
        // component belongs to target.
        Assert.Equal((90, target), (copy.speed, copy.SceneObject));
        Assert.Null(copy.CopyFieldsOf(new FollowTarget()));
    }

    [Fact]
    public void Children_are_destroyed_by_type_and_the_closest_survivor_is_found()
    {
        var list = SceneObject.Create("List");
        var marked = list.AddChild("Marked", Vector3.One).With(new Rotator());
        var plain = list.AddChild("Plain");
        var near = plain.AddChild("Near", new Vector3(5)).Add<Rotator>();
        plain.AddChild("Far", new Vector3(-6)).Add<Rotator>();

        // Only direct children are examined. Marked goes, while Near and Far survive as children
        // of Plain. Marked was the nearest to the origin, so the search below would find it if it
        // were still there; of the others, 5 per axis beats 6.
        list.Transform.SafeDestroyChildrenOfType<Rotator>();

        Assert.False(marked.IsAlive());
        Assert.Equal([plain.Transform], list.Transform.GetOnlyChildren());
        Assert.Same(near, SceneObjectX.FindClosest<Rotator>(Vector3.Zero));
    }

    [Fact]
    public void The_time_away_is_measured_across_runs()
    {
        // Before anything has been saved the time away is zero, not a span counted from some
        // default date.
        Assert.Equal(TimeSpan.Zero, TimeX.GetTimeSpan());
        TimeX.SaveActualDateTime();
        engine.Relaunch(away: TimeSpan.FromMinutes(90));

        Assert.Equal(1.5, TimeX.GetHoursSinceLastDateTimeSave(), 3);
    }

    [Fact]
    public void Culling_masks_work_by_name_and_for_the_last_layer()
    {
        // Bit 31 is the sign bit, which makes this mask negative; a check for a result above zero
        // would miss the layer.
        var camera = new Camera { CullingMask = 1 << 31 };
        Assert.True(camera.LayerCullingIncludes(1 << 31));

        camera.LayerCullingToggle("Default", isOn: true);
        // Giving isOn sets the state, so repeating the call must not flip the layer off again. The
        // unknown name further down changes nothing, which leaves just bit 0.
        camera.LayerCullingToggle("Default", isOn: true);
        camera.LayerCullingToggle(1 << 31, isOn: false);
        camera.LayerCullingToggle("Unknown");

        Assert.Equal(1, camera.CullingMask);
    }
}
