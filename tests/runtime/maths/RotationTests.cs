/*
 * Pins the sign conventions of Quaternion and checks that a rotation survives being turned into
 * angles or look directions and back. The round trips run on random samples from CsCheck.
 */
using CsCheck;

namespace Parapet.Runtime.Tests;

public sealed class RotationTests
{
    [Fact]
    public void Positive_pitch_looks_down_and_positive_yaw_turns_right()
    {
        Assert.True(Vector3.Distance(Vector3.Down, Quaternion.FromAngles(90, 0, 0) * Vector3.Forward) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.Right, Quaternion.FromAngles(0, 90, 0) * Vector3.Forward) < 1e-5f);
    }

    [Fact]
    public void Angles_and_look_directions_give_the_same_rotation_back()
    {
        // Multiples of 15 from -360 to 360 include a pitch of 90 degrees, where different angles
        // can give one rotation, so rotations are compared and not angles.
        var angle = Gen.Int[-24, 24].Select(step => step * 15f);
        Gen.Select(angle, angle, angle, Quaternion.FromAngles).Sample(rotation =>
            IsSame(rotation, Quaternion.FromAngles(rotation.Angles))
            && IsSame(rotation, Quaternion.LookAlong(rotation * Vector3.Forward, rotation * Vector3.Up)), iter: 2000);
    }

    /// <summary>
    /// q and -q are the same rotation, hence the absolute value; 0.9999 allows about 1.6 degrees of
    /// difference.
    /// </summary>
    private static bool IsSame(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f;
}
