/*
 * Plays small clips on copies of a figure and reads the result off its arm: position, scale, a
 * value and a count of signals. Each test spawns its figure, lets engine time pass and compares
 * with numbers worked out from the clip's keys. The clips are shared between tests, so what
 * changes must live in the copies. The arm rests at a height of 1, which is added to what a clip
 * moves it by.
 */
namespace Parapet.Runtime.Tests;

public sealed class AnimationTests : IDisposable
{
    private static readonly AnimationClip Idle = new("Idle", 1);

    /// <summary>
    /// Lifts the arm by 4 over one second, and signals halfway.
    /// </summary>
    private static readonly AnimationClip Raise = new AnimationClip("Raise", 1)
        .Move("Arm", (0, Vector3.Zero), (1, new(0, 4, 0)))
        .Signal<Counter>(0.5f, "Arm", counter => counter.Count++);

    private static readonly AnimationClip Pulse = new AnimationClip("Pulse", 1, loop: true)
        .Scale("Arm", (0, 1), (0.5f, 3), (1, 1))
        .Value<Counter>("Arm", (counter, value) => counter.Level = value, (0, 1), (1, 5))
        .Signal<Counter>(0, "Arm", counter => counter.Count++);

    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_trigger_plays_a_copy_s_own_clip_from_its_rest_pose_signals_once_and_returns()
    {
        var graph = new AnimationGraph(Idle, Raise).OnTrigger("go", to: "Raise").AtEnd("Raise", to: "Idle");
        var (controller, arm) = Spawn(new AnimationController { Graph = graph });
        var (_, bystander) = Spawn(new AnimationController { Graph = graph });

        controller.SetTrigger("go");
        engine.Wait(0.75f);
        // Three quarters of the way the clip adds 0.75 * 4 = 3 to the resting height of 1. The
        // bystander shares the graph but got no trigger, so it must not move.
        Assert.Equal(1 + 3, arm.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(1, bystander.Transform.LocalPosition.Y);

        engine.Wait(2);
        Assert.Equal(("Idle", 1, 1f), (controller.CurrentState, arm.Count, arm.Transform.LocalPosition.Y));
    }

    [Fact]
    public void A_loop_signals_once_a_lap_and_a_layer_counts_by_its_weight()
    {
        var (controller, arm) = Spawn(new AnimationController { Graph = new AnimationGraph(Idle).Layer(new(Pulse), 0.5f) });

        // Ten steps of 0.25 s make two and a half laps, with signals at 0, 1 and 2 s. Halfway
        // through a lap both scale and value are 3, and a weight of 0.5 brings them halfway from
        // 1, to 2.
        engine.Step(10, 0.25f);
        Assert.Equal((3, 2f, 2f), (arm.Count, arm.Transform.LocalScale.X, arm.Level));

        controller.SetLayerWeight(1, 0);
        engine.Step();
        Assert.Equal((1f, 1f), (arm.Transform.LocalScale.X, arm.Level));
    }

    [Fact]
    public void Disabling_freezes_the_pose_and_deactivating_starts_over()
    {
        var graph = new AnimationGraph(Idle, Raise).OnTrigger("go", to: "Raise").Behaviour<Diary>("Raise");
        var (controller, arm) = Spawn(new AnimationController { Graph = graph });

        controller.Enabled = false;
        // Playing still poses a disabled controller: a quarter of the way the arm is at 1 + 0.25 *
        // 4 = 2, and the second that follows must not move it.
        controller.Play("Raise", 0.25f);
        engine.Wait(1);
        Assert.Equal(2, arm.Transform.LocalPosition.Y);

        controller.Enabled = true;
        controller.SetTrigger("go");
        // The graph has no way from Raise back to Idle, so only starting over can lead there. The
        // waiting trigger must be lost too, or the step would enter Raise again and the diary
        // would hold a second "enter".
        controller.SceneObject.SetActive(false).SetActive(true);
        engine.Step();
        Assert.Equal(("Idle", 1f), (controller.CurrentState, arm.Transform.LocalPosition.Y));
        Assert.Equal(["enter", "exit"], controller.GetBehaviours<Diary>().Single().Entries);
    }

    [Fact]
    public void An_unknown_parameter_or_target_is_reported()
    {
        var clip = new AnimationClip("Wave", 1).Scale("Leg", (0, 2));
        var (controller, _) = Spawn(new AnimationController { Graph = new(clip) });

        controller.SetBool("Run", true);
        engine.Step(3);

        engine.ExpectError("no parameter 'Run'");
        engine.ExpectError("no child named 'Leg'");
    }

    [Fact]
    public void A_timeline_waits_to_be_played_and_can_be_restarted()
    {
        var (timeline, arm) = Spawn(new Timeline { Clip = Raise });
        engine.Wait(1);
        timeline.Play();
        engine.Wait(0.75f);
        // The signal at 0.5 s has been passed once by now. Playing again from the beginning passes
        // it a second time, whereas going on from 0.75 s would leave the count at 1.
        timeline.Stop();
        timeline.Play();
        engine.Wait(2);

        Assert.Equal((2, false, 1f), (arm.Count, timeline.IsPlaying, arm.Transform.LocalPosition.Y));
    }

    private static (T Player, Counter Arm) Spawn<T>(T player) where T : Component
    {
        // The arm sits below Body, not directly below the figure, so clips have to find it by name
        // deeper down.
        new SceneObject("Figure").With(player).AddChild("Body").AddChild("Arm", Vector3.UnitY).Add<Counter>();
        var copy = player.Copy();
        return (copy, copy.GetInChildren<Counter>()!);
    }

    private sealed class Counter : Component
    {
        public int Count { get; set; }

        public float Level { get; set; }
    }

    /// <summary>
    /// Made by the controller from the type given to the graph, so a test gets at it through
    /// GetBehaviours.
    /// </summary>
    private sealed class Diary : StateBehaviour
    {
        public List<string> Entries { get; } = [];

        public override void OnStateEnter(AnimationController controller) => Entries.Add("enter");

        public override void OnStateExit(AnimationController controller) => Entries.Add("exit");
    }
}
