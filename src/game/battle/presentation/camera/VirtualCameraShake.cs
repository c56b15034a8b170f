/// <summary>Shakes the current virtual camera through its noise, fading out evenly.</summary>
public sealed class VirtualCameraShake : Component
{
    public CameraHandler cameraHandler = null!;

    private float shakeTimer;
    private float shakeTimerTotal;
    private float startingIntensity;

    /// <summary>
    /// Found at first use and then kept. Without an assigned handler, the one on this object is
    /// taken.
    /// </summary>
    private CameraNoise? Noise => field ??= (cameraHandler ??= Get<CameraHandler>()!).GetCurrentCamera().Noise;

    public void ShakeCamera(float intensity, float duration)
    {
        if (Noise is not { } noise)
            return;

        noise.AmplitudeGain = startingIntensity = intensity;
        shakeTimer = shakeTimerTotal = duration;
    }

    /// <summary>
    /// Clears the noise's starting gain, leaving the camera still.
    /// </summary>
    protected override void OnFirstFrame() => ShakeCamera(0, 0);

    protected override void OnFrame()
    {
        if (shakeTimer <= 0)
            return;

        shakeTimer -= Clock.DeltaTime;
        // With intensity 3 over 1 second, the gain is 0.75 when 0.25 s remain. The check above
        // also keeps the divisor from being zero.
        Noise?.AmplitudeGain = Scalar.Lerp(startingIntensity, 0, 1 - shakeTimer / shakeTimerTotal);
    }
}
