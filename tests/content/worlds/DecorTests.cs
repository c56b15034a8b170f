/*
 * Checks the scenery by what reaches the draw list and the entity world. Two tests build an empty
 * game with a camera at the player's eye, copy a decor into it and read the batches after some
 * steps. The third starts a real fight, because trees are felled there by a blast and change from
 * entities into rigid bodies.
 */
using Parapet.Runtime.Entities;

namespace Parapet.Content.Tests;

public sealed class DecorTests
{
    [Fact]
    public void Every_decor_has_its_own_sky_and_stays_within_the_drawing_budget()
    {
        using var game = new TestEngine(EmptyGame.Definition);
        SceneObject.Create("Eye").Add<Camera>().Transform.SetPose(PlayerTemplate.Eye, Quaternion.FromAngles(15, 0, 0));
        // The wall is drawn with each decor, so its triangles and draw calls count towards the
        // budget.
        Wall.Build().Copy();
        var skies = new HashSet<Color>();

        // Two looks for each world: look 5 is world 2 in its alternative form, look 4 the same
        // world in its normal one.
        for (var look = 0; look < 2 * Campaign.WorldCount; look++)
        {
            var decor = Decors.Of(look / 2, alternative: look % 2 == 1).SceneObject.Copy();
            game.Step(3);

            Assert.InRange(DrawList.Current.Triangles, 10_000, 35_000);
            Assert.InRange(DrawList.Current.DrawCalls, 1, 40);
            // The fog colour stands for the sky here; Add is false if an earlier look had the same
            // one.
            Assert.True(skies.Add(Atmosphere.FogColor));
            // Without this the next look would be measured together with the old one.
            decor.Destroy();
        }
    }

    [Theory]
    [InlineData(2, "Cloud band")]
    [InlineData(4, "Ground mist")]
    public void Mist_is_drawn_drifting_and_under_the_lights_that_pool_on_the_ground(int world, string name)
    {
        using var game = new TestEngine(EmptyGame.Definition);
        SceneObject.Create("Eye").Add<Camera>().Transform.SetPose(PlayerTemplate.Eye, Quaternion.FromAngles(15, 0, 0));
        // The mesh identifies the mist among the batches; Single below fails if no batch or more
        // than one draws it.
        var mesh = Decors.Of(world, alternative: false).SceneObject.Copy().Transform.Find(name)!.Get<Renderer>()!.Mesh;
        game.Step();
        var before = DrawList.Current.Views[0].Batches.Single(batch => batch.Mesh == mesh).Instances[0].TextureOffset;
        game.Wait(4);
        var batches = DrawList.Current.Views[0].Batches.ToList();
        var mist = batches.Single(batch => batch.Mesh == mesh);

        Assert.True(Vector2.Distance(before, mist.Instances[0].TextureOffset) > 0.02f, "The mist stands still.");
        // The position in the list is taken as the drawing order, so each additive batch must come
        // after the mist.
        Assert.All(batches.Where(batch => batch.Style.Blending == Blending.Additive), light =>
            Assert.True(batches.IndexOf(light) > batches.IndexOf(mist), "A light is drawn before the mist, which veils it."));
    }

    [Fact]
    public void A_blast_beside_the_road_fells_trees_which_come_down_on_the_ground()
    {
        using var game = TestGame.InFight();
        var standing = EntityWorld.Default.Query<Tree>().Count;

        // The centre lies at X 30 and the radius is 12, so the blast covers X from 18 to 42.
        SceneEventHandler.Instance.CreatePhysicSplashAt(new Vector3(30, 0, 80), radius: 12, force: 1);
        game.Wait(3);

        var felled = Scenes.FindAll<RigidBody>();
        Assert.NotEmpty(felled);
        // A felled tree must leave the entity world as its body appears, or it would be there
        // twice.
        Assert.Equal(standing - felled.Count, EntityWorld.Default.Query<Tree>().Count);
        Assert.All(felled, tree => Assert.InRange(tree.Position.Y, -0.5f, 4));
        // Measured in degrees from the vertical, so a tree that merely leans doesn't count as
        // felled.
        Assert.All(felled, tree => Assert.True(tree.Transform.Up.AngleTo(Vector3.UnitY) > 45, "It is still upright."));
    }
}
