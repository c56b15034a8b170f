/*
 * Consumes the flags that ProjectileCollisionEventSystem raised, clearing each as it is read so
 * that it is answered once. The three kinds of hit are independent, and one projectile can go
 * through all of them in a frame. Ending a projectile only sets its ForceDestroy flag, so its
 * components and scene link remain usable for the effects that follow.
 */
using Parapet.Runtime.Entities;

/// <summary>Turns a projectile's hits on scenery, shields and big enemies into effects, splashes and its own end.</summary>
[RunsAfter(typeof(ProjectileCollisionEventSystem))]
public sealed class ProjectileCollisionSolverSystem : EntitySystem
{
    /// <summary>
    /// Dealt again in each frame that the sphere lives: at 60 frames a second, 0.05 seconds is
    /// about 3 frames, or some 30 damage.
    /// </summary>
    private const float SplashDamagePerFrame = 10;
    private const float SplashDuration = 0.05f;

    private static readonly Vector3 AboveGround = new(0, 0.03f, 0);

    private static SceneEventHandler Effects => SceneEventHandler.Instance;

    protected override void OnUpdate()
    {
        foreach (var chunk in World.Query<ProjectileHit, ProjectileTag, Damage, Position>().With<ForceDestroy>())
        {
            var hits = chunk.Write<ProjectileHit>();
            var flags = chunk.Write<ForceDestroy>();
            for (var i = 0; i < chunk.Count; i++)
            {
                // Taken by reference, because Consume has to clear the flag in the stored record
                // and not in a copy.
                ref var hit = ref hits[i];
                if (Consume(ref hit.hitObstacleThisFrame))
                {
                    // Or-ing keeps an end that a stopper has already set.
                    flags[i].mustDestroy |= hit.destroyOnGroundCollision;
                    // The count rises in each frame with scenery contact, but only the step from 0
                    // plays effects: a projectile that lies on the ground for ten frames explodes
                    // once.
                    if (hit.hitObstacleCount++ == 0)
                        HitObstacle(chunk.Entities[i], hit);
                }

                if (Consume(ref hit.hitShieldThisFrame))
                {
                    // Shields follow the ground setting, as there is none of their own.
                    flags[i].mustDestroy |= hit.destroyOnGroundCollision;
                    ShieldFeedback.Show(hit.projectileType, hit.hitPoint, hit.hitNormal);
                }

                if (Consume(ref hit.hitBigEnemyThisFrame))
                {
                    flags[i].mustDestroy |= hit.destroyOnBigEnemyCollision;
                    HitBigEnemy(chunk.Entities[i], hit);
                }
            }
        }
    }

    private static bool Consume(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }

    private static void Splash(in ProjectileHit hit) =>
        Effects.CreateSplashHitAt(hit.hitPoint, hit.splashRadius, SplashDamagePerFrame, Damage.DamageType.Physic, SplashDuration);

    private void HitObstacle(Entity projectile, in ProjectileHit hit)
    {
        if (hit.obstacleHitData.environmentHit.type == EnvironmentObstacle.Mountains)
        {
            Effects.CreateMountainExplosion(hit.hitPoint, hit.hitNormal, 1);
        }
        else
        {
            // On flat ground the negated normal points straight down, so the second axis is UnitX,
            // which is not parallel to it as a vertical one would be.
            var intoGround = Quaternion.LookAlong(-hit.hitNormal, Vector3.UnitX);
            GroundImpactPooler.Instance.CreateInstance(hit.hitPoint + AboveGround, intoGround, hit.fxSize);
        }

        Effects.CreateGroundExplosionFx(hit.hitPoint, Vector3.UnitY, hit.fxSize, hit.createSlowmo);
        if (hit.createSplash)
        {
            Splash(hit);
            Effects.CreatePhysicSplashAt(hit.hitPoint, hit.splashRadius, hit.hitImpactForce);
        }

        TellSceneObject(projectile, hitBigEnemy: false);
    }

    private void HitBigEnemy(Entity projectile, in ProjectileHit hit)
    {
        Log.Info("hit enemy");
        var position = Store.Get<Position>(projectile).Value;
        EnemyHitPooler.Instance.CreateInstance(position);
        // Only displays the damage that the projectile carries; no health is taken in this method.
        HitDamageNumberPooler.Instance.CreateInstance(position, Store.Get<Damage>(projectile).Value, 0);
        Effects.CreateBigEnemyImpact(hit.hitPoint, hit.hitNormal, hit.fxSize);
        // Unlike a hit on scenery, this makes a damage sphere but no push sphere.
        if (hit.createSplash)
            Splash(hit);
        TellSceneObject(projectile, hitBigEnemy: true);
    }

    private void TellSceneObject(Entity projectile, bool hitBigEnemy)
    {
        if (Store.TryGet<HybridProjectileLink>(projectile, out var link) && link.linkedObject.IsAlive())
            link.linkedObject.FirstHit(hitBigEnemy);
    }
}
