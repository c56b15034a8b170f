/*
 * Builds a "Spawners" object with one child per kind of enemy and a SpawnerGroup that refers to
 * them all. Small enemies go through Crowd, which makes a figure from a look and varies its size,
 * shade and step. Large ones go through Big, which pairs an entity body with a visible template.
 * Both read health, damage and speed from EnemyTable for the given world, so balance is changed
 * there and not here.
 */
using EasyECS.EntitySpawner;
using static WaveSequence.WaveClip;

namespace Parapet.Content;

/// <summary>Each world's nine spawners, with the enemies they send.</summary>
public static class EnemySpawners
{
    private const float FlyingHeight = 7;
    /// <summary>
    /// Divided by a figure's radius to give the number of arrivals per puff, so wider figures raise
    /// dust more often: 3 / 0.9 gives 3, and 3 / 1.3 gives 2. A radius above 3 would round down to
    /// 0.
    /// </summary>
    private const float DustSpacing = 3;
    private const int Shades = 6;

    /// <summary>The light added to the dullest and the brightest figure of a crowd.</summary>
    private static readonly Gradient Shading = Gradient.Of(new Color(-0.1f, -0.08f, -0.07f), new Color(0.07f, 0.07f, 0.05f));

    public static SpawnerGroup Of(int worldIndex)
    {
        var root = new SceneObject("Spawners");
        // Footmen and flyers are made ahead of the group because they need more set on them after
        // Crowd returns.
        var footmen = Crowd(EnemyType.Basic, Footman.Look, radius: 0.6f, height: 2.1f);
        // The rehearsal looks up EnemySpawner and ArrivalModifier on its own object, so it must
        // sit on a spawner that Crowd has made.
        footmen.SceneObject.Add<CrowdRehearsal>();
        var flyers = Crowd(EnemyType.Flying, Flyer.Look, radius: 1.3f, height: 2.6f);
        flyers.spawnOffset = Vector3.Up * FlyingHeight;
        flyers.spawnTemplate.With(
            new SinusoidDirectionAuthoring { amplitude = 0.7f, period = 3 },
            new OrientTowardAuthoring { direction = -Vector3.UnitZ });

        return root.Add(new SpawnerGroup
        {
            basicSpawner = footmen,
            mediumSpawner = Crowd(EnemyType.Medium, Guard.Look, radius: 0.9f, height: 3.1f),
            horsemanSpawner = Crowd(EnemyType.Horseman, Rider.Look, radius: 1.1f, height: 3.8f),
            flyingSpawner = flyers,
            kamikazeSpawner = Big(EnemyType.Kamikaze, BigEnemies.BombCarrier(worldIndex), new HybridEnemySpawner()),
            shieldmanSpawner = Big(
                EnemyType.Shieldman, BigEnemies.ShieldBearer(),
                new HybridShieldEnemySpawner { shieldTemplate = TowerShield.Body() }),
            catapultSpawner = Big(EnemyType.Catapult, BigEnemies.Catapult(), new HybridEnemySpawner()),
            halfBossSpawner = Big(EnemyType.HalfBoss, BigEnemies.Brute(), new HybridEnemySpawner()),
            bossSpawner = Big(EnemyType.Boss, BigEnemies.Boss(worldIndex), new HybridEnemySpawner()),
        });

        EnemySpawner Crowd(EnemyType kind, CrowdLook look, float radius, float height)
        {
            var stats = EnemyTable.Of(kind, worldIndex);
            // Flyers and guards count as footmen here, so they leave a footman's body.
            var body = kind == EnemyType.Horseman ? CrowdMember.EnemyBodyType.Horseman : CrowdMember.EnemyBodyType.Footman;
            // The figure is not added to the root: it serves as the spawner's template and is no
            // part of the scene tree.
            var figure = new SceneObject(kind.ToString()).AsCrowdMember(radius, height).With(new EnemyAuthoring
            {
                hp = stats.Health,
                zoneDamage = stats.Damage,
                speed = stats.Speed,
                lifeTime = EnemyTable.Lifetime,
                isCrowdMember = true,
                enemyDeadBodyType = body,
            });
            var spawner = root.AddChild($"{kind} spawner");
            var dust = spawner.AddChild("Dust").Add(Dust());
            return spawner
                .With(new SizeModifier { sizeRange = new Vector2(0.92f, 1.1f) }, new EntityLODHandler(), Variations(look))
                .With(new ArrivalModifier { dust = dust, entitiesPerPuff = (int)(DustSpacing / radius) })
                .Add(new EnemySpawner
                {
                    spawnTemplate = figure,
                    useStartAcceleration = true,
                    acceleration = EnemyTable.RushSpeed,
                    accelerationDuration = EnemyTable.RushDuration,
                });
        }

        // The caller passes the spawner in, because the shield bearer needs a type that also takes
        // a shield template. Large enemies get no size range, arrival dust or opening rush.
        EnemySpawner Big(EnemyType kind, BigEnemy enemy, HybridEnemySpawner spawner)
        {
            var stats = EnemyTable.Of(kind, worldIndex);
            spawner.destroyLinkedObjectWhenEntityIs = true;
            spawner.spawnTemplate = enemy.Body.With(new HybridEnemyAuthoring
            {
                template = enemy.Visible,
                hp = stats.Health,
                zoneDamage = stats.Damage,
                speed = stats.Speed,
                lifeTime = EnemyTable.Lifetime,
                destroyOnHitZone = false,
            });
            return root.AddChild($"{kind} spawner").Add(spawner);
        }
    }

    /// <summary>
    /// With a burst of 0 and no play on enable, the effect emits nothing by itself; ArrivalModifier
    /// holds it to raise the puffs. The speed of 4 to 9 replaces the 17.5 to 31.5 that a radius of
    /// 7 would give, and 250 caps the particles of one spawner.
    /// </summary>
    private static ParticleEffect Dust() => EffectKit.Dust(0, radius: 7, seconds: 0.9f, EnemyPaints.Dust).Tuned(dust =>
        (dust.PlayOnEnable, dust.MaxParticles, dust.Direction, dust.Speed) = (false, 250, Vector3.Up, (4, 9)));

    /// <summary>
    /// Spreads a crowd over six variants of its look. Phases from 0 to 0.5 keep the figures from
    /// stepping in unison, and Shading lightens or darkens them slightly. The property names are
    /// plain strings, so the compiler won't notice if they stop matching the material's.
    /// </summary>
    private static MaterialVariantsModifier Variations(CrowdLook look) => new()
    {
        Variants =
        [
            new MaterialVariant
            {
                count = Shades,
                useLOD = true,
                lodSettings = look.Levels(),
                floatVariants = new MatFloatVariant { propertyName = "_Phase", range = new Vector2(0, 0.5f) },
                colorVariants = new MatColorVariant { propertyName = "_EmissionColor", gradient = Shading },
            },
        ],
    };
}
