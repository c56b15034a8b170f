/*
 * Checks the crowd physics of entities: what shots, zones and rays touch, in which order, and
 * where solids stop them. Tests place bodies through the small helpers, run the world for one
 * frame or more and read the triggers and collisions of the last update. Shots carry a plain
 * Vector3 as their velocity, which a system of the tests' own applies before the physics step.
 * Expected numbers follow from radii, box halves and the frame of a sixtieth of a second.
 */
using CsCheck;
using Parapet.Runtime.Entities;

namespace Parapet.Runtime.Tests;

public class EntityPhysicsTests
{
    private const float Frame = 1f / 60;

    private static readonly CollisionFilter Shots = new(category: 1, meets: 2);
    /// <summary>
    /// Two bodies meet when each one's category is among those the other meets. Targets thus meet
    /// shots and zones but not each other, and shots pass through zones.
    /// </summary>
    private static readonly CollisionFilter Targets = new(category: 2, meets: 1 | 4);
    private static readonly CollisionFilter Zones = new(category: 4, meets: 2);

    /// <summary>
    /// Not readonly, because the grid test puts in a new world for each sample. The helpers use
    /// this field, so the samples must run on one thread.
    /// </summary>
    private EntityWorld world = new(new Drift());

    [Fact]
    public void The_grid_finds_the_same_figures_as_testing_every_one()
    {
        var spot = Gen.Select(Gen.Int[-3000, 3000], Gen.Int[-3000, 3000], (x, z) => new Vector3(x / 100f, 0, z / 100f));
        Gen.Select(spot.Array[1, 400], spot, spot).Sample(threads: 1, assert: (spots, from, to) =>
        {
            world = new EntityWorld(new Drift());
            var figures = spots.ToDictionary(Figure, at => DistanceToPath(at, from, to));
            // The velocity covers the whole path in one frame. At a height of 1 the shot passes
            // the upright side of the figures, so only the flat distance counts.
            Shot(from + Vector3.UnitY, (to - from) / Frame, radius: 0.7f);
            world.Update(Frame);

            var touched = Touched();
            // Figure and shot touch within 0.5 + 0.7 = 1.2. A thousandth on either side is left
            // open to rounding, where both answers pass.
            Assert.All(touched, figure => Assert.True(figures[figure] < 1.201f));
            Assert.All(figures.Where(figure => figure.Value < 1.199f), figure => Assert.Single(touched, figure.Key));
        });
    }

    [Fact]
    public void A_shot_enters_what_lies_before_a_solid_in_order_and_stops_on_it()
    {
        // The far figure is made first, so that order of creation cannot pass for order along the
        // path.
        var (far, near) = (Figure(new Vector3(0, 0, 2.5f)), Figure(new Vector3(0, 0, 1.5f)));
        Figure(new Vector3(0, 0, 4.5f));
        // The box's face is at 4 - 0.1 = 3.9, where the shot of radius 0.1 stops with its centre
        // at 3.8. The shot would travel 5 in the frame, so without the box it would reach the
        // figure at 4.5. The small trigger is a metre above the path, so the giant is not listed
        // for touching that.
        var giant = Body(
            new Vector3(0, 1, 4),
            new BodyPart(BodyShape.Box(new Vector3(4, 4, 0.2f)), Targets, IsTrigger: false),
            new BodyPart(BodyShape.Sphere(0.01f, Vector3.UnitY), Targets, IsTrigger: true));
        var shot = Shot(Vector3.UnitY, Vector3.UnitZ * 300);

        world.Update(Frame);

        Assert.Equal([near, far, giant], Touched());
        var collision = Assert.Single(world.Physics.Collisions.ToArray());
        Assert.Equal((shot, giant, -Vector3.UnitZ), (collision.Shot, collision.Solid, collision.Normal));
        Assert.Equal(3.9f, collision.Point.Z, 0.001f);
        Assert.Equal(3.8f, world.Store.Get<Position>(shot).Value.Z, 0.001f);
    }

    [Fact]
    public void A_ball_bounces_then_rolls_through_figures_and_never_sinks()
    {
        // The floor's top is at 0 and it reaches 450 each way, more than the 240 a ball at 40 can
        // cover in six seconds.
        Body(Vector3.Zero, new BodyPart(BodyShape.Box(new Vector3(900, 2, 900), -Vector3.UnitY), Targets, IsTrigger: false));
        var ball = At(new Vector3(0, 5, 0));
        world.Store.Add(ball, new ShotBody(0.5f, Shots));
        world.Store.Add(ball, new BodyVelocity(Vector3.UnitZ * 40));
        world.Store.Add(ball, new BodyMass(1, GravityScale: 1, Bounce: 0.5f, Friction: 0.1f));

        var heights = Enumerable.Range(0, 360).Select(_ =>
        {
            world.Update(Frame);
            return world.Store.Get<Position>(ball).Value.Y;
        }).ToList();

        Assert.InRange(heights.Min(), 0.5f, 0.51f);
        // Skipping the first fall leaves the first bounce as the highest. Half the speed gives a
        // quarter of the height: the centre fell 4.5 and rises 1.125 above its rest at 0.5.
        Assert.Equal(0.5f + 4.5f / 4, heights.SkipWhile(y => y > 0.51f).Max(), 0.1f);
        Assert.InRange(heights[^1], 0.5f, 0.51f);

        // Touching begins at a distance of 1, so the ball must roll at least 0.3 in this frame to
        // reach the figure. The one collision is with the floor.
        var figure = Figure(world.Store.Get<Position>(ball).Value with { Y = 0 } + Vector3.UnitZ * 1.3f);
        world.Update(Frame);
        Assert.Equal([figure], Touched());
        Assert.Single(world.Physics.Collisions.ToArray());
    }

    [Fact]
    public void A_zone_reports_each_body_inside_it_once_and_figures_ignore_each_other()
    {
        // The zone ends at 5, so a figure of radius 0.5 is inside at 5.4 and outside at 5.6, and a
        // capsule of radius 2 is inside at 6.9. A figure stands up from its position, so one at a
        // height of 5.1 is clear of the top.
        var zone = Body(Vector3.Zero, new BodyPart(BodyShape.Box(new Vector3(10)), Zones, IsTrigger: true));
        var capsule = BodyShape.Capsule(2, 8);
        Entity[] inside =
        [
            Figure(new Vector3(0, 0, 5.4f)),
            Figure(new Vector3(0, 0, 5.4f)),
            Body(new Vector3(6.9f, 0, 0), new BodyPart(capsule, Targets, false), new BodyPart(capsule, Targets, true)),
        ];
        Figure(new Vector3(0, 0, 5.6f));
        Figure(new Vector3(0, 5.1f, 0));

        world.Update(Frame);

        Assert.Equal(inside.ToHashSet(), Touched().ToHashSet());
        // Sets hide repeats, so this count of three is what shows that the body with two parts was
        // reported once.
        Assert.Equal([zone, zone, zone], world.Physics.Triggers.ToArray().Select(pair => pair.A));
    }

    [Fact]
    public void A_ray_finds_the_first_living_thing_its_filter_allows()
    {
        Body(new Vector3(0, 1, 10), new BodyPart(BodyShape.Sphere(1), Zones, IsTrigger: true));
        // The second figure is 0.9 to the side and is hit only thanks to its scale: with a radius
        // of 1 the ray enters sqrt(1 - 0.81) = 0.436 before its centre, at 29.564.
        var (figure, scaled) = (Figure(new Vector3(0, 0, 20)), Figure(new Vector3(0.9f, 0, 30)));
        world.Store.Add(scaled, new Scale(2));
        // Unturned, the box would span X from 2.5 to 3.5 and be missed. The quarter turn lays its
        // long side across the ray, from -1 to 7.
        var turned = Body(new Vector3(3, 1, 40), new BodyPart(BodyShape.Box(new Vector3(1, 1, 8)), Targets, IsTrigger: false));
        world.Store.Add(turned, new Rotation(Quaternion.FromAngles(0, 90, 0)));
        world.Update(Frame);

        foreach (var (expected, z) in new[] { (figure, 19.5f), (scaled, 29.564f), (turned, 39.5f) })
        {
            Assert.True(world.Physics.Raycast(Vector3.UnitY, new Vector3(0, 1, 500), Shots, out var hit));
            Assert.Equal(expected, hit.Entity);
            Assert.Equal(z, hit.Point.Z, 0.01f);
            // No update follows, so the next ray has to pass over a destroyed entity by itself.
            world.Store.Destroy(expected);
        }

        Assert.False(world.Physics.Raycast(Vector3.UnitY, new Vector3(0, 1, 500), Shots, out _));
    }

    [Theory]
    [InlineData(1e7f)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    public void One_figure_lost_far_away_does_not_break_the_grid(float lost)
    {
        var figure = Figure(new Vector3(0, 0, 3));
        Figure(new Vector3(lost, 0, lost));
        Shot(Vector3.UnitY, Vector3.UnitZ * 300);

        world.Update(Frame);

        Assert.Equal([figure], Touched());
    }

    private static float DistanceToPath(Vector3 point, Vector3 from, Vector3 to)
    {
        // A path of no length would divide zero by zero, so its start stands for all of it.
        var along = from == to ? 0 : Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to);
        return Vector3.Distance(point, Vector3.Lerp(from, to, Scalar.Clamp01(along)));
    }

    private Entity[] Touched() => [.. world.Physics.Triggers.ToArray().Select(pair => pair.B)];

    private Entity At(Vector3 position)
    {
        var entity = world.Store.Create();
        world.Store.Add(entity, new Position(position));
        world.Store.Add(entity, new Rotation(Quaternion.Identity));
        return entity;
    }

    private Entity With<T>(Entity entity, T record)
    {
        world.Store.Add(entity, record);
        return entity;
    }

    private Entity Figure(Vector3 position) => With(At(position), new CrowdBody(0.5f, 2, Targets));

    private Entity Body(Vector3 position, params BodyPart[] parts) => With(At(position), new ShapedBody(parts));

    private Entity Shot(Vector3 position, Vector3 velocity, float radius = 0.1f) =>
        With(With(At(position), new ShotBody(radius, Shots)), velocity);

    /// <summary>
    /// The shot has to be moved before the physics step of the same update, since the tests look
    /// for its hits after a single one.
    /// </summary>
    [RunsBefore(typeof(PhysicsStepSystem))]
    private sealed class Drift : EntitySystem
    {
        protected override void OnUpdate()
        {
            foreach (var chunk in World.Query<Position, Vector3>())
            {
                for (var i = 0; i < chunk.Count; i++)
                    chunk.Write<Position>()[i].Value += chunk.Read<Vector3>()[i] * World.DeltaTime;
            }
        }
    }
}
