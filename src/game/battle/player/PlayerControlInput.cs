/*
 * Steers the aim from finger movement, with smoothing between the two. Holding a finger sets
 * scaledDelta as the target; every frame each axis moves its smoothed value toward that target and
 * hands the result to FPSAimController.RotateBy. Lifting the finger clears only the target, so the
 * aim glides to rest, whereas subscribing or unsubscribing clears the motion too.
 */
using QuillmarTools.TouchInput;

/// <summary>Turns a drag anywhere on the screen into a smoothed turn of the aim.</summary>
public sealed class PlayerControlInput : BaseTouchInput
{
    public FPSAimController fpsController = null!;
    public SmoothValue xRotationValue = new();
    public SmoothValue yRotationValue = new();

    private Vector2 scaledDelta;
    private float _xVelocity;
    private float _yVelocity;

    /// <summary>
    /// The smoothed values and velocities are kept, so the turn fades out rather than stopping
    /// dead.
    /// </summary>
    public void Stop() => scaledDelta = Vector2.Zero;

    public void CenterAimer() => fpsController.CenterAimer();

    protected override void SubscribeTouchEvents()
    {
        base.SubscribeTouchEvents();
        Halt();
    }

    protected override void UnsubscribeTouchEvents()
    {
        base.UnsubscribeTouchEvents();
        Halt();
    }

    protected override void OnDown(FingerTouch finger)
    {
    }

    protected override void OnHeld(FingerTouch finger) => scaledDelta = finger.DeltaPositionCm;

    protected override void OnUp(FingerTouch finger) => Stop();

    protected override void OnTap(FingerTouch finger)
    {
    }

    protected override void OnFrame() => fpsController.RotateBy(
        xRotationValue.Follow(scaledDelta.X, ref _xVelocity), yRotationValue.Follow(scaledDelta.Y, ref _yVelocity));

    /// <summary>
    /// Also drops the motion still under way, so that no leftover turn resumes when touches are
    /// subscribed again.
    /// </summary>
    private void Halt()
    {
        Stop();
        (xRotationValue.value, yRotationValue.value, _xVelocity, _yVelocity) = (0, 0, 0, 0);
    }

    /// <summary>A value that trails its target by about <see cref="lerpingTimeUp"/> seconds.</summary>
    public sealed class SmoothValue
    {
        public float value;
        public float lerpingTimeUp = 1;

        /// <summary>
        /// The velocity is carried from frame to frame by the caller, which must keep a separate
        /// one for each axis.
        /// </summary>
        public float Follow(float target, ref float velocity) =>
            value = Scalar.SmoothDamp(value, target, ref velocity, lerpingTimeUp, Clock.DeltaTime);
    }
}
