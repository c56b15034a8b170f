/// <summary>The arc of something thrown from its object along its forward, up to the first thing in the way.</summary>
public sealed class Trajectory : Component
{
    /// <summary>
    /// Caps how far the arc is sampled. With a Step of 0.2 the last of the 50 points lies 49 * 0.2
    /// = 9.8 ahead, and an arc that has met nothing by then ends there.
    /// </summary>
    private const int MaxPoints = 50;

    /// <summary>The arc as last built.</summary>
    public TrajectoryInfo trajectory;

    /// <summary>The layers that end the arc.</summary>
    public int mask;

    /// <summary>The distance forward from each point to the next.</summary>
    public float Step = 0.2f;

    /// <summary>Degrees above the object's forward.</summary>
    public float Angle = 30;

    public float InitialSpeed = 1;

    /// <summary>
    /// Negated so that the formulas below work with a positive number when the scene's gravity
    /// pulls down.
    /// </summary>
    private static float Gravity => -ScenePhysics.Gravity.Y;

    /// <summary>The height reached at distance <paramref name="x"/>.</summary>
    public static float TrajectoryFunction(float x, float angle, float speed)
    {
        // The formula below divides by the speed squared, so a speed of zero has to leave before
        // it.
        if (speed == 0)
            return x;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        // Height is x * tan(angle) less the drop due to gravity. At 45 degrees, speed 10 and
        // gravity 10, a distance of 5 gives 5 - 0.1 * 25 = 2.5.
        return sin / cos * x - Gravity / (2 * speed * speed * cos * cos) * x * x;
    }

    /// <summary>
    /// Distance at which the arc is back at its starting height: 45 degrees, speed 10 and gravity
    /// 10 give 100 * 1 / 10 = 10.
    /// </summary>
    public static float GetRange(float angle, float speed) => speed * speed * SinOfTwice(angle) / Gravity;

    /// <summary>
    /// Solves GetRange for the speed. A level angle has a doubled sine of zero, so no finite speed
    /// gives it a range and the answer is infinity.
    /// </summary>
    public static float GetInitSpeedFromRange(float range, float angle) =>
        angle % 360 == 0 ? float.PositiveInfinity : MathF.Sqrt(Gravity * range / SinOfTwice(angle));

    public float GetRange() => GetRange(Angle, InitialSpeed);

    public void Setup(float angle, float speed, float step) => (Angle, InitialSpeed, Step) = (angle, speed, step);

    /// <summary>
    /// Builds afresh on each call, casting rays again, and keeps the result in the field; the field
    /// does not follow later changes of angle, speed or position.
    /// </summary>
    public TrajectoryInfo GetTrajectory() => trajectory = BuildTrajectory();

    public Vector3[] GetTrajectoryPoints() => GetTrajectory().Points;

    public void GetTrajectoryInfo(out int count, out Vector3 finalPosition, out Vector3 finalNormal, out Collider? lastCollider)
    {
        (var points, finalPosition, finalNormal, lastCollider) = GetTrajectory();
        count = points.Length;
    }

    private static float SinOfTwice(float angle) => MathF.Sin(2 * float.DegreesToRadians(angle));

    private TrajectoryInfo BuildTrajectory()
    {
        var points = new List<Vector3>(MaxPoints);
        var end = Transform.Position;
        var direction = Vector3.UnitY;
        for (var i = 0; i < MaxPoints; i++)
        {
            var point = new Vector3(0, TrajectoryFunction(i * Step, Angle, InitialSpeed), i * Step);
            var start = end;
            end = Transform.ToWorldPoint(point);
            direction = (end - start).Normalized;
            // The first point is the object's own position, so its segment has no length and casts
            // no ray. A hit ends the arc at once: the hit point replaces the sample beyond it,
            // turned back into local space like the others.
            if (end != start && ScenePhysics.CastRay(start, direction, Vector3.Distance(start, end), mask, out var hit))
                return new TrajectoryInfo([.. points, Transform.ToLocalPoint(hit.Point)], hit.Point, hit.Normal, hit.Collider);
            points.Add(point);
        }

        // Nothing was hit, so the last segment's direction stands in for a surface normal and the
        // collider is null.
        return new TrajectoryInfo([.. points], end, direction, null);
    }
}
