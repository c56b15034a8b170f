/*
 * Checks the bodies left behind by dead enemies: burning, exploded and ragdoll. Each test builds
 * its objects by hand in an engine with an empty game and follows them through simulated time.
 * Exploded bodies and ragdolls come from the Flockwise pool, which hands the same copy out again,
 * so the tests also check that one use leaves nothing behind for the next.
 */
using QuillmarTools.Flockwise;

namespace Parapet.Game.Tests;

public sealed class DeathBodyTests : IDisposable
{
    private static readonly ShaderProperty AnimProgress = "_AnimProgress";

    private readonly TestEngine game = new(EmptyGame.Definition);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_burning_body_runs_on_for_its_delay_then_falls_where_it_stands()
    {
        var body = new SceneObject("Burning body").With(new Renderer { Mesh = new Mesh([], []), Material = Material.Lit() });
        var anim = body.Add(new AnimationController
        {
            Graph = new AnimationGraph(new AnimationClip("Run", 1, loop: true), new AnimationClip("Fall", 1))
                .OnTrigger("Death", to: "Fall"),
        });
        var burning = body.Add(new FiredEnemy
        {
            rnd = body.Get<Renderer>()!,
            anim = anim,
            moveForward = body.Add(new MoveContinuouslyForward { Enabled = false }),
        });
        Scenes.Add(body);

        burning.PlayFireDeath();
        game.Wait(2.9f);
        Assert.Equal("Run", anim.CurrentState);
        // About 29 units in 2.9 seconds is a run of ten units a second; the fall sets in between
        // 2.9 and 3.1 seconds.
        Assert.InRange(body.Transform.Position.Z, 28, 30);

        game.Wait(0.2f);
        var fallenAt = body.Transform.Position;
        game.Wait(1);

        Assert.Equal(("Fall", false, fallenAt), (anim.CurrentState, burning.moveForward.Enabled, body.Transform.Position));
        Assert.Equal(5, burning.lifeTime);
    }

    [Fact]
    public void A_pooled_body_starts_its_fall_over_at_every_use()
    {
        var template = new SceneObject("Body").With(new Renderer { Mesh = new Mesh([], []), Material = Material.Lit() });
        var fall = template.Add(new ExplodedEnemy { animDuration = 2 });

        var first = Flockwise.Instantiate(fall, Vector3.Zero, Quaternion.Identity);
        game.Wait(1);
        // Progress goes from 0.1 to 0.9 over the two seconds, so it is near 0.5 after one.
        Assert.InRange(Progress(first), 0.3f, 0.7f);

        Flockwise.Destroy(first);
        // The reset shows as soon as the body is given back, so the next user does not see a frame
        // of the finished fall.
        Assert.Equal(0.1f, Progress(first));

        var second = Flockwise.Instantiate(fall, Vector3.Zero, Quaternion.Identity);
        Assert.Same(first, second);
        Assert.Equal(0.1f, Progress(second), 0.02f);
        game.Wait(2.5f);
        Assert.Equal(0.9f, Progress(second), 0.001f);
    }

    [Fact]
    public void A_ragdoll_goes_back_at_its_enemys_first_collision_or_after_its_lifetime_and_only_once()
    {
        var template = new SceneObject("Ragdoll").With(new SphereCollider()).Add<RigidBody>();
        // Twenty units between the two keep their ragdolls from touching.
        var (collides, lies) = (BigEnemy(template, x: 0), BigEnemy(template, x: 20));

        collides.enemy.Die();
        lies.enemy.Die();
        game.Wait(1);
        var (thrown, lying) = (collides.creator.ragdollBody!.SceneObject, lies.creator.ragdollBody!.SceneObject);
        // The collision is handed to the creator directly, so the return happens at once and for
        // this enemy alone.
        collides.creator.OnContactBegin(new Collision(new SphereCollider(), []));
        Assert.False(thrown.IsActive);

        // The pool hands the same copy to the next death, whose ragdoll the first enemy must leave alone.
        var reused = Flockwise.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        Assert.Same(thrown, reused.SceneObject);
        game.Wait(1.9f);
        Assert.True(lying.IsActive);

        // This makes 3.1 seconds since both deaths. The untouched ragdoll has run out its time,
        // but the first enemy's timer must not take back the copy now in other hands.
        game.Wait(0.2f);
        Assert.Equal((false, true), (lying.IsActive, reused.SceneObject.IsActive));
    }

    private static (SingleEnemy enemy, RagdollDeathCreator creator) BigEnemy(RigidBody ragdoll, float x)
    {
        var root = new SceneObject("Brute");
        root.Transform.Position = new Vector3(x, 0, 50);
        // The graph has no clips and accepts the "dead" trigger, which is enough for an enemy to
        // die without a real model.
        var anim = root.Add(new AnimationController { Graph = new AnimationGraph().Accepts("dead") });
        var enemy = root.Add(new SingleEnemy { anim = anim });
        var creator = root.Add(
            new RagdollDeathCreator { baseEnemyModel = root.AddChild("Model").Transform, ragdoll = ragdoll.SceneObject });
        Scenes.Add(root);
        return (enemy, creator);
    }

    /// <summary>
    /// The value is read from the renderer's own material, where the fall writes it.
    /// </summary>
    private static float Progress(ExplodedEnemy body) => body.rnd.OwnMaterial.GetFloat(AnimProgress);
}
