/*
 * Reads the raw touches once a frame through UpdateTouch and raises events for presses, holds,
 * releases, taps, fast moves, pinches and turns. The touch count picks the path: one finger goes
 * through ReadFingers to Begin, Follow or End, while more go to PinchDetector unless the settings
 * send them through ReadFingers too. A FingerTouch record per finger id lives from Begin to End
 * and is the object that listeners receive. Positions and speeds are in screen pixels.
 */
using QuillmarTools.Core.Helpers;
using static System.FormattableString;

namespace QuillmarTools.TouchInput;

/// <summary>Turns each frame's raw touches into finger records and gesture events.</summary>
public sealed class TouchManager
{
    public const float fallbackDpi = Device.fallbackDpi;
    public const float centimeterPerInch = Device.inchToCm;

    /// <summary>
    /// Finger ids index both arrays directly, so only ids 0 to 9 are read.
    /// </summary>
    private const int TrackedFingers = 10;

    public readonly TouchManagerSettings settings;
    public Rect InputRect;
    public TouchState CurrentTouchState;
    public TouchMoveType LastMoveType;

    /// <summary>The speeds, in pixels a second, above which a movement is classified.</summary>
    public Vector2 MoveTypeTresholds;

    public TouchMoveEvent? OnMove;
    public TouchMoveAction? OnTouchDown;
    public TouchMoveAction? OnTouchHeld;
    public TouchMoveAction? OnTouchUp;
    public TouchMoveAction? OnTouchUpNoDrag;
    public TouchMoveAction? OnTouchUpAfterDrag;
    public TouchMoveAction? OnTap;
    public TwoFingerAction? OnPinchHeld;
    public TwoFingerAction? OnTurnHeld;

    private readonly Vector2[] previousPos = new Vector2[TrackedFingers];
    private readonly FingerTouch?[] currentFinger = new FingerTouch?[TrackedFingers];
    /// <summary>
    /// Set by each press and spent by the first classified movement. One flag serves all the
    /// fingers, so a second finger's press allows another OnMove.
    /// </summary>
    private bool oneMoveTypePerTouch;

    public TouchManager(TouchManagerSettings settings)
    {
        this.settings = settings;
        SetRectZone(settings.touchRectArea);
        Log.Info(GetResolutionInfo());
    }

    public delegate void TouchMoveEvent(TouchMoveType moveType);
    public delegate void TouchMoveAction(FingerTouch finger);
    public delegate void TwoFingerAction(float amount);

    /// <summary>How many fingers are down.</summary>
    public enum TouchState { NONE, SINGLE, DOUBLE }

    /// <summary>The direction of a finger's first fast movement.</summary>
    public enum TouchMoveType { None, Up, Down, Right, Left }

    public static float TotalResolutionDownScale => Device.ResolutionDownScale;
    public static float RealDPI => Device.ResolutionDpi;
    public static float FixedTargetDPI => Device.FixedTargetDpi;
    public static float PixelPerCentimeter => Device.PxPerCm;

    public static bool IsPointerOverUIObject() => Ui.Covers(Input.PointerPosition);

    public static string GetResolutionInfo() =>
        Invariant($"Resolution = {Screen.Width}x{Screen.Height} : native display = {Device.NativeSize.X}x{Device.NativeSize.Y}")
        + Invariant($" : screen.dpi = {Screen.Dpi} : resfactor = {Device.FixedDpiFactor}")
        + Invariant($" : totalResDownScale = {TotalResolutionDownScale:0.0} : fixedTargetDPI = {FixedTargetDPI:0}")
        + Invariant($" : RealDPI = {RealDPI:0}");

    public void UpdateTouch()
    {
        // DOUBLE is kept until the gesture code or a lifted finger ends it, so the count is not
        // taken again in the middle of a gesture.
        if (CurrentTouchState != TouchState.DOUBLE)
            DetectTouchState();

        // With overrideDoubleTouchMode on, every frame takes this path and no pinch or turn is
        // measured.
        if (CurrentTouchState == TouchState.SINGLE || settings.overrideDoubleTouchMode)
            ReadFingers();
        else if (CurrentTouchState == TouchState.DOUBLE)
            ReadTwoFingerGesture();
    }

    /// <summary>
    /// Three or more touches also count as DOUBLE, although PinchDetector measures only when there
    /// are exactly two.
    /// </summary>
    public void DetectTouchState() =>
        CurrentTouchState = Input.Touches.Length switch { 0 => TouchState.NONE, 1 => TouchState.SINGLE, _ => TouchState.DOUBLE };

    /// <summary>Sets the touch zone from a rectangle in fractions of the screen.</summary>
    public void SetRectZone(Rect rect) => InputRect = new Rect(rect.Min * Screen.Size, rect.Size * Screen.Size);

    /// <summary>
    /// With the zone off, every position passes. With it on, inside passes, or outside when
    /// touchZoneInverse is set.
    /// </summary>
    public bool IsTouchInRectZone(Vector2 position) =>
        !settings.useRectZone || InputRect.Contains(position) != settings.touchZoneInverse;

    /// <summary>
    /// Works out the thresholds as well, because they are stored in pixels a second and depend on
    /// the screen size.
    /// </summary>
    public void ActivateMoveTypes()
    {
        settings.useMoveType = true;
        SetSensitivity(settings.moveTypeSensitivity);
    }

    public void DeactivateMoveTypes() => settings.useMoveType = false;

    /// <summary>
    /// A higher sensitivity lowers the thresholds: 0.75 on a 1920x1080 screen gives 480 across and
    /// 270 up or down, and 1 gives zero for both.
    /// </summary>
    public void SetSensitivity(float sensitivity) => MoveTypeTresholds = (1 - Scalar.Clamp01(sensitivity)) * Screen.Size;

    public bool DetectMoveTypes(Vector2 delta, out TouchMoveType moveType)
    {
        // Turns the frame's movement into a speed: 10 pixels in 0.02 seconds is 500 pixels a
        // second.
        var speed = delta / Clock.DeltaTime;
        // The horizontal axis is tested first, so a diagonal that passes both thresholds is
        // reported as Left or Right.
        if (Math.Abs(speed.X) > MoveTypeTresholds.X)
            moveType = speed.X < 0 ? TouchMoveType.Left : TouchMoveType.Right;
        else if (Math.Abs(speed.Y) > MoveTypeTresholds.Y)
            moveType = speed.Y < 0 ? TouchMoveType.Down : TouchMoveType.Up;
        else
            moveType = TouchMoveType.None;
        return moveType != TouchMoveType.None;
    }

    /// <summary>
    /// The threshold is a fraction of the screen, and passing it on either axis is enough: 0.05 on
    /// a width of 1000 allows up to 50 pixels sideways.
    /// </summary>
    public bool IsDragRestrictionApply(Vector2 delta) =>
        Math.Abs(delta.X) > settings.dragTreshold * Screen.Width || Math.Abs(delta.Y) > settings.dragTreshold * Screen.Height;

    public void OnDown(FingerTouch finger)
    {
        OnTouchDown?.Invoke(finger);
        oneMoveTypePerTouch = true;
    }

    public void OnHeld(FingerTouch finger)
    {
        OnTouchHeld?.Invoke(finger);
        // Detection comes last in the condition, so it runs only while move types are on and this
        // press has not yet used its one move.
        if (!settings.useMoveType || !oneMoveTypePerTouch || !DetectMoveTypes(finger.DeltaPosition, out var moveType))
            return;
        OnMove?.Invoke(moveType);
        // Set after the event, so an OnMove listener that reads LastMoveType still sees the
        // previous move.
        LastMoveType = moveType;
        oneMoveTypePerTouch = false;
    }

    public void OnUp(FingerTouch finger)
    {
        // Compares the start with the last followed position, so a finger that wandered off and
        // came back counts as not dragged. With useDragRestriction off, every release goes to
        // OnTouchUpNoDrag.
        var dragged = settings.useDragRestriction && IsDragRestrictionApply(finger.DeltaPositionFromStart);
        (dragged ? OnTouchUpAfterDrag : OnTouchUpNoDrag)?.Invoke(finger);
        // A tap depends on the hold time alone, so a quick drag raises it too. OnTouchUp always
        // follows as the last event of a release.
        if (finger.HoldDuration <= settings.TapTreshold)
            OnTap?.Invoke(finger);
        OnTouchUp?.Invoke(finger);
    }

    public void OnPinch(float distance) => OnPinchHeld?.Invoke(distance);

    public void OnTurn(float angle) => OnTurnHeld?.Invoke(angle);

    private void ReadTwoFingerGesture()
    {
        if (settings.useTwoFingerTouch)
        {
            PinchDetector.CalculatePinch();
            // Zero means that there was no change beyond the dead zone, so listeners hear only of
            // real changes.
            if (PinchDetector.pinchDistanceDelta != 0)
                OnPinch(PinchDetector.pinchDistanceDelta);
            if (PinchDetector.turnAngleDelta != 0)
                OnTurn(PinchDetector.turnAngleDelta);
        }
        // Ends the gesture once fewer than two touches remain; the next UpdateTouch counts them
        // afresh.
        if (Input.Touches.Length <= 1)
            CurrentTouchState = TouchState.NONE;
    }

    private void ReadFingers()
    {
        var touches = Input.Touches;
        for (var i = 0; i < Math.Min(settings.MaxSimultaneousTouch, touches.Length); i++)
        {
            var touch = touches[i];
            if (touch.FingerId is < 0 or >= TrackedFingers)
                continue;
            // A lifted touch skips the zone test, so a finger that slid out of the zone can still
            // reach End and have its record cleared.
            if (!touch.IsLifted && !IsTouchInRectZone(touch.Position))
                return;

            switch (touch.Phase)
            {
                case TouchPhase.Began: Begin(touch); break;
                case TouchPhase.Moved or TouchPhase.Stationary: Follow(touch); break;
                case TouchPhase.Ended: End(touch); break;
            }
            // Stored after the switch, because Follow needs the position from the previous
            // reading.
            previousPos[touch.FingerId] = touch.Position;
        }
    }

    /// <summary>
    /// Each press makes a new record with all its positions equal, so its deltas start at zero. The
    /// record is stored before the listeners of OnTouchDown run.
    /// </summary>
    private void Begin(Touch touch) => OnDown(currentFinger[touch.FingerId] = new FingerTouch
    {
        ID = touch.FingerId,
        ScreenPosition = touch.Position,
        PreviousScreenPosition = touch.Position,
        StartPosition = touch.Position,
        IsOverUI = Ui.Covers(touch.Position),
    });

    private void Follow(Touch touch)
    {
        // A finger whose press was not read here, such as one that came down outside the zone, has
        // no record and is ignored until it is pressed anew.
        if (currentFinger[touch.FingerId] is not { } finger)
            return;
        finger.ScreenPosition = touch.Position;
        finger.PreviousScreenPosition = previousPos[touch.FingerId];
        // Adds up the time of followed frames only; the press itself counts as 0.
        finger.HoldDuration += Clock.DeltaTime;
        finger.IsOverUI = Ui.Covers(touch.Position);
        OnHeld(finger);
    }

    private void End(Touch touch)
    {
        if (currentFinger[touch.FingerId] is { } finger)
            OnUp(finger);
        // Makes the next frame count the touches again, even if the state was DOUBLE.
        CurrentTouchState = TouchState.NONE;
        // Emptied after OnUp, so nothing is followed under this id until a new Begin.
        currentFinger[touch.FingerId] = null;
    }
}
