/*
 * Checks small presentation components one at a time in an empty game: renderer setters, a
 * spinner, a thrown arc and its display, mesh swapping and the animation baker. Each test builds
 * just the objects its component needs, lets frames pass where the component works over time, and
 * reads the result. Skeleton supplies figures with one cube per named bone for the swapping and
 * baking tests.
 */
namespace Parapet.Game.Tests;

public sealed class PresentationComponentTests : IDisposable
{
    private static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One).Build();

    private readonly TestEngine game = new(EmptyGame.Definition);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Setters_and_scrollers_change_only_their_own_renderer()
    {
        // Both surfaces use this one material, so a component that wrote to it directly would
        // change both of them and the asset too. The last assertion checks that it is untouched.
        var shared = new Material();
        shared.SetTextureOffset("_MainTex", new Vector2(1, 0));
        var renderer = new Renderer { Surfaces = [new(Cube, shared), new(Cube, shared)] };
        SceneObject.Create("Prop").With(
            renderer,
            new SetColorAtStart { rnd = renderer, color = Color.Red },
            new RandomColor { matIndex = 1, colors = [Color.Blue] },
            new ChangeRenderQueue { renderQueue = 3100, matIndex = [1] },
            new OffsetAnimator { rnd = renderer, speed = 2 });

        game.Wait(1);

        Assert.Equal((Color.Red, 2000), (renderer.Material.Color, renderer.Material.RenderQueue));
        Assert.Equal((Color.Blue, 3100), (renderer.MaterialAt(1).Color, renderer.MaterialAt(1).RenderQueue));
        // The scroll adds to the starting offset: (1, 0) plus one second at speed 2 on both axes
        // is (3, 2).
        Assert.Equal(0, Vector2.Distance(new Vector2(3, 2), renderer.Material.GetTextureOffset("_MainTex")), 0.001f);
        Assert.Equal((Color.White, new Vector2(1, 0)), (shared.Color, shared.GetTextureOffset("_MainTex")));
    }

    [Fact]
    public void A_slowing_spinner_runs_on_to_its_end_angle_and_stays_there()
    {
        var spinner = SceneObject.Create("Wheel").Add(new Spinner
        {
            DesiredSpeed = 360,
            stopRotationTo = true,
            speedTreshold = 100,
            endEuler = new Vector3(0, 270, 0),
            eulerDeltaTreshold = 2,
        });

        spinner.DesiredSpeed = 0;
        game.Wait(1);
        // Under its threshold of 100 the wheel is not simply braked to zero: it keeps enough speed
        // to reach the end angle.
        Assert.InRange(spinner.Speed, 80, 100);

        game.Wait(6);
        // Six seconds leave ample time to come within the 2 degrees around 270 at which the wheel
        // stops.
        Assert.Equal(0, spinner.Speed);
        Assert.Equal(270, spinner.Transform.LocalAngles.Y, 2f);
    }

    [Fact]
    public void A_trajectory_ends_on_the_ground_at_its_range_with_the_marker_just_above()
    {
        // The top of the box lies at -0.51 + 0.5 = -0.01, just under the height at which the range
        // is measured.
        SceneObject.Create("Ground").Add(new BoxCollider { Size = new Vector3(100, 1, 100), Center = new Vector3(0, -0.51f, 0) });
        var thrower = SceneObject.Create("Thrower");
        var trajectory = thrower.Add(new Trajectory { mask = ScenePhysics.AllLayers });
        var display = thrower.Add(new TrajectoryDisplay
        {
            Line = thrower.Add(new LineRenderer { InWorldSpace = false }),
            DestinationTarget = SceneObject.Create("Marker").Transform,
        });
        // The speed is derived from a range of 10 at 30 degrees, so GetRange must lead back to 10.
        trajectory.Setup(30, Trajectory.GetInitSpeedFromRange(10, 30), 0.3f);
        game.Step(2);

        display.UpdateDisplay();

        Assert.Equal(10, trajectory.GetRange(), 0.001f);
        // Hitting the ground ends the line early; an arc that meets nothing has 50 points.
        Assert.Equal(35, display.Line.Points.Length);
        // The marker sits 0.05 above the surface: -0.01 + 0.05 = 0.04.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0.04f, 10), display.DestinationTarget!.Position), 0.03f);
    }

    [Fact]
    public void A_trajectory_with_no_speed_and_nothing_to_hit_is_a_straight_line_of_fifty_points()
    {
        var arc = SceneObject.Create("Thrower").Add(new Trajectory { InitialSpeed = 0 }).GetTrajectory();

        Assert.Equal(50, arc.Count);
        Assert.All(arc.Points, point => Assert.Equal(point.Z, point.Y));
        Assert.Equal(0, arc.FinalNormal.AngleTo(new Vector3(0, 1, 1)), 0.1f);
        // A full turn gives the range formula a sine of zero to divide by, so no finite speed
        // reaches the distance.
        Assert.Equal(float.PositiveInfinity, Trajectory.GetInitSpeedFromRange(5, 360));
    }

    [Fact]
    public void A_swapped_mesh_takes_the_wearers_bones_by_name()
    {
        var wearer = Skeleton("Hip", "Head");
        var (hip, head) = (wearer.Bones[0], wearer.Bones[1]);
        var model = Skeleton("Head", "Tail", "Hip");

        SkinnedMeshUpdater.SetMeshWithBones(wearer, new MeshInfo { mesh = model.Mesh!, meshRenderer = model });

        Assert.Same(model.Mesh, wearer.Mesh);
        // The bones follow the order of the new model, Head, Tail, Hip, since its mesh refers to
        // them by index. The wearer has no Tail, and that place stays null so the others do not
        // shift.
        Assert.Equal([head, null, hip], wearer.Bones);
    }

    [Fact]
    public void The_baker_writes_a_row_of_vertices_for_each_step_of_a_clip()
    {
        var figure = Skeleton("Hip").SceneObject;
        // The bone rises 8 units over the clip, which over 8 rows makes 1 unit per row.
        var rise = new AnimationClip("Rise", 0.3f).Move("Hip", (0, Vector3.Zero), (0.3f, new Vector3(0, 8, 0)));
        figure.Add(new AnimationController { Graph = new AnimationGraph(rise) });
        var baker = figure.Add<AnimatorTextureBaker>();

        game.Step(15);

        var positions = baker.Textures[0];
        Assert.Equal(["Figure.Rise.posTex", "Figure.Rise.normTex", "Figure.Rise.tangentTex"], baker.Textures.Select(t => t.Name));
        // The cube has 24 vertices, four for each face, and the texture is 32 wide, the next power
        // of two.
        Assert.Equal((32, 8), (positions.Width, positions.Height));
        // Column 23 is the last vertex, and green holds its height: four rows make 4 units. Column
        // 24 belongs to no vertex and stays clear.
        Assert.Equal(4, positions.GetPixel(23, 4).G - positions.GetPixel(23, 0).G, 0.01f);
        Assert.Equal(Color.Clear, positions.GetPixel(24, 0));
    }

    private static SkinnedRenderer Skeleton(params string[] bones)
    {
        var figure = SceneObject.Create("Figure");
        // Each bone gets its own cube in the mesh, and its transform is a child of the figure
        // under the given name, which is what lookups by name rely on.
        return figure.Add(new SkinnedRenderer
        {
            Mesh = Mesh.Skinned([.. bones.Select(_ => Cube)]),
            Bones = [.. bones.Select(name => figure.AddChild(name).Transform)],
        });
    }
}
