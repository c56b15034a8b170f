namespace Parapet.Runtime;

/// <summary>Directions and small conveniences on vectors and matrices.</summary>
public static class Vectors
{
    private const float NearZeroSquared = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector with no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > NearZeroSquared ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The unsigned angle to another direction, in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Scalar.DegreesPerRadian;
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector with no direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() > NearZeroSquared ? Vector2.Normalize(vector) : Vector2.Zero;
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then rotates, then moves.</summary>
        public static Matrix4x4 FromPose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }
}
