/*
 * Animates a hand image in two phases, a press that fades it in and a release that fades it out.
 * Begin and End choose the phase and restart the shared timer, which runs down in real time.
 * OnFrame rebuilds the pose from its resting values, lets the running phase alter it, reads the
 * finger and then writes the pose to the pivot. The finger is read after the phase, so a new press
 * starts to animate in the next frame.
 */
using QuillmarTools.MobileInputs;
using QuillmarTools.Skarn;

/// <summary>A hand that follows the finger, pressing and lifting in real time, for recordings.</summary>
public sealed class UAHand : Component
{
    public UiRect self = null!;
    public UiRect pivot = null!;
    public UiRect imageRT = null!;
    public UiRect circleRT = null!;
    public Image circleImage = null!;
    public Image image = null!;
    public float lerp = 10;
    [Skarn.Command(0f, 20f)] public float size = 10;
    [Skarn.Command(0f, 20f)] public float circleSize = 2;
    [Skarn.Command(-180f, 180f)] public float angle = 45;
    public bool active = true;
    public Asset[] assets = [];
    public float duration = 1;
    public Curve rotationCurve = Curve.Constant(1);
    public Curve positionCurve = Curve.Constant(1);
    public Curve sizeCurve = Curve.Constant(1);

    private Vector3 pivotPosition;
    private Vector3 pivotRotation;
    private Vector3 pivotSize;
    private float timer;
    private float circleOpacity;
    private bool descending;
    private bool ascending;
    private int index;

    [Skarn.Command("")]
    public void Activate() => active = true;

    [Skarn.Command("")]
    public void Deactivate()
    {
        active = false;
        // The press gives way, or it would start over and the hand vanish with no release.
        End();
    }

    /// <summary>
    /// Wraps to the first look after the last, and needs at least one asset. The new sprite appears
    /// only while a finger is held.
    /// </summary>
    [Skarn.Command("Change the aspect of the hand.")]
    public void Change() => index = (index + 1) % assets.Length;

    public void Begin()
    {
        pivot.SceneObject.SetActive(true);
        // Jumps to the finger, so the hand doesn't glide in from where it was last lifted.
        self.ScreenPosition = MobileInputs.position;
        (descending, ascending, timer) = (true, false, duration);
    }

    /// <summary>
    /// Restarts the timer in full, so a release takes the whole duration even if it cuts a press
    /// short.
    /// </summary>
    public void End() => (descending, ascending, timer) = (false, true, duration);

    /// <summary>
    /// A release with no time left makes the first OnFrame hide the hand.
    /// </summary>
    protected override void OnFirstFrame() => (descending, ascending, timer) = (false, true, 0);

    protected override void OnFrame()
    {
        (pivotPosition, pivotRotation, pivotSize) = (self.Position, Vector3.Zero, new Vector3(size));
        if (descending)
            Descend();
        else if (ascending)
            Ascend();
        // Added after the phase, so the curve turns the hand relative to this resting angle.
        pivotRotation.Z += angle;

        // Runs before the finger's flags are read, and also while the hand is inactive.
        MobileInputs.Tick();
        if (active)
            FollowFinger();

        (pivot.Angles, pivot.Position, pivot.LocalScale) = (pivotRotation, pivotPosition, pivotSize);
        circleRT.LocalScale = pivotSize * circleSize;
        circleImage.Alpha = circleOpacity;
    }

    private void Descend()
    {
        // Pressure rises as time runs out: with 0.75 of the duration left it is 0.25. After the
        // last step Pose isn't called, so the curves join the resting pose smoothly if at 1 they
        // give 0 for position and rotation, and 1 for size.
        if (timer > 0)
            Pose(1 - RunTimer(), lift: size);
        else
            (circleOpacity, descending) = (1, false);
    }

    private void Ascend()
    {
        if (timer > 0)
        {
            // Here pressure falls from 1 to 0, running the same curves backwards.
            Pose(RunTimer(), lift: 1);
            return;
        }
        (circleOpacity, ascending) = (0, false);
        pivot.SceneObject.SetActive(false);
    }

    /// <summary>Answers the share of the animation that is left.</summary>
    private float RunTimer() => Scalar.Clamp01((timer -= Clock.RealDeltaTime) / duration);

    /// <summary>
    /// Pressure runs from 0 to 1 and serves as the opacity as well as the place on the curves.
    /// </summary>
    private void Pose(float pressure, float lift)
    {
        pivotPosition.Y += positionCurve.Evaluate(pressure) * lift;
        pivotRotation.Z += rotationCurve.Evaluate(pressure);
        pivotSize *= sizeCurve.Evaluate(pressure);
        image.Alpha = circleOpacity = pressure;
    }

    private void FollowFinger()
    {
        if (MobileInputs.down)
        {
            Begin();
        }
        else if (MobileInputs.up)
        {
            End();
        }
        else if (MobileInputs.hold)
        {
            // At a lerp of 10, a frame of 0.016 seconds covers 0.16 of the way. A frame of 0.1 or
            // longer lands on the finger.
            var step = Scalar.Clamp01(Clock.RealDeltaTime * lerp);
            self.ScreenPosition = Vector2.Lerp(self.ScreenPosition, MobileInputs.position, step);
            // Moves the hand back to the last place among its siblings, in case others were added,
            // and needs a parent.
            self.SiblingIndex = self.Parent!.Children.Length - 1;
            image.Sprite = assets[index].sprite;
            imageRT.LocalPosition = new Vector3(assets[index].offset, 0);
        }
    }

    /// <summary>One look of the hand, with the offset that puts its fingertip on the pivot.</summary>
    public sealed record Asset(Sprite sprite, Vector2 offset);
}
