namespace QuillmarTools.Core.Extensions;

/// <summary>Random vectors, rays, number sets and weighted picks, drawn from the run's generator.</summary>
public static class RandomX
{
    /// <summary>A value and its share of the chances in a weighted pick.</summary>
    public class WeightedValue<T>
    {
        public T Value = default!;
        public float weight;

        public static float[] GetWeights(IEnumerable<WeightedValue<T>> list) => [.. list.Select(entry => entry.weight)];
    }

    public static float RandomRange(this Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>Each component lies between the negated minimum and the maximum.</summary>
    public static Vector2 RandomVector2(Vector2 min, Vector2 max) => new(Rng.Range(-min.X, max.X), Rng.Range(-min.Y, max.Y));

    /// <summary>Each component lies between the negated minimum and the maximum.</summary>
    public static Vector3 RandomVector3(Vector3 min, Vector3 max) =>
        new(Rng.Range(-min.X, max.X), Rng.Range(-min.Y, max.Y), Rng.Range(-min.Z, max.Z));

    public static Vector3 RandomVector3(float min, float max) => RandomVector3(new Vector3(min), new Vector3(max));

    /// <summary>The direction pushed to a random side, by an amount that grows with the angle.</summary>
    public static Vector3 RandomVector3(Vector3 dir, float angleRange, bool allowInferiorValues)
    {
        var angle = allowInferiorValues ? Rng.Range(0f, angleRange) : angleRange;
        var side = Vector3.Cross(dir, new Vector3(1.1f, 1.12f, 1.8f));
        var turn = Quaternion.CreateFromAxisAngle(dir.WithMagnitude(1), float.DegreesToRadians(Rng.Range(0, 360)));
        return dir + Vector3.Transform(side, turn) * SineOfDegrees(angle);
    }

    public static Ray RandomRay(Vector3 origin, Vector3 direction, Vector2 angleRange, float length = 1)
    {
        var across = Vector3.Cross(direction, new Vector3(1, 2, 3));
        var upwards = Vector3.Cross(direction, across);
        var spread = across * SineOfDegrees(angleRange.RandomRange()) + upwards * SineOfDegrees(angleRange.RandomRange());
        return new Ray(origin, ((direction + spread) * length).WithMagnitude(1));
    }

    /// <summary>Whole numbers from min up to max - 1. Without duplicates, entries past the last number left are 0.</summary>
    public static int[] GetRandomNumbers(int min, int max, int count, bool noDuplicate = true)
    {
        var numbers = new int[count];
        if (!noDuplicate)
        {
            for (var i = 0; i < count; i++)
                numbers[i] = Rng.Range(min, max);
            return numbers;
        }

        var pool = Enumerable.Range(min, Math.Max(max - min, 0)).ToList();
        for (var i = 0; i < count && pool.Count > 0; i++)
        {
            var position = Rng.Range(0, pool.Count);
            numbers[i] = pool[position];
            pool.RemoveAt(position);
        }
        return numbers;
    }

    /// <summary>The index of one weight, picked with a chance in proportion to it.</summary>
    public static int PickRandomFromWeightedProbabilityArray(IReadOnlyList<float> prob)
    {
        var total = 0f;
        for (var i = 0; i < prob.Count; i++)
            total += prob[i];

        var draw = Rng.Range(0f, total);
        var runningSum = 0f;
        for (var i = 0; i < prob.Count; i++)
        {
            runningSum += prob[i];
            if (runningSum >= draw)
                return i;
        }
        return prob.Count - 1;
    }

    public static T PickRandomFromWeightedProbabilityArray<T>(IReadOnlyList<WeightedValue<T>> list) =>
        list[PickRandomFromWeightedProbabilityArray(WeightedValue<T>.GetWeights(list))].Value;

    private static float SineOfDegrees(float angle) => MathF.Sin(float.DegreesToRadians(angle));
}
