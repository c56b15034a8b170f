/*
 * Puts the battle's hit effects under one "Effects" object, which serves them in two ways. The
 * SceneEventHandler gets shared templates to use by kind of event, while the effects that come in
 * numbers get a pooler of their own, made by Ring.
 */
namespace Parapet.Content;

/// <summary>The game scene's hub for side effects, and its rings of hit effects.</summary>
public static class BattleEffects
{
    /// <summary>
    /// The air strike comes from the caller because it belongs to a scene; the other templates are
    /// static and outlive it.
    /// </summary>
    public static SceneObject Build(AirStrike airStrike) => new SceneObject("Effects")
        .With(new SceneEventHandler
        {
            bigGroundHitFx = Explosions.Blast,
            nukeHitFx = Explosions.Vast,
            groundFireFX = Explosions.GroundFire,
            bigEnemyHitFx = Impacts.OnBigEnemy,
            mountaintFx = Impacts.OnRock,
            treeFx = Impacts.OnTree,
            cutTreeTemplates = Trees.CutTemplates,
            explodedEnemiesTemplate = DeathBodies.Flung,
            firedEnemyTemplate = DeathBodies.Burning,
            horseEnemyTemplate = DeathBodies.Horse,
            airstrike = airStrike,
        })
        .With(
            Ring<EnemyHitPooler>(Impacts.OnEnemy.SceneObject, 100),
            Ring<GroundImpactPooler>(Explosions.Scorch.SceneObject, 48),
            Ring<SmallShieldImpactPooler>(Impacts.OnShield.SceneObject, 16),
            Ring<PlayerZoneHitPooler>(Impacts.OnWall.SceneObject, 12),
            Ring<HitDamageNumberPooler>(FloatingTexts.Damage, 12),
            Ring<BlockedDamageTextPooler>(FloatingTexts.Blocked, 4));

    /// <summary>
    /// The type names the object as well: Ring&lt;GroundImpactPooler&gt; with 48 gives an object
    /// "GroundImpactPooler" whose poolSize is 48.
    /// </summary>
    private static SceneObject Ring<T>(SceneObject template, int size) where T : BasePooler<T>, new() =>
        new SceneObject(typeof(T).Name).With(new T { template = template, poolSize = size });
}
