/*
 * Tests each bendable entity against each push sphere and stores the result in PhysicBend, which
 * PhysicBendSolverSystem then reads and clears. It runs after the two solvers that create spheres
 * from projectile hits and from struck trees.
 */
using Parapet.Runtime.Entities;

/// <summary>Pushes the scenery inside each push sphere away from its centre; the last sphere wins.</summary>
[RunsAfter(typeof(ProjectileCollisionSolverSystem))]
[RunsAfter(typeof(TreeTriggerSolverSystem))]
public sealed class PhysicSplashSolverSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<PhysicSplash, Position>())
        {
            for (var i = 0; i < chunk.Count; i++)
                Push(chunk.Read<Position>()[i].Value, chunk.Read<PhysicSplash>()[i]);
        }
    }

    private void Push(Vector3 center, PhysicSplash sphere)
    {
        foreach (var chunk in World.Query<PhysicBend, Position>())
        {
            var bends = chunk.Write<PhysicBend>();
            var positions = chunk.Read<Position>();
            for (var i = 0; i < chunk.Count; i++)
            {
                var away = positions[i].Value - center;
                // Squared lengths are compared, and the rim counts as inside: at distance 5 from a
                // sphere of radius 5, 25 is not above 25.
                if (away.LengthSquared() > sphere.radius * sphere.radius)
                    continue;

                // Distance does not weaken the push: an offset of (3, 0, 4) and a force of 10 give
                // (6, 0, 8).
                var force = away.Normalized * sphere.force;
                bends[i] = new PhysicBend { isAffectedByForceThisFrame = true, force = force, forceEpicenter = center };
            }
        }
    }
}
