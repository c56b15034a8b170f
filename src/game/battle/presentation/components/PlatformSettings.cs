/// <summary>Sets the density at which the scene is drawn.</summary>
public sealed class PlatformSettings : Component
{
    public const float refDPI = 290;

    public static float downScaleTargetDPI;

    public float iosTargetDPI = refDPI;
    public float androidTargetDPI = refDPI;

    /// <summary>
    /// A target equal to refDPI gives a scale of 1, and 145 gives a half.
    /// </summary>
    public static void ApplyTargetDPI() => Screen.ResolutionScale = downScaleTargetDPI / refDPI;

    protected override void OnCreate()
    {
        // Must come before the call below, which reads this static field.
        downScaleTargetDPI = androidTargetDPI;
        ApplyTargetDPI();
    }
}
