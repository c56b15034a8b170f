/*
 * Checks the order in which an EntityWorld updates its systems and that it rejects an order that
 * cannot be met. The nested systems add their type names to one shared list, so after a single
 * Update the list is the order of the run.
 */
using Parapet.Runtime.Entities;

namespace Parapet.Runtime.Tests;

public class EntitySystemTests
{
    private readonly List<string> ran = [];

    [Fact]
    public void Systems_run_by_group_and_constraint_and_one_that_throws_stops_no_other()
    {
        using var engine = new TestEngine();

        // Zero leads by its group; the attributes put Load before Charge and Aim after it,
        // whatever the order of the arguments.
        new EntityWorld(new Aim(ran), new Charge(ran), new Zero(ran), new Load(ran)).Update(1);

        Assert.Equal(["Zero", "Load", "Charge", "Aim"], ran);
        engine.ExpectError("jammed");
    }

    [Fact]
    public void Systems_that_wait_for_each_other_are_refused() =>
        Assert.Throws<InvalidOperationException>(() => new EntityWorld(new Aim(ran), new Charge(ran), new Circular(ran)));

    private abstract class Noting(List<string> ran) : EntitySystem
    {
        protected override void OnUpdate() => ran.Add(GetType().Name);
    }

    [RunsAfter(typeof(Charge))]
    private sealed class Aim(List<string> ran) : Noting(ran);

    private sealed class Charge(List<string> ran) : Noting(ran)
    {
        protected override void OnUpdate()
        {
            // Noted before the throw, so Charge still appears in the list.
            base.OnUpdate();
            throw new InvalidOperationException("jammed");
        }
    }

    [RunsBefore(typeof(Charge))]
    private sealed class Load(List<string> ran) : Noting(ran);

    private sealed class Zero(List<string> ran) : Noting(ran)
    {
        public override SystemGroup Group => SystemGroup.Initialisation;
    }

    /// <summary>
    /// Closes a ring: Charge, then Aim, then Circular, then Charge again.
    /// </summary>
    [RunsAfter(typeof(Aim))]
    [RunsBefore(typeof(Charge))]
    private sealed class Circular(List<string> ran) : Noting(ran);
}
