/*
 * Compares the two touches with where they were a frame ago and leaves the result in static
 * fields. Each call to CalculatePinch first zeroes them, so they must be read before the next
 * call. They stay zero unless exactly two touches exist and at least one of them moved.
 */
namespace QuillmarTools.TouchInput;

/// <summary>Measures how two fingers moved apart and around each other in this frame.</summary>
public static class PinchDetector
{
    private const float DeadZone = 0.1f;
    private const float pinchTurnRatio = MathF.PI / 2;

    public static float pinchDistance;
    public static float pinchDistanceDelta;
    public static float turnAngle;
    public static float turnAngleDelta;

    public static void CalculatePinch()
    {
        pinchDistance = pinchDistanceDelta = turnAngle = turnAngleDelta = 0;
        if (Input.Touches is not [var first, var second] || (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved))
            return;

        // Earlier positions are rebuilt from each touch's delta, so nothing has to be remembered
        // between frames.
        var (firstBefore, secondBefore) = (first.Position - first.Delta, second.Position - second.Delta);
        var distance = Vector2.Distance(first.Position, second.Position);
        var spread = distance - Vector2.Distance(firstBefore, secondBefore);
        // Fingers going from 200 to 210 pixels apart give a spread of 10; closing in gives a
        // negative one. Inside the dead zone the distance stays zero too.
        if (Math.Abs(spread) > DeadZone)
            (pinchDistance, pinchDistanceDelta) = (distance, spread);

        var angle = Angle(first.Position, second.Position);
        // Angles wrap at 360, so a plain subtraction would turn a step from 350 to 10 into -340.
        var turn = Scalar.AngleBetween(Angle(firstBefore, secondBefore), angle);
        // The dead zone is tested in degrees before scaling; a turn of 10 is then stored as about
        // 15.7.
        if (Math.Abs(turn) > DeadZone)
            (turnAngle, turnAngleDelta) = (angle, turn * pinchTurnRatio);
    }

    /// <summary>The direction from a to b, in degrees counter-clockwise from the x axis.</summary>
    public static float Angle(Vector2 a, Vector2 b) =>
        Scalar.Wrap(MathF.Atan2(b.Y - a.Y, b.X - a.X) * Scalar.DegreesPerRadian, 360);
}
