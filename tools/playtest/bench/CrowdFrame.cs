/*
 * Plays the crowd fight through the entity world, to be timed against FloorFrame's plain loops.
 * The constructor converts an enemy and a shot template and sends copies from CrowdField's
 * starting places; each Run then recycles shots, updates the world once and counts hits. Bench
 * fails when the two hit totals differ, so a change to the fight belongs in both classes.
 */
using Parapet.Runtime.Entities;
using static Parapet.Playtest.CrowdField;

namespace Parapet.Playtest;

/// <summary>The bench's fight in an entity world with every battle system, authored the way the game's own is.</summary>
internal sealed class CrowdFrame : TimedFrame
{
    private readonly CrowdField field;
    private readonly EntityWorld world = EntityWorld.WithDeclaredSystems();
    private readonly Entity[] shots;

    public CrowdFrame(CrowdField field)
    {
        this.field = field;
        var conversion = new EntityConversion(world);
        var enemy = conversion.ConvertTemplate(new SceneObject("Enemy").AsCrowdMember(EnemyRadius, EnemyHeight)
            .With(new EnemyAuthoring { hp = HitPoints, lifeTime = LifeTime, isCrowdMember = true }));
        var shot = conversion.ConvertTemplate(new SceneObject("Shot").AsProjectile(ShotRadius)
            .With(new ProjectileAuthoring { lifetime = LifeTime }));
        world.Store.Add(shot, new Damage { Value = 1 });

        for (var i = 0; i < field.Enemies; i++)
            Send(enemy, EnemyStart(i), March, MarchSpeed);
        // The index is the shot's number in CrowdField, so Run must recycle with the same one.
        shots = [.. Enumerable.Range(0, Shots).Select(i => Send(shot, field.ShotStart(i), ShotDirection(i), ShotSpeed))];
    }

    protected override int Run(int frame)
    {
        // Get returns a reference, so Recycle moves the shot in the store itself, before the
        // update sweeps it.
        for (var i = 0; i < shots.Length; i++)
            field.Recycle(ref world.Store.Get<Position>(shots[i]).Value, i, frame);
        world.Update(DeltaTime);

        // The update has to come first: these are the hits of this frame's step.
        var hits = world.Physics.Triggers.Length;
        for (var i = 0; i < Rays; i++)
        {
            var (from, to) = Ray(i, frame);
            if (world.Physics.Raycast(from, to, CollisionLayers.Projectiles, out var hit))
            {
                // A ray hurts one enemy at most, as in the floor.
                world.Store.Get<Health>(hit.Entity).Value--;
                hits++;
            }
        }

        return hits;
    }

    private Entity Send(Entity template, Vector3 position, Vector3 direction, float speed)
    {
        var entity = world.Store.Instantiate(template);
        world.Store.Add(entity, new Position(position));
        world.Store.Add(entity, new MoveForward { forwardDirection = direction });
        world.Store.Add(entity, new MoveSpeed { Value = speed });
        return entity;
    }
}
