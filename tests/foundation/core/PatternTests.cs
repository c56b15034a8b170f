/*
 * Exercises state machines, their updater, animator state behaviours, pooled prototypes and
 * version tracking. The small nested classes mostly append to a list of calls, so a test can
 * compare the exact order and number of callbacks in one assertion. The engine is stepped by hand,
 * so ticks and delayed destruction happen only where a test asks for them.
 */
using EZAnimatorStateMachine;
using QuillmarTools.Core.DesignPatterns;
using QuillmarTools.Core.DesignPatterns.Helpers;
using QuillmarTools.Core.Helpers;

namespace Parapet.Foundation.Tests;

public sealed class PatternTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_machine_ticks_its_current_state_and_ignores_switches_that_change_nothing()
    {
        // The machine under test is a copy, so the states must be tied to the copied Door and not
        // to the one they were first added to.
        var door = new SceneObject("Door").With(new Door(), new Locked(), new Shut()).Copy().Get<Door>()!;

        // Only the first switch counts: the second names the current state, and string is no state
        // of this machine.
        door.SwitchToState(typeof(Shut));
        door.SwitchToState(typeof(Shut));
        door.SwitchToState(typeof(string));
        engine.Step();
        // Enabling Locked ends Shut first. Disabling it leaves no current state, so the last step
        // adds no tick.
        door.States[0].EnableState();
        door.States[0].DisableState();
        engine.Step();

        Assert.Equal(["start Shut", "tick Shut", "end Shut", "start Locked", "end Locked"], door.Calls);
    }

    [Fact]
    public void The_updater_is_there_from_the_start_and_passes_the_ticks_on_in_the_frames_order()
    {
        var ticks = new List<string>();
        // Subscribed in the reverse of the expected order, so the result can only come from the
        // updater itself.
        StateMachineUpdater.Instance.OnLateUpdate += () => ticks.Add("late");
        StateMachineUpdater.Instance.OnUpdate += () => ticks.Add("frame");
        StateMachineUpdater.Instance.OnFixedUpdate += () => ticks.Add("physics");

        // A frame of 0.05 seconds holds two physics ticks, and both come before the frame's own
        // tick.
        engine.Step(frameTime: 0.05f);

        Assert.Equal(["physics", "physics", "frame", "late"], ticks);
    }

    [Fact]
    public void A_state_behaviour_disabled_while_active_reports_its_exit_once()
    {
        var (calls, behaviour) = (new List<string>(), new Recorder());
        var controller = new AnimationController();
        // The list of calls serves as the context, which is why Recorder can add to _StateMachine
        // directly.
        behaviour.InitializeWithContext(controller, calls);

        behaviour.OnStateEnter(controller);
        // The repeated enter adds nothing, and Disable already reports the exit, so the later
        // OnStateExit stays silent. Of the two updates, one is reported.
        behaviour.OnStateEnter(controller);
        behaviour.Disable();
        behaviour.OnStateUpdate(controller);
        behaviour.Enable();
        behaviour.OnStateExit(controller);
        behaviour.OnStateUpdate(controller);

        Assert.Equal(["entered", "exited", "updated"], calls);
    }

    [Fact]
    public void Clones_of_clones_return_to_the_original_which_takes_only_its_pooled_ones_with_it()
    {
        var original = SceneObject.Create("List").AddChild("Row", Vector3.One).Add<Row>();
        var clone = original.Clone();
        var grandchild = clone.Clone();
        engine.Step();
        Assert.Equal((false, true, Vector3.One), (original.IsRunning, clone.IsRunning, clone.Transform.LocalPosition));

        // The second Unclone must do nothing. If it pooled the same row twice, the two Clone calls
        // below would hand out one object to two users.
        grandchild.Unclone();
        grandchild.Unclone();
        Assert.Same(grandchild, original.Clone());
        Assert.NotSame(grandchild, original.Clone());

        grandchild.Unclone();
        // The grandchild is back in the pool and dies with the original; the clone is still in use
        // and lives on.
        original.SceneObject.Destroy();
        engine.Step();
        Assert.Equal((true, false), (clone.IsAlive(), grandchild.IsAlive()));
    }

    [Fact]
    public void Only_the_first_run_of_a_version_counts_as_an_update()
    {
        var updates = new List<string>();
        // Nothing is stored before the first run, so the previous version reads 0.0.0. The
        // relaunch finds the current version stored and must not call back.
        AppVersion.Instance.WhenUpdated((previous, current) => updates.Add($"{previous} to {current}"));
        engine.Relaunch();
        AppVersion.Instance.WhenUpdated((_, _) => updates.Add("again"));

        Assert.Equal([$"0.0.0 to {Preferences.GetString("AppVersion")}"], updates);
    }

    private sealed class Door : StateMachineComponent<Door>
    {
        public List<string> Calls { get; } = [];
    }

    /// <summary>
    /// Uses the runtime type's name, so that Locked can inherit the recording and still be told
    /// apart.
    /// </summary>
    private class Shut : State<Door>
    {
        public override void StartState() => Context.Calls.Add($"start {GetType().Name}");
        public override void UpdateState() => Context.Calls.Add($"tick {GetType().Name}");
        public override void EndState() => Context.Calls.Add($"end {GetType().Name}");
    }

    private sealed class Locked : Shut;

    private sealed class Recorder : EZStateBehaviour<List<string>>
    {
        protected override void OnStateEntered() => _StateMachine.Add("entered");
        protected override void OnStateUpdated() => _StateMachine.Add("updated");
        protected override void OnStateExited() => _StateMachine.Add("exited");
    }

    private sealed class Row : Prototype<Row>
    {
        protected override void OnClone() { }
        protected override void OnUnclone() { }
    }
}
