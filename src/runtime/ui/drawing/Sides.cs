namespace Parapet.Runtime;

/// <summary>Arithmetic on upright boxes held as the shader wants them: left, bottom, right and top in one vector.</summary>
internal static class Sides
{
    public static Vector4 Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X, max.Y);

    public static Vector4 Of(Vector2 size, Vector2 pivot) => Between(-size * pivot, size * (Vector2.One - pivot));

    public static Vector2 Min(Vector4 box) => new(box.X, box.Y);

    public static Vector2 Max(Vector4 box) => new(box.Z, box.W);

    public static Vector2 Size(Vector4 box) => Max(box) - Min(box);

    public static bool IsEmpty(Vector4 box) => !(box.Z > box.X && box.W > box.Y);

    public static bool Contains(Vector4 box, Vector2 point) =>
        point.X >= box.X && point.X <= box.Z && point.Y >= box.Y && point.Y <= box.W;

    public static Vector4 Overlap(Vector4 a, Vector4 b) => Between(Vector2.Max(Min(a), Min(b)), Vector2.Min(Max(a), Max(b)));

    /// <summary>The upright box around a transformed one.</summary>
    public static Vector4 Around(in Matrix3x2 transform, Vector4 box)
    {
        var half = Size(box) / 2;
        var center = Vector2.Transform(Min(box) + half, transform);
        var reach = Vector2.Abs(transform.X * half.X) + Vector2.Abs(transform.Y * half.Y);
        return Between(center - reach, center + reach);
    }
}
