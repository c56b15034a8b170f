namespace Parapet.Runtime;

/// <summary>Rotations in degrees: positive pitch looks down, positive yaw turns right, and roll comes first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var axes = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(axes.M31 * axes.M31 + axes.M33 * axes.M33);
                var pitch = MathF.Atan2(-axes.M32, level);
                // Looking straight up or down, yaw and roll turn about the same axis: call it all yaw.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22))
                    : (MathF.Atan2(-axes.M13, axes.M11), 0);
                return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Scalar.RadiansPerDegree, pitch * Scalar.RadiansPerDegree, roll * Scalar.RadiansPerDegree);

        public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.RadiansPerDegree);

        public static Quaternion LookAlong(Vector3 forward) => LookAlong(forward, Vector3.UnitY);

        /// <summary>Points the z axis along a direction, with the y axis as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion LookAlong(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Between(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return About(axis, from.AngleTo(to));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    private static float ToDegrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Wrap(radians * Scalar.DegreesPerRadian, 360);
}
