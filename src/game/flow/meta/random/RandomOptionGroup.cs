using SmarterKit;

/// <summary>A list of weighted options to draw from, with or without replacement.</summary>
public sealed class RandomOptionGroup
{
    public List<RandomOption> options = [];

    /// <summary>One weighted pick, or null from an empty list.</summary>
    public static RandomOption? GetOneRandom(List<RandomOption> list) =>
        list.Count == 0
            ? null
            : list[MathExtension.PickRandomFromWeightedProbabilityArray(list.Select(entry => entry.probability).ToArray())];

    public RandomOption? GetOneRandom() => GetOneRandom(options);

    public RandomOption?[] GetRandoms(int count) => [.. Enumerable.Range(0, count).Select(_ => GetOneRandom())];

    /// <summary>Picks that never repeat; the places the list cannot fill stay empty.</summary>
    public RandomOption?[]? GetRandomOnlyOnce(int count)
    {
        if (options.Count == 0)
        {
            Log.Error("0 options");
            return null;
        }

        var left = options.ToList();
        var picks = new RandomOption?[count];
        for (var i = 0; i < count; i++)
        {
            picks[i] = GetOneRandom(left);
            if (picks[i] is { } pick)
                left.Remove(pick);
            else
                Log.Error($"you try to pick (only once) more than the group contains, items {i}");
        }

        return picks;
    }
}
