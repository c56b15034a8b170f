namespace Parapet.Content;

/// <summary>
/// Chance for scenery: seeded, so that a landscape is the same at every launch and takes nothing from the run's.
/// </summary>
internal sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public int Seed => random.Next(10_000);
    public float Yaw => Range(0, 360);

    public float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>Anything from minus to plus <paramref name="reach"/>.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(params IReadOnlyList<T> options) => options[random.Next(options.Count)];

    /// <summary>The colour, a little lighter or darker.</summary>
    public Color Vary(Color color, float reach = 0.05f) =>
        Chance(0.5f) ? color.Lighter(Range(0, reach)) : color.Darker(Range(0, reach));
}
