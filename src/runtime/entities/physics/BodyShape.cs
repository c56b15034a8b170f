namespace Parapet.Runtime.Entities;

/// <summary>A box, a capsule or a sphere, somewhere in space.</summary>
public readonly struct BodyShape
{
    private BodyShape(Vector3 center, Quaternion rotation, Vector3 halfSize, float radius)
    {
        Center = center;
        Rotation = rotation;
        HalfSize = halfSize;
        Radius = radius;
    }

    internal Vector3 Center { get; }

    internal Quaternion Rotation { get; }

    /// <summary>Half the box, or half the upright segment that a capsule is grown around.</summary>
    internal Vector3 HalfSize { get; }

    internal float Radius { get; }

    internal bool IsBox => Radius == 0;

    /// <summary>Half the size of the smallest unrotated box around the shape.</summary>
    internal Vector3 Reach =>
        Vector3.Abs(Vector3.Transform(Vector3.UnitX, Rotation)) * HalfSize.X
        + Vector3.Abs(Vector3.Transform(Vector3.UnitY, Rotation)) * HalfSize.Y
        + Vector3.Abs(Vector3.Transform(Vector3.UnitZ, Rotation)) * HalfSize.Z
        + new Vector3(Radius);

    public static BodyShape Box(Vector3 size, Vector3 center = default) => new(center, Quaternion.Identity, size / 2, 0);

    public static BodyShape Sphere(float radius, Vector3 center = default) => Capsule(radius, 0, center);

    /// <summary>An upright capsule, whose height includes both caps.</summary>
    public static BodyShape Capsule(float radius, float height, Vector3 center = default) =>
        new(center, Quaternion.Identity, new Vector3(0, MathF.Max(0, height / 2 - radius), 0), radius);

    internal BodyShape Placed(Vector3 position, Quaternion rotation, Vector3 scale) =>
        new(
            position + Vector3.Transform(Center * scale, rotation),
            rotation * Rotation,
            HalfSize * Vector3.Abs(scale),
            Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z)));
}
