/*
 * Builds small scenes in a TestEngine, steps it and inspects the resulting DrawList: views,
 * batches, instances and sprite quads. The fixture supplies one camera at the origin looking along
 * positive Z, and most scenes are cubes placed in front of it. The list describes the last stepped
 * frame, so a test changes the scene, steps, and only then reads. Virtual cameras, particles and
 * trails are covered through the same loop.
 */
namespace Parapet.Runtime.Tests;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// Stands on its origin, so its centre is half a unit up. Sharing one mesh lets cubes fall into
    /// one batch.
    /// </summary>
    private static readonly Mesh Cube = new MeshBuilder().Box(new(0, 0.5f, 0), Vector3.One).Build();
    private static readonly Vector3 Ahead = new(0, 0, 20);

    private readonly TestEngine game = new();
    private readonly Camera camera;

    public DrawListTests() => camera = SceneObject.Create("Eye").Add<Camera>();

    /// <summary>
    /// The last view in the list, which belongs to the camera with the highest order. It is looked
    /// up on each use because a step can change the list.
    /// </summary>
    private static CameraView View => DrawList.Current.Views[^1];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Renderers_with_their_own_colours_share_a_draw_call_and_leave_the_shared_material_alone()
    {
        var shared = Material.Lit(Color.Blue);
        var first = Show(Ahead, shared);
        first.OwnMaterial.SetColor("_BaseColor", Color.Red);
        // The copy starts from the red own material, and turning it green must leave the first one
        // red.
        first.SceneObject.Copy().Get<Renderer>()!.OwnMaterial.Color = Color.Green;
        Show(Ahead, shared);

        game.Step();

        var colors = Assert.Single(View.Batches).Instances.ToArray().Select(instance => Color.FromVector(instance.Color));
        Assert.Equal([Color.Red, Color.Green, Color.Blue], colors);
        // Three cubes of 12 triangles in one draw call, plus a second draw call that adds two
        // triangles.
        Assert.Equal((3 * 12 + 2, 2), (DrawList.Current.Triangles, DrawList.Current.DrawCalls));
    }

    /// <summary>
    /// The rows go, in order: straight ahead, near the side edge, past it, behind the camera,
    /// beyond the far limit, and on the layer that the mask leaves out.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0, true)]
    [InlineData(6.9f, 20, 0, true)]
    [InlineData(9, 20, 0, false)]
    [InlineData(0, -20, 0, false)]
    [InlineData(0, 2000, 0, false)]
    [InlineData(0, 20, 5, false)]
    public void Only_what_is_in_view_on_a_shown_layer_is_drawn(float x, float z, int layer, bool isDrawn)
    {
        camera.CullingMask = ~(1 << 5);
        var renderer = Show(new(x, 0, z));
        renderer.SceneObject.Layer = layer;

        game.Step();

        Assert.Equal((isDrawn, isDrawn), (View.Batches.Count == 1, renderer.IsVisible));
    }

    [Fact]
    public void Batches_go_by_queue_with_solid_things_before_see_through_ones()
    {
        // Added in the reverse of the expected order, so the order of creation cannot pass for
        // sorting.
        Show(Ahead, new Material { RenderQueue = 4000 });
        Show(Ahead, Material.Transparent(Color.White));
        Show(Ahead);

        game.Step();

        Assert.Equal([2000, 3000, 4000], View.Batches.Select(batch => batch.Style.RenderQueue));
    }

    /// <summary>
    /// A solid clear on the later camera wipes what the first one drew, so one view is left.
    /// Clearing only depth keeps the first picture visible, so both views stay.
    /// </summary>
    [Theory]
    [InlineData(CameraClear.SolidColor, 1)]
    [InlineData(CameraClear.DepthOnly, 2)]
    public void A_camera_that_another_covers_is_not_drawn(CameraClear clear, int views)
    {
        SceneObject.Create("Second").Add(new Camera { Order = 1, Clear = clear });

        game.Step();

        Assert.Equal((views, clear), (DrawList.Current.Views.Count, View.Clear));
    }

    [Fact]
    public void Screen_points_agree_with_the_picture_and_lead_back_to_the_world()
    {
        camera.Transform.SetPose(new(0, 20, -10), Quaternion.FromAngles(15, 10, 0));
        var point = new Vector3(20, 15, 60);
        game.Step();

        var onScreen = camera.WorldToScreen(point);

        var clip = Vector4.Transform(new Vector4(point, 1), View.WorldToClip);
        // Seen from the camera the point is about 16 degrees to the right, beyond the yaw of 10,
        // and about 4 degrees down, less than the pitch of 15. That puts it right of and above the
        // centre.
        Assert.True(onScreen.X > Screen.Center.X && onScreen.Y > Screen.Center.Y);
        // Dividing by W gives -1 to 1; adding one and multiplying by the centre turns that into
        // pixels from 0 to the full size.
        Assert.Equal(0, Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) * Screen.Center, onScreen.AsVector2()), 0.1f);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(onScreen)), 0.01f);
    }

    /// <summary>
    /// Two steps follow each change, so a listener told again in every frame would hear eight times
    /// instead of four.
    /// </summary>
    [Fact]
    public void A_listener_hears_once_of_each_change_of_visibility()
    {
        var renderer = Show(Ahead);
        var watcher = renderer.SceneObject.Add<Watcher>();

        game.Step(2);
        renderer.Transform.Position = -Ahead;
        game.Step(2);
        renderer.Transform.Position = Ahead;
        game.Step(2);
        renderer.Enabled = false;
        game.Step(2);

        Assert.Equal([true, false, true, false], watcher.Heard);
    }

    /// <summary>
    /// The rows sample the fling at rest, in the air, on the ground and below it. The range is the
    /// height of the cube's centre, which is 0.5 while it stands.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.49f, 0.51f)]
    [InlineData(0.18f, 2, 10)]
    [InlineData(0.55f, 0.2f, 0.4f)]
    [InlineData(0.9f, -1, -0.5f)]
    public void A_flung_body_stands_flies_lies_and_sinks_as_its_progress_runs(float progress, float lowest, float highest)
    {
        Show(Ahead, new Material { Fling = new Fling() }).OwnMaterial.SetFloat("_AnimProgress", progress);

        game.Step();

        // The instance's Y row times the mesh centre, with 1 as its fourth part so that the
        // translation counts, gives the centre's world height.
        Assert.InRange(Vector4.Dot(View.Batches[0].Instances[0].Y, new Vector4(Cube.Center, 1)), lowest, highest);
    }

    [Fact]
    public void The_brain_cuts_to_its_first_camera_and_glides_to_the_next_on_its_channel()
    {
        camera.SceneObject.Add(new CameraBrain { BlendTime = 1 });
        SceneObject.Create("First").Add<VirtualCamera>().Transform.Position = new(10, 0, 0);
        // Has the higher priority but another channel, so the brain must ignore it.
        SceneObject.Create("Elsewhere").Add(new VirtualCamera { Channel = 1, Priority = 9 });
        game.Step();
        Assert.Equal(10, camera.Transform.Position.X);

        SceneObject.Create("Second").Add(new VirtualCamera { FieldOfView = 40 }).Transform.Position = new(20, 0, 0);
        game.Wait(0.5f);
        // Half of the blend time has passed, so the camera is midway between 10 and 20. The second
        // camera wins as the newer one of equal priority.
        Assert.Equal(15, camera.Transform.Position.X, 0.1f);

        game.Wait(0.6f);
        Assert.Equal((20, 40), (camera.Transform.Position.X, camera.FieldOfView));
    }

    [Fact]
    public void A_burst_appears_where_its_effect_was_placed_after_being_enabled_and_then_dies_out()
    {
        var template = new SceneObject("Puff").With(new ParticleEffect { Burst = 5, Lifetime = 0.5f });

        var effect = template.Copy().Get<ParticleEffect>()!;
        (effect.Transform.Position, effect.Transform.LocalScale) = (Ahead, new Vector3(3));
        game.Step();

        var quad = View.Sprites.Quads[0];
        Assert.Equal(5, View.Sprites.Count);
        // A and C are opposite corners, so their midpoint is the particle's centre. A to B is an
        // edge, as long as the scale.
        Assert.Equal(0, Vector3.Distance(Ahead, (quad.A.Position + quad.C.Position) / 2), 0.001f);
        Assert.Equal(3, Vector3.Distance(quad.A.Position, quad.B.Position), 0.001f);
        game.Wait(0.6f);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void Playing_and_stopping_an_effect_reach_its_children()
    {
        var parent = SceneObject.Create("Fire").Add(new ParticleEffect { PlayOnEnable = false });
        var smoke = parent.SceneObject.AddChild("Smoke").Add(new ParticleEffect
        {
            PlayOnEnable = false,
            Rate = 30,
            Looping = true,
        });

        parent.Play();
        game.Wait(2);
        // Thirty particles a second that live one second settle at about 30. Stopping ends the
        // supply but lets living ones age, so half are left after half a second.
        Assert.InRange(smoke.Count, 29, 31);

        parent.Stop();
        game.Wait(0.5f);
        Assert.InRange(smoke.Count, 14, 16);
    }

    [Fact]
    public void A_trail_keeps_only_its_recent_way_and_does_not_join_up_two_uses()
    {
        var trail = SceneObject.Create("Shot").Add(new Trail { Lifetime = 0.1f });
        for (var frame = 0; frame < 30; frame++)
        {
            trail.Transform.Position = Ahead with { X = frame };
            game.Step();
        }

        // A lifetime of 0.1 seconds is six frames, so the oldest point kept is at 29 - 6 = 23.
        Assert.Equal(23, View.Sprites.Quads.ToArray().Min(quad => quad.B.Position.X), 0.1f);

        trail.SceneObject.SetActive(false).SetActive(true).Transform.Position = Ahead;
        game.Step();
        // A single new point makes no quad. Any quad here would be the old way joined to the new
        // place.
        Assert.Equal(0, View.Sprites.Count);
    }

    [Fact]
    public void A_steady_scene_is_listed_without_allocating()
    {
        Show(Ahead);
        Show(Ahead, Material.Additive(Color.Red));
        SceneObject.Create("Smoke").Add(new ParticleEffect { Rate = 60, Looping = true, Speed = 30 });
        SceneObject.Create("Debris").Add(new ParticleEffect { Rate = 60, Looping = true, Mesh = Cube });
        // Lets particle counts settle and buffers reach their full size before measuring.
        game.Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(100);

        // Even one small object a frame would come to more than 1000 bytes over 100 frames, so the
        // allowance covers only stray allocations.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    private static Renderer Show(Vector3 position, Material? material = null)
    {
        var renderer = SceneObject.Create("Cube").Add(new Renderer { Mesh = Cube, Material = material ?? new Material() });
        renderer.Transform.Position = position;
        return renderer;
    }

    private sealed class Watcher : Component, IVisibilityListener
    {
        public List<bool> Heard { get; } = [];

        public void OnBecameVisible() => Heard.Add(true);

        public void OnBecameInvisible() => Heard.Add(false);
    }
}
