namespace Parapet.Runtime.Entities;

/// <summary>A ball moving in a straight line, with closed-form tests of when it first touches a shape.</summary>
/// <remarks>Times run from 0 at the origin to 1 at the end; a ball that starts inside a shape touches it at 0.</remarks>
internal readonly record struct Sweep(Vector3 Origin, Vector3 Delta, float Radius, CollisionFilter Filter)
{
    private const float Tiny = 1e-10f;

    public Vector3 At(float time) => Origin + Delta * time;

    /// <summary>The sweep that covers the same space as a capsule or a sphere.</summary>
    public static Sweep Covering(in BodyShape capsule, CollisionFilter filter)
    {
        var half = Vector3.Transform(capsule.HalfSize, capsule.Rotation);
        return new Sweep(capsule.Center - half, half * 2, capsule.Radius, filter);
    }

    /// <summary>Narrows a span of time to the part in which a moving coordinate lies between two bounds.</summary>
    public static bool Clip(float origin, float delta, float low, float high, ref float enter, ref float exit)
    {
        if (MathF.Abs(delta) < Tiny)
            return origin >= low && origin <= high && enter <= exit;

        var (first, second) = ((low - origin) / delta, (high - origin) / delta);
        enter = float.MaxNative(enter, float.MinNative(first, second));
        exit = float.MinNative(exit, float.MaxNative(first, second));
        return enter <= exit;
    }

    /// <summary>Tests against a shape; a box is grown by the ball's radius without rounding its edges.</summary>
    public bool Touches(in BodyShape shape, out float time)
    {
        var toLocal = Quaternion.Conjugate(shape.Rotation);
        var local = new Sweep(Vector3.Transform(Origin - shape.Center, toLocal), Vector3.Transform(Delta, toLocal), 0, Filter);
        var reach = shape.Radius + Radius;
        if (shape.IsBox)
            return local.Crosses(-shape.HalfSize - new Vector3(reach), shape.HalfSize + new Vector3(reach), out time, out _);

        time = float.MaxValue;
        if (local.TouchesCylinder(-shape.HalfSize, reach, shape.HalfSize.Y * 2, out var side))
            time = side;
        time = MathF.Min(time, MathF.Min(local.TimeToBall(shape.HalfSize, reach), local.TimeToBall(-shape.HalfSize, reach)));
        return time <= 1;
    }

    /// <summary>Tests against an upright cylinder, given by the middle of its base.</summary>
    public bool TouchesCylinder(Vector3 foot, float radius, float height, out float time)
    {
        var (x, z, reach) = (Origin.X - foot.X, Origin.Z - foot.Z, radius + Radius);
        var speedSquared = Delta.X * Delta.X + Delta.Z * Delta.Z;
        var gap = x * x + z * z - reach * reach;
        var exit = 1f;
        time = 0;
        if (speedSquared > Tiny)
        {
            var closing = -(x * Delta.X + z * Delta.Z);
            var sideways = x * Delta.Z - z * Delta.X;
            var discriminant = reach * reach * speedSquared - sideways * sideways;
            if (discriminant < 0)
                return false;
            var root = MathF.Sqrt(discriminant);
            time = float.MaxNative(0, (closing - root) / speedSquared);
            exit = float.MinNative(1, (closing + root) / speedSquared);
        }
        else if (gap > 0)
        {
            return false;
        }

        return Clip(Origin.Y, Delta.Y, foot.Y - Radius, foot.Y + height + Radius, ref time, ref exit);
    }

    /// <summary>When the ball's centre enters and leaves an unrotated box.</summary>
    public bool Crosses(Vector3 low, Vector3 high, out float enter, out float exit)
    {
        (enter, exit) = (0, 1);
        return Clip(Origin.X, Delta.X, low.X, high.X, ref enter, ref exit)
            && Clip(Origin.Y, Delta.Y, low.Y, high.Y, ref enter, ref exit)
            && Clip(Origin.Z, Delta.Z, low.Z, high.Z, ref enter, ref exit);
    }

    /// <summary>The shape's outward normal where the ball touches it at a given time.</summary>
    public Vector3 NormalOn(in BodyShape shape, float time)
    {
        var local = Vector3.Transform(At(time) - shape.Center, Quaternion.Conjugate(shape.Rotation));
        var outward = local - Vector3.Clamp(local, -shape.HalfSize, shape.HalfSize);
        if (shape.IsBox)
        {
            var beyond = Vector3.Abs(local) - shape.HalfSize;
            var face = beyond.X > beyond.Y && beyond.X > beyond.Z ? Vector3.UnitX
                : beyond.Z > beyond.Y ? Vector3.UnitZ : Vector3.UnitY;
            outward = Vector3.CopySign(face, local);
        }

        return outward.LengthSquared() > Tiny ? Vector3.Transform(Vector3.Normalize(outward), shape.Rotation) : Vector3.UnitY;
    }

    private float TimeToBall(Vector3 center, float radius)
    {
        var offset = Origin - center;
        if (offset.LengthSquared() <= radius * radius)
            return 0;

        var closing = -Vector3.Dot(offset, Delta);
        var discriminant = radius * radius * Delta.LengthSquared() - Vector3.Cross(offset, Delta).LengthSquared();
        return closing > 0 && discriminant >= 0 ? (closing - MathF.Sqrt(discriminant)) / Delta.LengthSquared() : float.MaxValue;
    }
}
