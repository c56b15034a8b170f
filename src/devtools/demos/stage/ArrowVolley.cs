namespace Parapet.DevTools;

/// <summary>Lobs a handful of arrows at a point.</summary>
public sealed class ArrowVolley : Component
{
    public ProjectileSpawner spawner = null!;
    public int count = 5;
    public float scatter = 4;
    public float flightTime = 1.1f;

    /// <summary>The downward acceleration of the arrows, which the aim makes up for.</summary>
    public float gravity;

    public void FireAt(Vector3 target)
    {
        for (var i = 0; i < count; i++)
        {
            var miss = Rng.InUnitCircle() * scatter;
            var path = target + new Vector3(miss.X, 0, miss.Y) - Transform.Position;
            var velocity = path / flightTime + Vector3.Up * (gravity * flightTime / 2);
            spawner.SpawnProjectile(Transform.Position, Quaternion.LookAlong(velocity), velocity.Normalized, velocity.Length());
        }
    }
}
