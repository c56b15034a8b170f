/*
 * Checks how RagdollControl switches a two-limbed figure between animated and limp, and which limb
 * takes a push. xUnit builds the class anew for each case, so the constructor sets up a fresh
 * engine and a figure with limbs at x 0 and 4, and Dispose ends that engine.
 */
namespace Parapet.Game.Tests;

public sealed class RagdollControlTests : IDisposable
{
    private readonly TestEngine game = new(EmptyGame.Definition);
    private readonly RagdollControl figure;
    private readonly RigidBody[] limbs;

    public RagdollControlTests()
    {
        var root = new SceneObject("Figure");
        figure = root.Add(new RagdollControl { anim = root.Add(new AnimationController { Graph = new AnimationGraph() }) });
        limbs = [AddLimb(root, x: 0), AddLimb(root, x: 4)];
        Scenes.Add(root);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void Only_a_limp_figure_falls_and_it_is_solid_unless_forced_not_to_be(bool limp, bool forceTrigger, bool isTrigger)
    {
        figure.SetRagdollActive(limp, forceTrigger);
        game.Wait(0.5f);

        Assert.Equal(!limp, figure.anim!.Enabled);
        // The trigger flag is expected when the figure is not limp or when it is forced, so the
        // limp, unforced case alone leaves solid limbs.
        Assert.All(limbs, limb => Assert.Equal((limp, isTrigger), (limb.Position.Y < -0.5f, limb.Get<Collider>()!.IsTrigger)));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(14, 0)]
    public void A_push_goes_to_the_nearest_limb_within_ten_units_or_else_to_the_first(float x, int pushed)
    {
        // At x = 14 the second limb is exactly 10 away, which already counts as out of reach, so
        // the first limb is pushed from 14 away.
        figure.AddDirectionalForce(new Vector3(x, 0, 0), Vector3.Forward * 100);
        game.Wait(0.1f);

        Assert.Equal([limbs[pushed]], limbs.Where(limb => limb.Velocity.Z > 0));
    }

    private static RigidBody AddLimb(SceneObject root, float x)
    {
        var limb = root.AddChild("Limb").With(new SphereCollider());
        limb.Transform.LocalPosition = new Vector3(x, 0, 0);
        return limb.Add<RigidBody>();
    }
}
