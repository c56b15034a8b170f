/*
 * Checks vector, rotation, rectangle, motion and polygon helpers against values that can be worked
 * out by hand. Most tests call a helper and compare its result directly; the swizzles are walked
 * by reflection, and the launch test runs the physics to see whether a predicted velocity really
 * reaches its target. Tolerances appear where trigonometry or stepped physics keeps the result
 * from being exact.
 */
using System.Reflection;
using QuillmarTools.Core.Extensions;

namespace Parapet.Foundation.Tests;

public sealed class GeometryTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(typeof(Vector2X), 33)]
    [InlineData(typeof(Vector3X), 73)]
    public void Every_swizzle_picks_what_its_name_says(Type owner, int count)
    {
        const string Letters = "XYZIJK";
        // Each component holds the index of its own letter in Letters, so a result can be read
        // back as a name. GetXY on (0, 1, 2) must return 0 and 1, which spell XY.
        object vector = owner == typeof(Vector2X) ? new Vector2(0, 1) : new Vector3(0, 1, 2);
        var swizzles = owner.GetMethods()
            .Where(method => method.Name.StartsWith("Get") && method.Name[3..].All(Letters.Contains));
        // Extra arguments get the index of their parameter's first letter, so an i becomes 3 and
        // reads back as I.
        object Argument(ParameterInfo parameter) => (float)Letters.IndexOf(parameter.Name!.ToUpperInvariant()[0]);

        // Without the count, a filter that matched nothing would let the check below pass.
        Assert.Equal(count, swizzles.Count());
        Assert.All(swizzles, method =>
        {
            var result = method.Invoke(null, [vector, .. method.GetParameters().Skip(1).Select(Argument)])!;
            var picked = result.GetType().GetFields().Select(component => Letters[(int)(float)component.GetValue(result)!]);
            Assert.Equal(method.Name[3..], string.Concat(picked));
        });
    }

    [Fact]
    public void Vectors_are_measured_limited_and_split()
    {
        Assert.Equal((25, 4), (new Vector2(1, 1).DistanceSqr(new(4, 5)), Vector3.One.DistanceSqr(new(1, 1, 3))));
        Assert.Equal(new Vector2(1, -1), new Vector2(5, -5).Clamp(-1, 1));
        // (3, 4) has length 5, so a limit of 2.5 halves it.
        Assert.Equal(new Vector2(1.5f, 2), new Vector2(3, 4).GetClampedToMaxMagnitude(2.5f));
        // A zero vector has no direction to stretch along, so it stays zero despite the minimum of
        // 1.
        Assert.Equal(Vector2.Zero, Vector2.Zero.GetClampedMagnitude(1, 2));
        // The direction has length 5 and still removes just the y part, so its length must not
        // matter.
        Assert.Equal(new Vector3(1, 0, 3), new Vector3(1, 2, 3).RemoveDotVector(new Vector3(0, 5, 0)));
        // The upper bound is exclusive, so the component 3 makes the first false; a single
        // component beyond the range is enough for the second.
        Assert.Equal((false, true), (new Vector3(1, 2, 3).IsInsideInEx(0, 3), new Vector3(4, 0, 0).IsOutsideEx(0, 3)));

        // Negative y and z make the round trip fail if an angle lands in the wrong quadrant.
        var point = new Vector3(1, -2, -3);
        point.ToSpherical(out var radius, out var theta, out var phi);
        Assert.True(Vector3X.SphericalToCartesian(radius, theta, phi).IsNearlyEqual(point, 1e-5f));
    }

    [Fact]
    public void Rotations_keep_or_drop_the_angle_named()
    {
        var rotation = Quaternion.FromAngles(10, 20, 30);

        Assert.True(rotation.OnlyY().IsEqualTo(Quaternion.FromAngles(0, 20, 0), 0.01f));
        Assert.True(rotation.WithoutX().IsEqualTo(Quaternion.FromAngles(0, 20, 30), 0.01f));
        // The remaining turn is 30 degrees, just over the tolerance of 29, which shows that the
        // tolerance is in degrees.
        Assert.False(rotation.OnlyZ().IsEqualTo(Quaternion.Identity, 29));
    }

    [Fact]
    public void Random_positions_lie_inside_their_rectangle()
    {
        var rect = new Rect(10, 20, 4, 2);
        Assert.All(Enumerable.Range(0, 100), _ => Assert.True(rect.Contains(rect.GetRandomPosition())));
    }

    /// <summary>
    /// From 0 to 10: 5t² = 10 gives 1.414, and 4t = 10 gives 2.5. In the last case 15t - 5t² = 10
    /// holds at both 1 and 2, and the later time is expected.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1.414)]
    [InlineData(4, 0, 2.5)]
    [InlineData(15, -10, 2)]
    public void The_delay_to_a_target_is_a_time_at_which_it_is_reached(float velocity, float acceleration, double expected) =>
        Assert.Equal(expected, RigidbodyX.GetDelayBeforeReachingTarget(0, velocity, 10, acceleration), 3);

    [Fact]
    public void Bodies_launched_as_predicted_arrive_on_time()
    {
        var target = new Vector3(6, 2, 0);
        var body = SceneObject.Create("Ball").With(new SphereCollider()).Add<RigidBody>();
        // Doubled gravity shows that the prediction takes the body's own scale into account.
        var flatBody = SceneObject.Create("Disc").Add(new RigidBody2D { GravityScale = 2 });
        body.Velocity = body.GetInitialVelocity(target, 1);
        flatBody.Velocity = flatBody.GetInitialVelocity(target.GetXY(), 1);
        // Nothing accelerates the body along x, so 6 units at 6 per second take one second.
        Assert.Equal(1, body.GetDelayBeforeReachingX(target.X), 0.001f);

        engine.Wait(1);

        Assert.InRange(Vector3.Distance(target, body.Position), 0, 0.4f);
        Assert.InRange(Vector2.Distance(target.GetXY(), flatBody.Position), 0, 0.4f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_polygon_is_simplified_and_inset_whichever_way_it_winds(float side)
    {
        // A side of -1 mirrors the points in x, which reverses their winding without changing the
        // shape.
        Vector2[] Outline(params Vector2[] points) => [.. points.Select(point => point * new Vector2(side, 1))];
        var collider = SceneObject.Create("Polygon").Add<PolygonCollider2D>();
        collider.Points = Outline(new(0, 0), new(2, 0.01f), new(4, 0), new(4, 4), new(0, 4));

        // The point at (2, 0.01) strays less than 0.1 from its edge and is dropped. The square
        // from 0 to 4 that remains shrinks by 1 on each side, to 1 and 3.
        collider.Inset(offset: 1, simplify: 0.1f);

        Assert.Equal(Outline(new(1, 1), new(3, 1), new(3, 3), new(1, 3)), collider.Points);
    }
}
