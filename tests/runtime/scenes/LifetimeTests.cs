/*
 * Checks when component hooks run as objects are copied, activated, loaded, kept and destroyed.
 * Spy components write "name hook" entries into the shared calls list, and the tests step the
 * engine and then examine that list. Objects made with Spied are silent templates until they are
 * copied or loaded as part of a scene. The last test leaves hooks aside and checks the arithmetic
 * of reparenting.
 */
namespace Parapet.Runtime.Tests;

public sealed class LifetimeTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void Hooks_run_in_order_over_a_whole_life()
    {
        using var engine = new TestEngine();
        var template = Spied("a");
        Assert.Empty(calls);

        var copy = template.Copy();
        // The frame is long enough for exactly one physics step, which comes after the first-frame
        // hook and before the frame hook.
        engine.Step(frameTime: 0.021f);
        copy.Destroy();
        // The component counts as dead straight after Destroy, before another frame has run.
        Assert.False(copy.Get<Spy>().IsAlive());
        engine.Step();

        Assert.Equal(["a create", "a enable", "a first", "a physics", "a frame", "a after", "a disable", "a destroy"], calls);
    }

    [Fact]
    public void An_inactive_object_is_created_at_its_first_activation_and_has_one_first_frame()
    {
        using var engine = new TestEngine();
        var sceneObject = Spied("a").SetActive(false).Copy();
        engine.Step();
        Assert.Empty(calls);

        for (var i = 0; i < 2; i++)
        {
            sceneObject.SetActive(true);
            engine.Step();
            sceneObject.SetActive(false);
        }

        // Two rounds of activation enable the object twice and give it two frames, but creation
        // and the first-frame hook belong to the first round only.
        Assert.Equal((1, 2, 1, 2), (Count("a create"), Count("a enable"), Count("a first"), Count("a frame")));
    }

    [Fact]
    public void Execution_order_holds_across_a_scene_and_what_an_early_hook_destroys_never_lives()
    {
        // SelfDestruct has the earlier execution order, so it destroys "doomed" before the spy on
        // the child "b" is created. If hooks ran object by object without regard to order, "b"
        // could leave entries.
        var game = Game(() => [Spied("a"), new SceneObject("doomed").With(new SelfDestruct()).With(Spied("b"))]);
        using var engine = new TestEngine(game);
        engine.Step();

        Assert.DoesNotContain(calls, call => call.StartsWith('b'));
        Assert.Equal("a", Assert.Single(Scenes.FindAll<Spy>()).Name);
    }

    [Fact]
    public void A_load_waits_for_its_activation_and_spares_what_is_kept()
    {
        using var engine = new TestEngine(Game(() => [Spied("old").With(Spied("kept"))], () => [Spied("new")]));
        // "kept" starts as a child of "old", which the load destroys, so keeping it must also save
        // it from its parent's end.
        Scenes.FindByName("kept")!.KeepAcrossLoads();

        var load = Scenes.Load(1);
        load.AllowActivation = false;
        engine.Step(5);
        // Without permission to activate, the load stays at ReadyProgress however many frames
        // pass, and scene 0 remains current.
        Assert.Equal((SceneLoad.ReadyProgress, 0), (load.Progress, Scenes.CurrentIndex));

        load.AllowActivation = true;
        engine.Step();
        Assert.True(load.IsDone);
        Assert.Equal(["kept", "new"], Scenes.FindAll<Spy>().Select(spy => spy.Name));
        Assert.True(calls.IndexOf("old destroy") < calls.IndexOf("new create"));
        Assert.Equal(0, Count("kept disable"));
    }

    [Fact]
    public void A_component_destroyed_before_it_is_put_on_an_object_never_lives()
    {
        using var engine = new TestEngine();
        var spy = new Spy { Record = calls.Add };
        // The component is destroyed while it has no object, so adding it afterwards must neither
        // revive it nor run a hook.
        spy.DestroyComponent();
        engine.Step();

        SceneObject.Create("a").Add(spy);
        engine.Step();

        Assert.False(spy.IsAlive());
        Assert.Empty(calls);
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var engine = new TestEngine();
        // Throws for the frame hook alone, so "faulty" is created and enabled normally first. The
        // discard turns the conditional into a statement that an Action can hold.
        SceneObject.Create("faulty")
            .Add(new Spy { Record = call => _ = call == "faulty frame" ? throw new FormatException("boom") : 0 });
        Spied("a").Copy();
        engine.Step();

        engine.ExpectError("boom");
        Assert.Equal(1, Count("a frame"));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_under_a_turned_and_scaled_parent()
    {
        using var engine = new TestEngine();
        var parent = SceneObject.Create("parent").Transform;
        (parent.Position, parent.Angles, parent.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(2));
        var child = SceneObject.Create("child").Transform;
        child.Position = new Vector3(9, 0, 0);

        child.SetParent(parent);
        // The child lies 4 along X from the parent. Undoing the quarter turn puts that offset on
        // Z, and undoing the scale of 2 halves it to 2.
        Assert.True(Vector3.Distance(new(0, 0, 2), child.LocalPosition) < 1e-4f);

        parent.Angles = Vector3.Zero;
        // With the turn gone, the local 2 on Z is doubled by the scale and added to the parent's
        // position: (5, 0, 0) + (0, 0, 4).
        Assert.True(Vector3.Distance(new(5, 0, 4), child.Position) < 1e-4f);
    }

    private static GameDefinition Game(params Func<IEnumerable<SceneObject>>[] scenes) =>
        new() { Code = typeof(LifetimeTests).Assembly, Scenes = scenes };

    /// <summary>
    /// Copies go on recording into this test's list, because the list lies outside the copied tree.
    /// </summary>
    private SceneObject Spied(string name) => new SceneObject(name).With(new Spy { Record = calls.Add });

    private int Count(string call) => calls.Count(made => made == call);

    /// <summary>
    /// Places its hooks ahead of those of Spy, which has no order of its own.
    /// </summary>
    [ExecutionOrder(-10)]
    private sealed class SelfDestruct : Component
    {
        protected override void OnCreate() => SceneObject.Destroy();
    }

    private sealed class Spy : Component
    {
        public required Action<string> Record { get; init; }

        protected override void OnCreate() => Record($"{Name} create");
        protected override void OnEnable() => Record($"{Name} enable");
        protected override void OnFirstFrame() => Record($"{Name} first");
        protected override void OnPhysicsStep() => Record($"{Name} physics");
        protected override void OnFrame() => Record($"{Name} frame");
        protected override void OnAfterFrame() => Record($"{Name} after");
        protected override void OnDisable() => Record($"{Name} disable");
        protected override void OnDestroy() => Record($"{Name} destroy");
    }
}
