using System.Runtime.InteropServices;

namespace Parapet.Runtime.Entities;

/// <summary>Finds the contacts between entities once a frame, moves balls under gravity, and answers rays.</summary>
public sealed class EntityPhysics
{
    private readonly EntityWorld world;
    private readonly CrowdGrid crowd;
    private readonly ShapedBodies shaped = new();
    private readonly List<TriggerPair> triggers = [];
    private readonly List<CollisionPair> collisions = [];
    private readonly List<PathTouch> rayTouches = [];
    private readonly ShotSolver shots;

    internal EntityPhysics(EntityWorld world)
    {
        this.world = world;
        crowd = new CrowdGrid(world.Store);
        shots = new ShotSolver(crowd, shaped, triggers, collisions);
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The overlaps of the latest step: each pair once, and those of one shot in the order it met them.</summary>
    public ReadOnlySpan<TriggerPair> Triggers => CollectionsMarshal.AsSpan(triggers);

    /// <summary>The solid contacts of the latest step, each pair once.</summary>
    public ReadOnlySpan<CollisionPair> Collisions => CollectionsMarshal.AsSpan(collisions);

    /// <summary>Finds the first collider between two points, triggers included, as things stood at the latest step.</summary>
    public bool Raycast(Vector3 from, Vector3 to, CollisionFilter filter, out EntityRayHit hit)
    {
        var ray = new Sweep(from, to - from, 0, filter);
        rayTouches.Clear();
        crowd.Collect(ray, rayTouches, firstOnly: true);
        foreach (ref readonly var body in shaped.All)
        {
            foreach (ref readonly var part in shaped.PartsOf(body))
            {
                if (part.Filter.Allows(filter) && ray.Touches(part.Shape, out var time))
                    rayTouches.Add(new PathTouch(body.Entity, time));
            }
        }

        var first = new PathTouch(Entity.None, float.MaxValue);
        foreach (var touch in rayTouches)
        {
            if (touch.Time < first.Time && world.Store.Exists(touch.Entity))
                first = touch;
        }

        hit = first.Time <= 1 ? new EntityRayHit(first.Entity, ray.At(first.Time)) : default;
        return first.Time <= 1;
    }

    /// <summary>Notes where every shot is before the simulation moves it.</summary>
    internal void BeginSimulation()
    {
        foreach (var chunk in world.Query<ShotBody, Position>())
        {
            var bodies = chunk.Write<ShotBody>();
            var positions = chunk.Read<Position>();
            for (var i = 0; i < chunk.Count; i++)
                bodies[i].Start = positions[i].Value;
        }
    }

    internal void Step(float deltaTime)
    {
        // While time stands still the latest contacts go on, instead of ending now and beginning again later.
        if (deltaTime <= 0)
            return;

        triggers.Clear();
        collisions.Clear();
        crowd.Rebuild(world.Query<CrowdBody, Position>());
        shaped.Rebuild(world.Query<ShapedBody, Position, Rotation>());

        shaped.Overlap(triggers);
        foreach (ref readonly var body in shaped.All)
            crowd.Overlap(body, shaped.PartsOf(body), triggers);
        foreach (var chunk in world.Query<ShotBody, Position>())
            MoveShots(chunk, deltaTime);
    }

    private void MoveShots(Chunk chunk, float deltaTime)
    {
        var bodies = chunk.Read<ShotBody>();
        var positions = chunk.Write<Position>();
        var scales = chunk.Read<Scale>();
        var velocities = chunk.Write<BodyVelocity>();
        var masses = chunk.Read<BodyMass>();
        for (var i = 0; i < chunk.Count; i++)
        {
            var radius = bodies[i].Radius * (scales.IsEmpty ? 1 : scales[i].Value);
            if (velocities.IsEmpty)
            {
                shots.Follow(chunk.Entities[i], bodies[i], radius, ref positions[i].Value);
                continue;
            }

            velocities[i].Value += Gravity * (masses[i].GravityScale * deltaTime);
            var ball = new Sweep(positions[i].Value, Vector3.Zero, radius, bodies[i].Filter);
            shots.Fly(chunk.Entities[i], ball, masses[i], deltaTime, ref positions[i].Value, ref velocities[i].Value);
        }
    }
}
