/*
 * Records one swipe as it passes through Start and then End or Cancel, with flags that tell the
 * stage. Angle, length and direction are worked out only at End, so until then they may still
 * describe an earlier swipe. The object is reused for one swipe after another.
 */
namespace QuillmarTools.MobileInputs;

/// <summary>A swipe, from its press to its release.</summary>
public sealed class SwipeInfo
{
    public Vector2 start;
    public Vector2 end;
    public float angle;
    public float length;
    public Direction direction;
    public bool started;
    public bool ended;
    public bool cancelled;

    /// <summary>The quarter of the compass that a swipe points into.</summary>
    public enum Direction { UP, RIGHT, DOWN, LEFT }

    public void Start(Vector2 position)
    {
        (started, ended, cancelled) = (true, false, false);
        start = position;
    }

    public void End(Vector2 position)
    {
        (started, ended) = (false, true);
        end = position;
        // Needs end to be set already, since Angle and Length read both points.
        angle = Angle();
        length = Length();
        // Each quarter is centred on its axis: a swipe straight to the right has angle 90 and
        // gives RIGHT, while exactly 45 is already RIGHT and exactly 315 is UP. A release on the
        // starting point has angle 0 and reads as UP, so check the length as well.
        direction = angle switch
        {
            >= 315 or < 45 => Direction.UP,
            < 135 => Direction.RIGHT,
            < 225 => Direction.DOWN,
            _ => Direction.LEFT,
        };
    }

    /// <summary>
    /// Leaves length and direction untouched, so look at cancelled before using them.
    /// </summary>
    public void Cancel()
    {
        (started, ended, cancelled) = (false, false, true);
        start = end = Vector2.Zero;
        angle = 0;
    }

    /// <summary>Degrees clockwise from straight up.</summary>
    public float Angle() => Scalar.Wrap((float)double.RadiansToDegrees(Math.Atan2(end.X - start.X, end.Y - start.Y)), 360);

    public float Length() => Vector2.Distance(start, end);
}
