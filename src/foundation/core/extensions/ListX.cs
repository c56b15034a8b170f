/*
 * Edits lists in place and picks items from them. The unseeded shuffle and picks draw from the
 * shared Rng, while the seeded ones build a fresh Random, so a seed repeats its result for the
 * same count. The random picks take their bound from one check that throws on an empty list.
 */
namespace QuillmarTools.Core.Extensions;

/// <summary>Set-like edits, shuffles and random picks for lists.</summary>
public static class ListX
{
    public static T FirstItem<T>(this IList<T> list) => list[0];
    public static T LastItem<T>(this IList<T> list) => list[^1];

    public static void AddIfNotContains<T>(this IList<T> list, params IEnumerable<T> items)
    {
        // The copy lets the items come from the list itself, which changes inside the loop.
        foreach (var item in items.ToArray())
        {
            if (!list.Contains(item))
                list.Add(item);
        }
    }

    public static void RemoveIfContains<T>(this IList<T> list, params IEnumerable<T> items)
    {
        foreach (var item in items.ToArray())
            list.Remove(item);
    }

    public static void Shuffle<T>(this IList<T> list) => list.Shuffle(Rng.Range(0, int.MaxValue));

    public static void Shuffle<T>(this IList<T> list, int seed)
    {
        var generator = new Random(seed);
        // Positions after last are settled; last + 1 lets an item also stay where it is.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = generator.Next(last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }

    public static int RandomIndex<T>(this IList<T> list) => Rng.Range(0, CountToPickFrom(list));
    public static int RandomIndex<T>(this IList<T> list, int seed) => new Random(seed).Next(CountToPickFrom(list));
    public static T RandomItem<T>(this IList<T> list) => list[list.RandomIndex()];
    public static T RandomItem<T>(this IList<T> list, int seed) => list[list.RandomIndex(seed)];

    /// <summary>Consecutive seeds walk through a shuffled order, so every item comes once before any comes again.</summary>
    public static T ShuffleRandomItem<T>(this IList<T> list, int seed)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seed);
        // With 3 items, seed 7 gives round 2 and position 1, the second item of the order shuffled
        // with seed 2.
        var (round, position) = Math.DivRem(seed, CountToPickFrom(list));
        var order = list.ToList();
        order.Shuffle(round);
        return order[position];
    }

    private static int CountToPickFrom<T>(IList<T> list) =>
        list.Count > 0 ? list.Count : throw new InvalidOperationException("Can't get a random item from an empty list !");
}
