using Parapet.Runtime.Entities;

/// <summary>Deals the damage of every splash sphere, in full, to everything with health inside it.</summary>
[RunsAfter(typeof(ProjectileCollisionSolverSystem))]
public sealed class SplashHitSolverSystem : EntitySystem
{
    private readonly List<Sphere> spheres = [];

    protected override void OnUpdate()
    {
        // Spheres hurt by the frame but age by the second, so while time stands still they would hurt without end.
        if (World.DeltaTime <= 0)
            return;

        var (low, high) = CollectSpheres();
        if (spheres.Count == 0)
            return;

        foreach (var chunk in World.Query<Health, Position>())
        {
            var healths = chunk.Write<Health>();
            var positions = chunk.Read<Position>();
            for (var i = 0; i < positions.Length; i++)
            {
                var position = positions[i].Value;
                if (Vector3.ClampNative(position, low, high) == position && DamageAt(position) is { Value: > 0 } damage)
                    healths[i].Take(damage);
            }
        }
    }

    /// <summary>Lists the spheres and answers the box around them all.</summary>
    private (Vector3 Low, Vector3 High) CollectSpheres()
    {
        spheres.Clear();
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var chunk in World.Query<SplashHit, Position, Damage>())
        {
            for (var i = 0; i < chunk.Count; i++)
            {
                var (center, radius) = (chunk.Read<Position>()[i].Value, chunk.Read<SplashHit>()[i].radius);
                spheres.Add(new Sphere(center, radius * radius, chunk.Read<Damage>()[i]));
                (low, high) = (Vector3.Min(low, center - new Vector3(radius)), Vector3.Max(high, center + new Vector3(radius)));
            }
        }

        return (low, high);
    }

    private Damage DamageAt(Vector3 position)
    {
        var total = default(Damage);
        foreach (var sphere in spheres)
        {
            if (Vector3.DistanceSquared(position, sphere.Center) <= sphere.RadiusSquared)
                total = sphere.Damage with { Value = total.Value + sphere.Damage.Value };
        }

        return total;
    }

    private readonly record struct Sphere(Vector3 Center, float RadiusSquared, Damage Damage);
}
