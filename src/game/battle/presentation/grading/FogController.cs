/// <summary>Eases the scene's fog towards requested values.</summary>
public sealed class FogController : Component
{
    /// <summary>
    /// Static, so callers can request fog without holding a controller. Start and end serve the
    /// linear mode, density the other modes.
    /// </summary>
    public static float desiredDensity, desiredStart, desiredEnd;

    /// <summary>The share of the remaining difference that is closed in each frame.</summary>
    public float Smoothing = 0.2f;

    public static void SetDensity(float density) => desiredDensity = density;

    public static void SetDensity(float start, float end) => (desiredStart, desiredEnd) = (start, end);

    /// <summary>
    /// Sets the target along with the present value; otherwise the next frame would start easing
    /// the fog back to the old target.
    /// </summary>
    public static void SetDensityImmediate(float density) => Atmosphere.FogDensity = desiredDensity = density;

    public static void SetDensityImmediate(float start, float end) =>
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (desiredStart, desiredEnd) = (start, end);

    /// <summary>
    /// Leaves the target alone, so a running controller in a non-linear mode eases the density back
    /// towards desiredDensity.
    /// </summary>
    public static void SetExpDensity(float density) => Atmosphere.FogDensity = density;

    public static void SetLinearStart(float start) => Atmosphere.FogStart = start;

    public static void SetLinearEnd(float end) => Atmosphere.FogEnd = end;

    public static void ChangeMode(FogMode mode) => Atmosphere.FogMode = mode;

    protected override void OnFrame()
    {
        if (Atmosphere.FogMode == FogMode.Linear)
        {
            // With a smoothing of 0.2, a start of 0 heading for 10 goes to 2, then 3.6. The step
            // is per frame, so a higher frame rate eases faster.
            Atmosphere.FogStart = Scalar.Lerp(Atmosphere.FogStart, desiredStart, Smoothing);
            Atmosphere.FogEnd = Scalar.Lerp(Atmosphere.FogEnd, desiredEnd, Smoothing);
        }
        else
        {
            Atmosphere.FogDensity = Scalar.Lerp(Atmosphere.FogDensity, desiredDensity, Smoothing);
        }
    }
}
