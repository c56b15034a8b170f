/*
 * Checks that the entity store keeps records, buffers, children and handles with the right entity
 * while others come and go. One test runs random steps against a plain dictionary that serves as
 * the model, and the rest each follow one case by hand. They go through the store of a world of
 * their own, so nothing carries over between tests.
 */
using CsCheck;
using Parapet.Runtime.Entities;

namespace Parapet.Runtime.Tests;

public class EntityStoreTests
{
    private readonly EntityWorld world = new();

    private EntityStore Store => world.Store;

    [Fact]
    public void Records_stay_with_their_entity_whatever_happens_to_the_others() =>
        Gen.Select(Gen.Int[0, 5], Gen.Int[0, 1000]).List[0, 300].Sample(threads: 1, assert: steps =>
        {
            // Hides the field, so each sample starts with an empty store to match its empty model.
            var world = new EntityWorld();
            var expected = new Dictionary<Entity, (float? Size, string? Link)>();
            var destroyed = new List<Entity>();
            foreach (var (action, number) in steps)
            {
                // With nothing alive there is nothing to act on, so any action then becomes a
                // creation.
                if (action == 0 || expected.Count == 0)
                {
                    expected.Add(world.Store.Create(), default);
                    continue;
                }

                // The remainder turns any number into a living entity: 7 with three alive picks
                // the one at index 1.
                var (entity, records) = expected.ElementAt(number % expected.Count);
                switch (action)
                {
                    case 1:
                        // The entity may have a scale already, in which case the model expects the
                        // new one to replace it.
                        world.Store.Add(entity, new Scale(number));
                        expected[entity] = records with { Size = number };
                        break;
                    case 2:
                        world.Store.Add(entity, $"link {number}");
                        expected[entity] = records with { Link = $"link {number}" };
                        break;
                    case 3:
                        world.Store.Remove<Scale>(entity);
                        expected[entity] = records with { Size = null };
                        break;
                    case 4:
                        // A copy starts with the records its source has at that moment, and later
                        // steps may change either alone.
                        expected.Add(world.Store.Instantiate(entity), records);
                        break;
                    default:
                        world.Store.Destroy(entity);
                        expected.Remove(entity);
                        destroyed.Add(entity);
                        break;
                }
            }

            Assert.DoesNotContain(destroyed, world.Store.Exists);
            // The query has to agree with the model on which entities have one record and lack the
            // other, not just on their values.
            Assert.Equal(
                expected.Values.Count(e => e is { Size: not null, Link: null }), world.Query<Scale>().Without<string>().Count);
            foreach (var (entity, records) in expected)
            {
                Assert.Equal(records.Size, world.Store.TryGet(entity, out Scale scale) ? scale.Value : null);
                Assert.Equal(records.Link, world.Store.TryGet<string>(entity, out var link) ? link : null);
            }
        });

    [Fact]
    public void A_copy_has_buffers_and_children_of_its_own_and_takes_only_those_with_it()
    {
        var original = Store.Create();
        Store.AddBuffer<int>(original).Add(7);
        Store.Attach(Store.Create(), original);

        var copy = Store.Instantiate(original);
        // Written through the copy only. The original must still hold 7 at the end, or the two
        // would share one buffer.
        Store.GetBuffer<int>(copy).Items[0] = 8;
        var copiedChild = Store.ChildrenOf(copy)[0].Value;
        Assert.Equal(copy, Store.Get<Parent>(copiedChild).Value);

        Store.Destroy(copy);
        Assert.False(Store.Exists(copiedChild));
        Assert.True(Store.Exists(Store.ChildrenOf(original)[0].Value));
        Assert.Equal([7], Store.GetBuffer<int>(original).Items.ToArray());
    }

    [Fact]
    public void A_buffer_keeps_its_order_as_it_grows_shrinks_and_moves_between_archetypes()
    {
        var entity = Store.Create();
        for (var i = 0; i < 6; i++)
            Store.AddBuffer<int>(entity).Add(i);
        // A further record moves the entity to another archetype, and its buffer must go along.
        // The next entity's 99 would show up here if the two got mixed.
        Store.Add<Position>(entity);
        Store.AddBuffer<int>(Store.Create()).Add(99);
        // Removing must close the gap in order: moving the last item into it would give 0, 5, 2,
        // 3, 4.
        Store.GetBuffer<int>(entity).RemoveAt(1);

        Assert.Equal([0, 2, 3, 4, 5], Store.GetBuffer<int>(entity).Items.ToArray());
    }

    [Fact]
    public void A_handle_from_before_a_clearing_never_reaches_a_later_entity()
    {
        var old = Store.Create();
        Store.Attach(Store.Create(), old);
        Store.DestroyAll();
        Assert.Equal(0, Store.Count);

        Store.Add<Position>(Store.Create());
        // Destroying through the old handle must do nothing, even if the new entity has taken the
        // old one's place. Reading through it throws instead.
        Store.Destroy(old);

        Assert.Equal(1, Store.Count);
        Assert.False(Store.Exists(Entity.None));
        Assert.Throws<InvalidOperationException>(() => Store.Get<Position>(old));
    }
}
