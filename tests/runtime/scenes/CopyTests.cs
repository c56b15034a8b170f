/*
 * Checks what copying a component's object duplicates, redirects and shares. Each test fills a
 * Tower template, copies it, and compares the two. References to objects inside the copied tree
 * must lead to the copy's own objects, while references to anything outside it stay as they are.
 */
namespace Parapet.Runtime.Tests;

public sealed class CopyTests
{
    [Fact]
    public void A_copy_points_into_itself_and_shares_only_what_lies_outside()
    {
        using var engine = new TestEngine();
        var outsider = SceneObject.Create("outsider").Add<Bell>();
        var template = new SceneObject("tower").Add<Tower>();
        var bell = template.SceneObject.AddChild("bell").Add<Bell>();
        template.bells.AddRange([bell, outsider]);
        template.rope = new Rope { tiedTo = bell.Transform };
        template.pair = (bell, 3);
        template.Alarm.Add(bell.Ring);
        template.Alarm.Add(outsider.Ring);
        template.cache.Add(1);

        var copy = template.Copy();
        var ownBell = copy.GetInChildren<Bell>()!;
        // Only the copy's event fires, so its listeners must have been redirected as well: the
        // template's bell stays at 0, while ownBell and outsider each reach 1.
        copy.Alarm.Invoke();

        Assert.Equal([ownBell, outsider], copy.bells);
        Assert.Same(ownBell.Transform, copy.rope!.tiedTo);
        Assert.Equal((ownBell, 3), copy.pair);
        Assert.Equal((0, 1, 1), (bell.rings, ownBell.rings, outsider.rings));
        Assert.Same(template.tune, copy.tune);
        Assert.Empty(copy.cache);
        // Redirecting the copy's tiedTo must not write through to the template, so the two need
        // separate Rope objects.
        Assert.Same(bell.Transform, template.rope.tiedTo);
    }

    [Fact]
    public void A_copy_has_sets_queues_and_stacks_of_its_own()
    {
        using var engine = new TestEngine();
        var template = new SceneObject("tower").Add<Tower>();
        template.rung.Add(template.SceneObject.AddChild("bell").Add<Bell>());
        template.hours = new Queue<int>([1, 2]);
        template.floors = new Stack<int>([1, 2]);

        var copy = template.Copy();

        Assert.Same(copy.GetInChildren<Bell>(), Assert.Single(copy.rung));
        // The stack was filled with 1 and then 2, so 2 comes off first; refilling a copy in
        // enumeration order would reverse it and give 1.
        Assert.Equal((1, 2), (copy.hours!.Dequeue(), copy.floors!.Pop()));
        Assert.Equal((2, 2), (template.hours.Count, template.floors.Count));
    }

    private sealed class Tune : DataAsset;

    private sealed class Rope
    {
        public Transform? tiedTo;
    }

    private sealed class Bell : Component
    {
        public int rings;

        public void Ring() => rings++;
    }

    private sealed class Tower : Component
    {
        public readonly List<Bell> bells = [];
        public readonly Tune tune = new();
        /// <summary>
        /// The template holds one entry here, yet the copy must end up with an empty list, not
        /// null.
        /// </summary>
        [NotCopied] public readonly List<int> cache = [];
        public readonly HashSet<Bell> rung = [];
        public Queue<int>? hours;
        public Stack<int>? floors;
        public Rope? rope;
        public (Bell Bell, int Count) pair;

        public SceneEvent Alarm { get; } = new();
    }
}
