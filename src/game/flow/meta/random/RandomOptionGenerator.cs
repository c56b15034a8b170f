/// <summary>A weighted list of assets that hands out its picks as the type the caller wants.</summary>
[AssetMenu("Meta/random generator")]
public sealed class RandomOptionGenerator : DataAsset
{
    public RandomOptionGroup baseOptionGroup = new();

    public RandomOptionGroup OptionGroup => baseOptionGroup;

    /// <summary>
    /// The new list is separate from the one passed in, but the RandomOption entries are shared
    /// with it.
    /// </summary>
    public static RandomOptionGenerator CreateNew(IEnumerable<RandomOption> options) =>
        new() { baseOptionGroup = { options = [.. options] } };

    /// <summary>A generator in which every asset is as likely as the others.</summary>
    public static RandomOptionGenerator CreateNew(IEnumerable<DataAsset?> assets) =>
        CreateNew(assets.Select(asset => new RandomOption { option = asset, probability = 1 }));

    /// <summary>
    /// Adding or removing entries in the copy leaves the source alone, while changing an entry's
    /// weight shows in both.
    /// </summary>
    public static RandomOptionGenerator CreateCopy(RandomOptionGenerator generator) => CreateNew(generator.OptionGroup.options);

    /// <summary>
    /// Null from an empty group, and also when the drawn asset is not a T, since the draw is not
    /// repeated.
    /// </summary>
    public T? PickOne<T>() where T : DataAsset => baseOptionGroup.GetOneRandom()?.option as T;

    /// <summary>
    /// Without repeats, an empty group gives null, and 3 picks from 2 options give an array of 3
    /// whose last place is null. With repeats, the array has count places, which are null if the
    /// group is empty.
    /// </summary>
    public T?[]? PickMultiple<T>(int count, bool onlyOneOfEachOption) where T : DataAsset
    {
        var picks = onlyOneOfEachOption ? baseOptionGroup.GetRandomOnlyOnce(count) : baseOptionGroup.GetRandoms(count);
        return picks?.Select(pick => pick?.option as T).ToArray();
    }

    /// <summary>
    /// Keeps the order and length of the list, with null where an asset is not a T.
    /// </summary>
    public T?[] GetOptions<T>() where T : DataAsset => [.. baseOptionGroup.options.Select(entry => entry.option as T)];

    public void SimulateGeneration() => Log.Info($"Simulated Pick {PickOne<DataAsset>()?.Name}");

    public void SimulateGenerationOfOneEach(int count)
    {
        foreach (var pick in PickMultiple<DataAsset>(count, onlyOneOfEachOption: true) ?? [])
            Log.Info($"{pick?.Name}");
    }
}
