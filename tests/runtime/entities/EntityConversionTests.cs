/*
 * Turns scene objects into entities and checks that they collide, are drawn and pick a level of
 * detail where the objects would be. Objects are either placed in the scene, converted as
 * templates to be copied, or converted directly. The tests then step the engine and look at the
 * default world's physics and store, or at the draw list. That world is shared static state, which
 * the engine of each test is there to run.
 */
using Parapet.Runtime.Entities;

namespace Parapet.Runtime.Tests;

public sealed class EntityConversionTests : IDisposable
{
    private static readonly CollisionFilter Anything = new(1, 1);

    private readonly TestEngine engine = new();

    private static EntityWorld World => EntityWorld.Default;

    /// <summary>
    /// Looks at the first view only, and by mesh name, so a mesh to be counted has to come from
    /// NewMesh.
    /// </summary>
    private static IEnumerable<Batch> Drawn => DrawList.Current.Views[0].Batches.Where(batch => batch.Mesh.Name == "Test");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_placed_object_collides_where_its_scaled_and_turned_children_are_until_it_is_destroyed()
    {
        var root = SceneObject.Create("Rock").With(new PlacedEntity());
        root.Transform.SetPose(new Vector3(0, 0, 50), Quaternion.FromAngles(0, 90, 0));
        root.Transform.LocalScale = new Vector3(2);
        // Scaled by 2, the spur lies 10 from the rock, and the quarter turn points its X axis
        // along -Z, which puts it at Z = 40. Its radius grows to 2, so the ray meets it at 38.
        root.AddChild("Spur", new Vector3(5, 0, 0)).Add(new EntityCollider { Shape = BodyShape.Sphere(1), Filter = Anything });
        engine.Step();

        Assert.True(World.Physics.Raycast(Vector3.Zero, Vector3.UnitZ * 100, Anything, out var hit));
        Assert.Equal(38, hit.Point.Z, 0.01f);

        root.Destroy();
        engine.Step();
        Assert.Equal(0, World.Store.Count);
    }

    [Fact]
    public void A_template_is_never_drawn_but_its_copies_in_view_are_with_their_children()
    {
        SceneObject.Create("Eye").Add<Camera>();
        var template = new SceneObject("Cart");
        template.Transform.Position = Vector3.UnitZ * 10;
        template.AddChild("Wheel", Vector3.UnitY).Add(new EntityMesh { Mesh = NewMesh(), Material = Material.Lit() });
        using var templates = new TemplateStore(World.Store);
        var cart = new EntityConversion(World, templates).ConvertTemplate(template);

        World.Store.Add(World.Store.Instantiate(cart), new Position(Vector3.UnitZ * 20));
        // This copy lies behind the camera and the template itself lies before it at 10, so only
        // the copy at 20 may appear.
        World.Store.Add(World.Store.Instantiate(cart), new Position(Vector3.UnitZ * -20));
        engine.Step();

        var wheel = Assert.Single(Assert.Single(Drawn).Instances.ToArray());
        // The W column holds the place: the wheel's own height of 1 and its cart's Z of 20.
        Assert.Equal((1, 20), (wheel.Y.W, wheel.Z.W));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(25, 2)]
    [InlineData(99, 3)]
    [InlineData(101, null)]
    public void Distance_picks_one_level_of_detail_or_none(float distance, int? level)
    {
        SceneObject.Create("Eye").Add<Camera>();
        var conversion = new EntityConversion(World);
        var figure = conversion.Convert(new SceneObject("Figure"));
        World.Store.Add(figure, new Position(Vector3.UnitZ * distance));
        // Each number is the distance at which a level ends: 5 falls under 10 and gives level 0,
        // 25 lies between 20 and 30 and gives level 2, and past 100 nothing is drawn.
        World.Store.Add(figure, new LodGroup(new Vector4(10, 20, 30, 100)));
        var meshes = Enumerable.Range(0, 4).Select(_ => NewMesh()).ToList();
        foreach (var (index, mesh) in meshes.Index())
        {
            var child = conversion.Convert(
                new SceneObject("Level").With(new EntityMesh { Mesh = mesh, Material = Material.Lit() }));
            // Levels are bits of a mask, so the child at index 2 carries 4.
            World.Store.Add(child, new LodMember(1 << index));
            World.Store.Attach(child, figure);
        }

        engine.Step();

        Assert.Equal(level is null ? [] : [level.Value], Drawn.Select(batch => meshes.IndexOf(batch.Mesh)));
    }

    private static Mesh NewMesh()
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();
        mesh.Name = "Test";
        return mesh;
    }
}
