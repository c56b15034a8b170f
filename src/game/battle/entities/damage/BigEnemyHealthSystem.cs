/*
 * Runs after both trigger hits and splash damage, so the gauge shows what this frame's hits have
 * left. Health is passed on unclamped: 5 points hit for 8 arrive as -3.
 */
using Parapet.Runtime.Entities;

/// <summary>Shows each big enemy's health on its gauge.</summary>
[RunsAfter(typeof(EnemyTriggerEventSystem))]
[RunsAfter(typeof(SplashHitSolverSystem))]
public sealed class BigEnemyHealthSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<Health, EnemyTag, HybridEnemyLink>())
        {
            var healths = chunk.Read<Health>();
            var links = chunk.Read<HybridEnemyLink>();
            for (var i = 0; i < chunk.Count; i++)
            {
                if (links[i].linkedObject.IsAlive())
                    links[i].linkedObject.SetHealth(healths[i].Value);
            }
        }
    }
}
