namespace Parapet.Runtime;

/// <summary>The physics of scene objects, such as ragdolls, felled trees and coins. Entities have their own.</summary>
public static class ScenePhysics
{
    public const int AllLayers = ~0;

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Compiles the physics library's code for shapes, joints and contacts ahead of the first fall.</summary>
    public static void WarmUp() => Solver.WarmUp();

    /// <summary>Finds the nearest solid collider on a ray, among the layers whose bits are set in the mask.</summary>
    public static bool CastRay(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out ColliderHit hit)
    {
        hit = default;
        direction = direction.Normalized;
        if (direction == Vector3.Zero)
            return false;

        foreach (var collider in Simulation.Current.Colliders)
        {
            if (!collider.IsTrigger && (layerMask >> collider.SceneObject.Layer & 1) != 0
                && collider.Meets(origin, direction, out var distance, out var normal) && distance <= maxDistance)
            {
                hit = new ColliderHit(collider, origin + direction * distance, normal, distance);
                maxDistance = distance;
            }
        }

        return hit.Collider is not null;
    }
}
