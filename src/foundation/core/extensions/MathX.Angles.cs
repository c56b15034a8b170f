/*
 * Offers trigonometric functions for any IEEE floating-point type, along with changes of angle
 * unit and of coordinate system. The basic functions forward to the number type itself, and the
 * reciprocal and remaining inverse ones are built from those through Inv. The unit conversions go
 * through one private helper that is told how much a full turn measures in each unit. Nothing here
 * checks a domain, so an argument outside it comes back as not-a-number or an infinity instead of
 * an exception.
 */
namespace QuillmarTools.Core.Extensions;

// Trigonometry, in radians, and conversions between units of angle.
public static partial class MathX
{
    public static T Sin<T>(T x) where T : IFloatingPointIeee754<T> => T.Sin(x);
    public static T Cos<T>(T x) where T : IFloatingPointIeee754<T> => T.Cos(x);
    public static T Tan<T>(T x) where T : IFloatingPointIeee754<T> => T.Tan(x);
    public static T Asin<T>(T x) where T : IFloatingPointIeee754<T> => T.Asin(x);
    public static T Acos<T>(T x) where T : IFloatingPointIeee754<T> => T.Acos(x);
    public static T Atan<T>(T x) where T : IFloatingPointIeee754<T> => T.Atan(x);
    public static T Atan2<T>(T y, T x) where T : IFloatingPointIeee754<T> => T.Atan2(y, x);
    /// <summary>
    /// Where the sine is zero, the division gives an infinity and does not throw; Sec and Cot
    /// behave alike at their poles.
    /// </summary>
    public static T Csc<T>(T x) where T : IFloatingPointIeee754<T> => Inv(Sin(x));
    public static T Sec<T>(T x) where T : IFloatingPointIeee754<T> => Inv(Cos(x));
    public static T Cot<T>(T x) where T : IFloatingPointIeee754<T> => Inv(Tan(x));

    public static T SinH<T>(T x) where T : IFloatingPointIeee754<T> => T.Sinh(x);
    public static T CosH<T>(T x) where T : IFloatingPointIeee754<T> => T.Cosh(x);
    public static T TanH<T>(T x) where T : IFloatingPointIeee754<T> => T.Tanh(x);
    public static T AsinH<T>(T x) where T : IFloatingPointIeee754<T> => T.Asinh(x);
    public static T AcosH<T>(T x) where T : IFloatingPointIeee754<T> => T.Acosh(x);
    public static T AtanH<T>(T x) where T : IFloatingPointIeee754<T> => T.Atanh(x);
    public static T CscH<T>(T x) where T : IFloatingPointIeee754<T> => Inv(SinH(x));
    public static T SecH<T>(T x) where T : IFloatingPointIeee754<T> => Inv(CosH(x));
    public static T CotH<T>(T x) where T : IFloatingPointIeee754<T> => Inv(TanH(x));
    /// <summary>
    /// The inverse of a reciprocal function is the plain inverse taken at 1/x, so a real result
    /// needs x beyond 1 or below -1.
    /// </summary>
    public static T AcotH<T>(T x) where T : IFloatingPointIeee754<T> => AtanH(Inv(x));
    public static T AcscH<T>(T x) where T : IFloatingPointIeee754<T> => AsinH(Inv(x));
    /// <summary>
    /// AcosH needs at least 1, so x has to lie above 0 and at most at 1.
    /// </summary>
    public static T AsecH<T>(T x) where T : IFloatingPointIeee754<T> => AcosH(Inv(x));

    public static T DegreeToGradian<T>(T angle) where T : IFloatingPointIeee754<T> => Convert(angle, 360, 400);
    public static T DegreeToRadian<T>(T angle) where T : IFloatingPointIeee754<T> => Convert(angle, 360, Math.Tau);
    public static T DegreeToTurn<T>(T angle) where T : IFloatingPointIeee754<T> => Convert(angle, 360, 1);
    public static T RadianToDegree<T>(T angle) where T : IFloatingPointIeee754<T> => Convert(angle, Math.Tau, 360);
    public static T RadianToGradian<T>(T angle) where T : IFloatingPointIeee754<T> => Convert(angle, Math.Tau, 400);
    public static T RadianToTurn<T>(T angle) where T : IFloatingPointIeee754<T> => Convert(angle, Math.Tau, 1);
    public static T TurnToDegree<T>(T angle) where T : IFloatingPointIeee754<T> => Convert(angle, 1, 360);
    public static T TurnToGradian<T>(T angle) where T : IFloatingPointIeee754<T> => Convert(angle, 1, 400);
    public static T TurnToRadian<T>(T angle) where T : IFloatingPointIeee754<T> => Convert(angle, 1, Math.Tau);

    /// <summary>
    /// Theta is measured from the z axis, not from the ground plane, and phi passes through
    /// unchanged. Rho 3 and z 4 give radius 5 and a theta of about 0.644.
    /// </summary>
    public static void CylindricalToSpherical(
        float rho, float phi, float z, out float radius, out float theta, out float sphericalPhi) =>
        (radius, theta, sphericalPhi) = (MathF.Sqrt(rho * rho + z * z), MathF.Atan2(rho, z), phi);

    /// <summary>
    /// Undoes the conversion above with the same theta: radius 5 and theta 0.644 lead back to rho 3
    /// and z 4.
    /// </summary>
    public static void SphericalToCylindrical(
        float radius, float theta, float phi, out float rho, out float cylindricalPhi, out float z) =>
        (rho, cylindricalPhi, z) = (MathF.Sin(theta) * radius, phi, MathF.Cos(theta) * radius);

    /// <summary>
    /// Works in double and returns to T only at the end, so a narrow type is rounded once. 90
    /// degrees to gradians is 90 * 400 / 360 = 100.
    /// </summary>
    private static T Convert<T>(T angle, double fromFullTurn, double toFullTurn) where T : IFloatingPointIeee754<T> =>
        T.CreateChecked(double.CreateChecked(angle) * toFullTurn / fromFullTurn);
}
