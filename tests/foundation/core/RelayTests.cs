/*
 * Checks the components that turn physics and visibility into events, and a few that move objects
 * by themselves. Most tests place a zone or floor, drop in a ball and let simulated time pass,
 * while handlers append words to a shared text whose order is then compared. Zone and Ball set up
 * the common scene around the origin, so a ball starts inside the zone unless it is moved.
 */
using QuillmarTools.Core.Extensions;

namespace Parapet.Foundation.Tests;

public sealed class RelayTests : IDisposable
{
    /// <summary>
    /// Far outside the zone, which is 20 wide and so ends 10 from the origin.
    /// </summary>
    private static readonly Vector3 Away = new(50, 0, 0);

    private readonly TestEngine engine = new();
    private string calls = "";

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_trigger_filters_by_tag_and_reports_only_stays_during_its_dead_time()
    {
        var relay = Zone(new GenericTrigger { tagFilter = "Player", waitDelay = true });
        var stays = 0;
        relay.OnStayTrigger += _ => stays++;
        Ball("Other");
        engine.Wait(0.1f);
        Assert.Equal(("", 0), (calls, stays));

        var player = Ball("Player");
        engine.Wait(1);
        // The player leaves after one second, still within the dead time, so no "out" is recorded.
        // By its return a second later the dead time has passed and a second "in" follows.
        player.Position = Away;
        engine.Wait(1);
        // Stays go on being reported during the dead time, about fifty in the one second spent
        // inside.
        Assert.InRange(stays, 45, 51);
        player.Position = Vector3.Zero;
        engine.Wait(0.1f);

        Assert.Equal("in in ", calls);
    }

    [Fact]
    public void A_relay_switched_off_during_its_dead_time_opens_again()
    {
        var relay = Zone(new GenericTrigger { waitDelay = true });
        Ball("Player");
        engine.Wait(0.1f);
        Assert.False(relay.allowInOut);

        // Switching off interrupts the dead time, so the relay has to open here or it would stay
        // deaf once switched on again.
        relay.SceneObject.SetActive(false);

        Assert.True(relay.allowInOut);
    }

    [Fact]
    public void Triggers_destroy_what_enters_between_their_two_events()
    {
        var relay = Zone(new GenericTrigger { DestroyOnEnter = true });
        var ball = Ball("Player");
        // OnEnterTrigger comes first and sees the ball alive. OnEnter then runs its handlers in
        // the order added: the "in " from Zone, then the one below, which finds the ball
        // destroyed.
        relay.OnEnterTrigger += _ => calls += $"{ball.IsAlive()} ";
        relay.OnEnter.Add(() => calls += ball.IsAlive());
        SceneObject.Create("Area").With(
            new PolygonCollider2D { IsTrigger = true }, new GenericTrigger2D { DestroyOnEnter = true });
        var disc = SceneObject.Create("Disc").With(new PolygonCollider2D(), new RigidBody2D());

        engine.Wait(0.1f);

        Assert.StartsWith("True in False", calls);
        Assert.False(disc.IsAlive());
    }

    [Fact]
    public void A_collision_relay_hears_where_a_body_lands()
    {
        Vector3? center = null;
        var floor = SceneObject.Create("Floor").With(new BoxCollider { Size = new Vector3(10, 2, 10) }).Add<GenericCollision>();
        // Keeps only the first contact, since later ones could come from the ball rolling or
        // bouncing.
        floor.OnEnterCollider += collision => center ??= collision.GetAverageCenter();
        var ball = Ball("Player");
        (ball.Position, ball.UseGravity) = (new Vector3(2, 2, 0), true);

        engine.Wait(1);

        // The floor is 2 high around the origin, so its top is at y = 1, straight below the ball's
        // start at x = 2.
        Assert.InRange(Vector3.Distance(center!.Value, new Vector3(2, 1, 0)), 0, 0.15f);
    }

    [Fact]
    public void An_object_tells_once_when_it_comes_into_view_and_once_when_it_leaves()
    {
        SceneObject.Create("Eye").Add<Camera>();
        var cube = SceneObject.Create("Cube");
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        cube.Add(new Renderer { Mesh = mesh, Material = Material.Lit(Color.Red) });
        var trigger = cube.Add<VisibleTrigger>();
        trigger.BecameVisible.Add(() => calls += "seen ");
        trigger.BecameInvisible.Add(() => calls += "gone");

        // Behind the camera, in front, further in front, behind again. The start out of view must
        // not report "gone", and the move from 20 to 30 must not report "seen" twice.
        foreach (var z in (float[])[-20, 20, 30, -20])
        {
            cube.Transform.Position = new Vector3(0, 0, z);
            engine.Step(2);
        }

        Assert.Equal("seen gone", calls);
    }

    [Fact]
    public void Small_behaviours_brake_spin_and_follow()
    {
        var ball = Ball("Player");
        ball.Velocity = new Vector3(10, 0, 0);
        // A force of minus the mass times the velocity slows the ball by its own speed per second,
        // so after one second 10 has decayed to 10/e, about 3.68.
        ball.SceneObject.Add(new ApplyFriction { IsEnabled = true, frictionForce = -ball.Mass });
        var top = SceneObject.Create("Top").Add(new Rotator { speed = 90 }).Transform;
        // Following after the frame lets the follower use the ball's final position, hence the
        // exact comparison. The angle is one second of turning at 90 degrees plus the offset of
        // 45, so 135.
        var follower = SceneObject.Create("Follower").With(
            new FollowTarget { Target = ball.Transform, offset = Away, mode = FollowTarget.UpdateMode.AfterFrame },
            new AlignTransform { target = top, eulerOffset = new Vector3(0, 45, 0) }).Transform;

        engine.Wait(1);

        Assert.Equal(10 / MathF.E, ball.Velocity.X, 0.2f);
        Assert.Equal(ball.Transform.Position + Away, follower.Position);
        Assert.Equal(135, follower.Angles.Y, 0.1f);
    }

    private static RigidBody Ball(string tag)
    {
        var ball = SceneObject.Create("Ball").With(new SphereCollider());
        ball.Tag = tag;
        return ball.Add(new RigidBody { UseGravity = false });
    }

    /// <summary>
    /// Subscribes before the relay joins the scene, so that no early entry is missed and "in "
    /// precedes handlers added later by a test.
    /// </summary>
    private GenericTrigger Zone(GenericTrigger relay)
    {
        relay.OnEnter.Add(() => calls += "in ");
        relay.OnExit.Add(() => calls += "out ");
        return SceneObject.Create("Zone").With(new BoxCollider { IsTrigger = true, Size = new Vector3(20) }).Add(relay);
    }
}
