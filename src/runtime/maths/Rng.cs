namespace Parapet.Runtime;

/// <summary>The run's one source of chance, seeded at boot. What outlives a run takes a seeded generator of its own.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => Generator.NextSingle();

    private static Random Generator
    {
        get => field ??= new Random(0);
        set;
    }

    public static void Seed(int seed) => Generator = new Random(seed);

    /// <summary>Includes <paramref name="min"/> but not <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => min <= max ? Generator.Next(min, max) : Generator.Next(max, min) + 1;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static Vector3 OnUnitSphere()
    {
        var height = Range(-1f, 1f);
        var around = OnUnitCircle() * MathF.Sqrt(1 - height * height);
        return new Vector3(around.X, height, around.Y);
    }

    public static Vector3 InUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);

    public static Vector2 OnUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin);
    }

    public static Vector2 InUnitCircle() => OnUnitCircle() * MathF.Sqrt(Value);
}
