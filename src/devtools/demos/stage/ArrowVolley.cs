namespace Parapet.DevTools;

/// <summary>Lobs a handful of arrows at a point, and shows the arc that they are aimed along.</summary>
public sealed class ArrowVolley : Component
{
    private const int ArcSegments = 49;

    public ProjectileSpawner spawner = null!;
    public TrajectoryDisplay arc = null!;
    public int count = 5;
    public float scatter = 4;
    public float flightTime = 1.1f;

    /// <summary>The downward acceleration of the arrows, which the aim makes up for.</summary>
    public float gravity;

    public void FireAt(Vector3 target)
    {
        ShowArc(target);
        for (var i = 0; i < count; i++)
        {
            var miss = Rng.InUnitCircle() * scatter;
            var velocity = VelocityTo(target + new Vector3(miss.X, 0, miss.Y));
            spawner.SpawnProjectile(Transform.Position, Quaternion.LookAlong(velocity), velocity.Normalized, velocity.Length());
        }
    }

    private Vector3 VelocityTo(Vector3 target) =>
        (target - Transform.Position) / flightTime + Vector3.Up * (gravity * flightTime / 2);

    private void ShowArc(Vector3 target)
    {
        var reach = (target - Transform.Position) with { Y = 0 };
        var velocity = VelocityTo(target);
        var angle = float.RadiansToDegrees(MathF.Asin(velocity.Normalized.Y));

        // A trajectory falls with the scene's gravity, under which a slower throw follows the same curve.
        var speed = velocity.Length() * MathF.Sqrt(-ScenePhysics.Gravity.Y / gravity);
        arc.Transform.Rotation = Quaternion.LookAlong(reach);
        arc.Get<Trajectory>()!.Setup(angle, speed, reach.Length() / ArcSegments);
        arc.UpdateDisplay();
    }
}
