using Parapet.Runtime.Entities;

/// <summary>Tells the scene objects of projectiles that ask for it where their entity is.</summary>
[RunsAfter(typeof(SyncTranformToEntitySystem))]
public sealed class ProjectileUpdateSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<ProjectileUpdateTag, Position, HybridProjectileLink>())
        {
            var positions = chunk.Read<Position>();
            var links = chunk.Read<HybridProjectileLink>();
            for (var i = 0; i < chunk.Count; i++)
            {
                if (links[i].linkedObject.IsAlive())
                    links[i].linkedObject.UpdateProjectile(positions[i].Value);
            }
        }
    }
}
