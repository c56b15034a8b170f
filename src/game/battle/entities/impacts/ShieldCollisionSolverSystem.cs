/*
 * Passes the flag raised by ShieldCollisionEventSystem on to the Shield found through the entity's
 * scene link.
 */
using Parapet.Runtime.Entities;

/// <summary>Tells the scene object of each shield that was hit.</summary>
[RunsAfter(typeof(ShieldCollisionEventSystem))]
public sealed class ShieldCollisionSolverSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<ShieldTag>())
        {
            var shields = chunk.Write<ShieldTag>();
            for (var i = 0; i < chunk.Count; i++)
            {
                if (!shields[i].hitThisFrame)
                    continue;

                // Cleared before the link is checked, so a shield without a living scene object
                // drops the hit.
                shields[i].hitThisFrame = false;
                if (Store.TryGet<SceneSyncRef>(chunk.Entities[i], out var followed) && followed.target.IsAlive())
                    followed.target.SceneObject.Get<Shield>()?.BeenHit();
            }
        }
    }
}
