using Parapet.Runtime.Entities;

namespace Parapet.Playtest;

/// <summary>Takes stock at one level start after another, to tell what keeps growing from what only fills a pool.</summary>
internal sealed class Census
{
    private const int Quarters = 4;

    private static readonly Measure[] Measures =
    [
        new("components", () => Scenes.FindAll<Component>(includeInactive: true).Count),
        new("entities", () => EntityWorld.Default.Store.All.Count),
        new("memory, KB", () => GC.GetTotalMemory(forceFullCollection: true) >> 10, Noise: 64),
    ];

    private readonly List<long[]> samples = [];

    /// <summary>The least of each measure in each quarter of the samples.</summary>
    public IEnumerable<(string Name, long[] Floors)> Trends => Measures.Select((measure, i) => (measure.Name, FloorsOf(i)));

    /// <summary>A pool or a cache fills in a step or two; a leak raises the floor in every quarter.</summary>
    public IEnumerable<string> Leaks =>
        from measure in Measures.Index()
        let floors = FloorsOf(measure.Index)
        where floors.Zip(floors.Skip(1)).All(step => step.Second - step.First > measure.Item.Noise)
        select $"From one reload to the next, {measure.Item.Name} kept growing: {string.Join(", ", floors)}.";

    public void Take() => samples.Add(Array.ConvertAll(Measures, measure => measure.Read()));

    private long[] FloorsOf(int measure) =>
        [.. samples.Chunk(samples.Count / Quarters).Take(Quarters).Select(quarter => quarter.Min(sample => sample[measure]))];

    private sealed record Measure(string Name, Func<long> Read, long Noise = 0);
}
