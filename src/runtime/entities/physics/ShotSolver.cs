using System.Runtime.InteropServices;

namespace Parapet.Runtime.Entities;

/// <summary>Carries each shot along its path: through every trigger, in order, as far as the first solid thing.</summary>
internal sealed class ShotSolver(CrowdGrid crowd, ShapedBodies shaped, List<TriggerPair> triggers, List<CollisionPair> collisions)
{
    /// <summary>A ball nearer than this to a surface is rolling on it rather than striking it.</summary>
    private const float RestingGap = 0.02f;

    private const float Skin = 0.002f;
    private const float SlowestBounce = 1;
    private const int MostSlides = 3;

    private readonly List<PathTouch> touches = [];
    private int firstTrigger, firstCollision;

    /// <summary>Follows a shot that a system has moved, and puts it back where it was stopped, if it was.</summary>
    public void Follow(Entity shot, in ShotBody body, float radius, ref Vector3 position)
    {
        (firstTrigger, firstCollision) = (triggers.Count, collisions.Count);
        var sweep = new Sweep(body.Start, position - body.Start, radius, body.Filter);
        if (Travel(shot, sweep, canLeave: false) is { } stop)
        {
            position = sweep.At(stop.Time);
            Report(shot, stop, position - stop.Normal * radius, 0);
        }
    }

    /// <summary>Moves a ball by its velocity, bouncing it off what it strikes and sliding it along what it rests on.</summary>
    public void Fly(Entity shot, Sweep sweep, in BodyMass mass, float deltaTime, ref Vector3 position, ref Vector3 velocity)
    {
        (firstTrigger, firstCollision) = (triggers.Count, collisions.Count);
        for (var slide = 0; slide < MostSlides; slide++)
        {
            sweep = sweep with { Origin = position, Delta = velocity * deltaTime };
            if (Travel(shot, sweep, canLeave: true) is not { } stop)
            {
                position = sweep.At(1);
                return;
            }

            var turnedAway = Bounce(ref velocity, stop.Normal, mass);
            Report(shot, stop, sweep.At(stop.Time) - stop.Normal * sweep.Radius, turnedAway * mass.Value);
            position = sweep.At(stop.Time) + stop.Normal * Skin;

            // A strike ends the ball's step, so that a shell that bursts there has touched nothing beyond.
            if (-Vector3.Dot(sweep.Delta, stop.Normal) * stop.Time > RestingGap)
                return;
            deltaTime *= 1 - stop.Time;
        }
    }

    private static float Bounce(ref Vector3 velocity, Vector3 normal, in BodyMass mass)
    {
        var inward = -Vector3.Dot(velocity, normal);
        var outward = inward > SlowestBounce ? inward * mass.Bounce : 0;
        var along = velocity + normal * inward;
        var speed = along.Length();
        if (speed > 0)
            along *= MathF.Max(0, speed - mass.Friction * (inward + outward)) / speed;
        velocity = along + normal * outward;
        return inward + outward;
    }

    private Stop? Travel(Entity shot, in Sweep sweep, bool canLeave)
    {
        touches.Clear();
        var stop = CrossShapedBodies(sweep, canLeave);
        crowd.Collect(sweep, touches);

        var path = CollectionsMarshal.AsSpan(touches);
        SortByTime(path);
        var earlierSlides = triggers.Count - firstTrigger;
        foreach (var touch in path)
        {
            if (touch.Time > stop?.Time)
                break;

            var pair = new TriggerPair(shot, touch.Entity);
            if (!CollectionsMarshal.AsSpan(triggers).Slice(firstTrigger, earlierSlides).Contains(pair))
                triggers.Add(pair);
        }

        return stop;
    }

    private Stop? CrossShapedBodies(in Sweep sweep, bool canLeave)
    {
        var reach = new Vector3(sweep.Radius);
        var (low, high) = (Vector3.Min(sweep.Origin, sweep.At(1)) - reach, Vector3.Max(sweep.Origin, sweep.At(1)) + reach);
        Stop? stop = null;
        foreach (ref readonly var body in shaped.All)
        {
            if (!body.Overlaps(low, high))
                continue;

            var (first, hasTrigger) = (float.MaxValue, false);
            foreach (ref readonly var part in shaped.PartsOf(body))
            {
                if (!part.Filter.Allows(sweep.Filter))
                    continue;
                hasTrigger |= part.IsTrigger;
                if (!sweep.Touches(part.Shape, out var time))
                    continue;

                first = MathF.Min(first, time);
                if (part.IsTrigger || time >= stop?.Time)
                    continue;
                var normal = sweep.NormalOn(part.Shape, time);
                if (!canLeave || Vector3.Dot(sweep.Delta, normal) < 0)
                    stop = new Stop(body.Entity, time, normal);
            }

            // Touching the solid part of a body counts as entering its trigger, however the two are shaped.
            if (hasTrigger && first <= 1)
                touches.Add(new PathTouch(body.Entity, first));
        }

        return stop;
    }

    private void Report(Entity shot, in Stop stop, Vector3 point, float impulse)
    {
        for (var i = firstCollision; i < collisions.Count; i++)
        {
            if (collisions[i].Solid == stop.Solid)
                return;
        }

        collisions.Add(new CollisionPair(shot, stop.Solid, point, stop.Normal, impulse));
    }

    /// <summary>An insertion sort, since the grid hands a path over nearly in order.</summary>
    private static void SortByTime(Span<PathTouch> path)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var (touch, gap) = (path[i], i);
            for (; gap > 0 && path[gap - 1].Time > touch.Time; gap--)
                path[gap] = path[gap - 1];
            path[gap] = touch;
        }
    }

    private readonly record struct Stop(Entity Solid, float Time, Vector3 Normal);
}
