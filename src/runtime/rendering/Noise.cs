namespace Parapet.Runtime;

/// <summary>Repeatable irregularity, for shakes and for scenery that must look the same at every load.</summary>
public static class Noise
{
    /// <summary>A number from 0 up to 1 that depends on the arguments alone.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>A number from 0 up to 1 that is the same for points that differ only by rounding.</summary>
    public static float Hash(Vector3 point, int seed = 0)
    {
        var cell = Vector3.Round(point * 97);
        return Hash((int)cell.X + seed * 7919, (int)cell.Y, (int)cell.Z);
    }

    /// <summary>Perlin noise: smooth, from 0 to 1, with about one bump to a unit.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var low = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        var high = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));
        return 0.5f + float.Lerp(low, high, Fade(v)) * 0.7071f;
    }

    /// <summary>Three unrelated smooth wobbles from −1 to 1, taken from rows <paramref name="firstRow"/> onwards.</summary>
    public static Vector3 Wobble(int firstRow, float time) =>
        new Vector3(Perlin(firstRow, time), Perlin(firstRow + 1, time), Perlin(firstRow + 2, time)) * 2 - Vector3.One;

    private static float Slope(int column, int row, float u, float v)
    {
        var (sin, cos) = MathF.SinCos(Hash(column, row) * MathF.Tau);
        return cos * u + sin * v;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
