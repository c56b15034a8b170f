/// <summary>A number of points laid out in a shape.</summary>
public abstract class ShapePattern
{
    private const int Seed = 1349503032;

    public int count;

    public abstract Vector3[] GetShapePositions();

    /// <summary>Places the points by their fraction of the way from the first to the last.</summary>
    protected Vector3[] Spread(Func<float, Vector3> place) =>
        [.. Enumerable.Range(0, count).Select(i => place(count > 1 ? i / (count - 1f) : 0))];

    /// <summary>Places the points by draws that are the same at every call.</summary>
    protected Vector3[] Scatter(Func<Random, Vector3> place)
    {
        var random = new Random(Seed);
        return [.. Enumerable.Range(0, count).Select(_ => place(random))];
    }

    protected static float Signed(Random random) => random.NextSingle() * 2 - 1;
}
