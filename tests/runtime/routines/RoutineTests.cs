/*
 * Pins how routines pause, end and clean up, on an engine stepped by hand. A routine is an
 * IEnumerable of Pause whose first stretch runs inside Run and whose later ones run during Step.
 * Two objects take part: owner, with a Host whose routines are ended in many ways, and other,
 * which mostly survives to watch. Tests write events to a list and compare the whole list, since
 * the order of finally blocks, disable hooks and resumed waiters is what matters. End turns the
 * name of an ending into the call that causes it.
 */
namespace Parapet.Runtime.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Transform owner = SceneObject.Create("owner").Transform;
    private readonly Transform other = SceneObject.Create("other").Transform;
    private readonly List<int> frames = [];
    private readonly Host host;

    public RoutineTests() => host = owner.SceneObject.Add<Host>();

    /// <summary>
    /// The words matter: End switches on them, and tests look for their endings and for " by its ".
    /// </summary>
    private static readonly string[] EndingNames = ["stopped", "all stopped", "deactivated", "destroyed", "component destroyed"];

    public static TheoryData<string> Endings => new(EndingNames);

    /// <summary>The endings that end every routine of a component, each from outside and from the step of one of them.</summary>
    public static TheoryData<string, bool> EndingsOfAll => Table(EndingNames.Skip(1), [false, true]);

    /// <summary>Each ending, also from the routine's own step, with each thing that a finally block can switch off.</summary>
    public static TheoryData<string, string> EndingsAndSwitches =>
        Table(EndingNames.Concat(["stopped by its step", "all stopped by its step", "all stopped by its first step"]),
            ["its object", "its component", "another object"]);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Each_kind_of_pause_ends_in_its_frame_under_slow_motion()
    {
        Clock.TimeScale = 0.5f;
        owner.Run(Noting(Pause.NextFrame, Pause.Seconds(0.5f), Pause.RealSeconds(0.5f), Pause.Until(() => Clock.Frame >= 100),
            Pause.EndOfFrame, Pause.For(Noting(Pause.NextFrame))));
        engine.Step(120);

        // Frame 0 is noted inside Run. Half a second at half speed takes 60 frames, so 1 becomes
        // 61; half a real second takes 30, so 91. The end of frame 100 is still frame 100, and so
        // is the start of the nested steps. In 101 the nested steps and then the outer ones go on.
        Assert.Equal([0, 1, 61, 91, 100, 100, 100, 101, 101], frames);
    }

    [Fact]
    public void Routines_go_on_each_frame_in_the_order_they_first_paused()
    {
        var happened = new List<string>();
        host.Run(Outer());
        engine.Step();

        Assert.Equal(["inner", "outer"], happened);

        IEnumerable<Pause> Outer()
        {
            // The inner routine runs to its first pause inside this call, before the outer one has
            // paused, so it goes first in the next frame.
            host.Run(Inner());
            yield return Pause.NextFrame;
            happened.Add("outer");
        }

        IEnumerable<Pause> Inner()
        {
            yield return Pause.NextFrame;
            happened.Add("inner");
        }
    }

    [Fact]
    public void Deactivation_ends_a_routine_for_good_but_lets_its_step_finish()
    {
        var routine = owner.Run(Steps());
        engine.Step(3);

        Assert.Equal([1], frames);
        Assert.True(routine.IsDone);

        IEnumerable<Pause> Steps()
        {
            yield return Pause.NextFrame;
            // Switching the object back on does not revive the routine. The step still runs on
            // into the nested steps, which note frame 1, but frame 2 is not reached.
            owner.SceneObject.SetActive(false).SetActive(true);
            yield return Pause.For(Noting(Pause.NextFrame));
        }
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("failed")]
    public void A_routine_cut_short_runs_its_finally_blocks_innermost_first(string ending)
    {
        var (failing, cleanedUp) = (false, new List<string>());
        var routine = owner.Run(Outer());
        engine.Step(2);

        switch (ending)
        {
            case "stopped": routine.Stop(); break;
            case "deactivated": owner.SceneObject.SetActive(false); break;
            case "destroyed": owner.SceneObject.Destroy(); break;
            // Only sets a flag; the throw comes from the inner steps during the next engine step.
            default: failing = true; break;
        }
        engine.Step();
        if (failing)
            engine.ExpectError("The step failed");

        Assert.Equal(["inner", "outer"], cleanedUp);
        // More steps show that the finally blocks do not run a second time.
        engine.Step(2);
        Assert.Equal(2, cleanedUp.Count);

        IEnumerable<Pause> Outer()
        {
            try
            {
                yield return Pause.For(Inner());
            }
            finally
            {
                cleanedUp.Add("outer");
            }
        }

        IEnumerable<Pause> Inner()
        {
            try
            {
                while (!failing)
                    yield return Pause.NextFrame;
                throw new InvalidOperationException("The step failed");
            }
            finally
            {
                cleanedUp.Add("inner");
            }
        }
    }

    /// <summary>
    /// The old routine's clean-up clears the flag that the replacement sets. Were it to run late,
    /// it would clear the flag after the replacement had set it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void A_routine_cut_short_cleans_up_before_its_replacement_starts(string ending)
    {
        var busy = false;
        var routine = host.Run(Endlessly(first: () => busy = true, cleanUp: () => busy = false));
        engine.Step();

        End(routine, host, ending);
        // An inactive object refuses routines, so it is woken first. After either kind of
        // destruction the host cannot run any, so the other object takes over.
        if (ending == "deactivated")
            owner.SceneObject.SetActive(true);
        var replacement = ending.EndsWith("destroyed", StringComparison.Ordinal) ? other : (Component)host;
        replacement.Run(Endlessly(first: () => busy = true, cleanUp: () => busy = false));
        engine.Step(2);

        Assert.True(busy);
    }

    /// <summary>
    /// The waiter notes whether the clean-up had happened when it resumed. One entry of true means
    /// that it woke once, and not too early.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void A_routine_waiting_for_one_cut_short_resumes_after_its_clean_up(string ending)
    {
        var (cleanedUp, seen) = (false, new List<bool>());
        var work = host.Run(Endlessly(cleanUp: () => cleanedUp = true));
        other.Run(Wait());
        engine.Step();

        End(work, host, ending);
        engine.Step();

        Assert.Equal([true], seen);

        IEnumerable<Pause> Wait()
        {
            yield return work.Finished;
            seen.Add(cleanedUp);
        }
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_routine_that_ends_itself_cleans_up_as_soon_as_its_step_returns(string ending)
    {
        var happened = new List<string>();
        Routine? routine = null;
        // The variable is set when Run returns. The steps use it only after their first pause, so
        // it is set by then.
        routine = host.Run(EndItself());
        other.Run(Watch());
        engine.Step();

        // An iterator cannot be disposed while it is running, so the finally block waits for the
        // next yield. It still comes before the watcher, which goes on later in the same frame.
        Assert.Equal(["ended", "cleaned up", "watched"], happened);

        IEnumerable<Pause> EndItself()
        {
            try
            {
                yield return Pause.NextFrame;
                End(routine!, host, ending);
                // Still reached, because ending a routine from within does not break off the
                // current step.
                happened.Add("ended");
                yield return Pause.NextFrame;
                happened.Add("went on");
            }
            finally
            {
                happened.Add("cleaned up");
            }
        }

        IEnumerable<Pause> Watch()
        {
            yield return Pause.NextFrame;
            happened.Add("watched");
        }
    }

    /// <summary>
    /// The routines first pause in the order middle, outer, inner, but each waits for the next one
    /// inwards. Clean-up must follow the waiting and not simply reverse the order of pausing, which
    /// would put outer before middle.
    /// </summary>
    [Theory]
    [MemberData(nameof(EndingsOfAll))]
    public void Routines_started_and_waited_for_clean_up_innermost_first_whenever_they_first_paused(string ending,
        bool byTheInnerStep)
    {
        var cleanedUp = new List<string>();
        var inner = Endlessly(cleanUp: () => cleanedUp.Add("inner"),
            each: byTheInnerStep ? () => End(null, host, ending) : null);
        var outer = host.Run(Waiting("outer", Waiting("middle", inner, pauseFirst: true)));
        // Stopping the outer one from a hook that the ending calls leaves it in its place all the same.
        host.disabled = () => outer.Stop();
        // In this step the middle routine starts the inner one. The watcher is started afterwards,
        // so that it comes behind the inner one.
        engine.Step();
        other.Run(Watch());
        engine.Step();

        if (!byTheInnerStep)
            End(outer, host, ending);
        // Lets the watcher see the clean-up when the ending came from outside.
        engine.Step();

        Assert.Equal(["inner", "middle", "outer", "watched"], cleanedUp);

        // It goes on after the inner one in each frame, so sees what is cleaned up as soon as the inner step returns.
        IEnumerable<Pause> Watch()
        {
            yield return Pause.Until(() => cleanedUp.Count > 0);
            cleanedUp.Add("watched");
        }

        // The middle one pauses before it starts the inner one, and the outer one pauses only after the middle one.
        IEnumerable<Pause> Waiting(string name, IEnumerable<Pause> steps, bool pauseFirst = false)
        {
            if (pauseFirst)
                yield return Pause.NextFrame;
            var inner = host.Run(steps);
            try
            {
                yield return inner.Finished;
            }
            finally
            {
                cleanedUp.Add(name);
            }
        }
    }

    /// <summary>
    /// The innermost clean-up itself switches something off. The hook for that must wait until the
    /// outer finally block has run, or the outer steps would clean up after their component was
    /// disabled.
    /// </summary>
    [Theory]
    [MemberData(nameof(EndingsAndSwitches))]
    public void Every_ending_runs_the_waiting_steps_finally_blocks_before_a_disable_hook_that_an_inner_one_causes(
        string ending, string switchedOff)
    {
        var happened = new List<string>();
        // The host whose hook is awaited must sit on whatever is switched off, so the other object
        // gets one of its own.
        var watched = switchedOff == "another object" ? other.SceneObject.Add<Host>() : host;
        watched.disabled = () => happened.Add("disabled");
        var byItsStep = ending.Contains(" by its ", StringComparison.Ordinal);
        var atOnce = ending.EndsWith(" first step", StringComparison.Ordinal);
        Routine? routine = null;
        // In the first-step case the ending happens inside this call, while the variable is still
        // null. That works because "all stopped" goes through the host and not the routine.
        routine = host.Run(Outer());
        engine.Step(2);

        if (!byItsStep)
            End(routine, host, ending);
        engine.Step();

        Assert.Equal(["inner", "outer", "disabled"], happened);

        IEnumerable<Pause> Outer()
        {
            try
            {
                // The first action runs before the try block is entered, yet the step goes on to
                // its yield inside it, so the clean-up still runs.
                yield return Pause.For(Endlessly(SwitchOff, first: atOnce ? EndItself : null,
                    each: byItsStep && !atOnce ? EndItself : null));
            }
            finally
            {
                happened.Add("outer");
            }
        }

        // Cuts the suffix off, so "all stopped by its first step" becomes "all stopped", a name
        // that End knows.
        void EndItself() => End(routine, host, ending[..ending.IndexOf(" by its ", StringComparison.Ordinal)]);

        void SwitchOff()
        {
            happened.Add("inner");
            switch (switchedOff)
            {
                case "its object": owner.SceneObject.SetActive(false); break;
                case "its component": host.Enabled = false; break;
                default: other.SceneObject.SetActive(false); break;
            }
        }
    }

    /// <summary>
    /// Neither routine is the innermost, so following the waits inwards would go round without end.
    /// Clean-up has to break the ring and run both finally blocks once.
    /// </summary>
    [Fact]
    public void Routines_that_wait_on_each_other_in_a_ring_clean_up_when_their_object_goes_inactive()
    {
        var cleanedUp = new List<string>();
        Routine? first = null, second = null;
        first = host.Run(WaitOn(() => second!, "first"));
        second = host.Run(WaitOn(() => first, "second"));
        engine.Step(2);

        owner.SceneObject.SetActive(false);

        Assert.Equal(["second", "first"], cleanedUp);

        IEnumerable<Pause> WaitOn(Func<Routine> other, string name)
        {
            try
            {
                // Gives the caller time to set both variables before either is read.
                yield return Pause.NextFrame;
                yield return other().Finished;
            }
            finally
            {
                cleanedUp.Add(name);
            }
        }
    }

    /// <summary>
    /// One finally block does everything awkward in turn: stops itself, stops a routine elsewhere,
    /// starts one that is refused and one that is not, and then throws. The rest of the clean-up
    /// must go on regardless.
    /// </summary>
    [Fact]
    public void A_finally_block_may_start_and_stop_routines_and_one_that_fails_spoils_no_other()
    {
        var happened = new List<string>();
        Routine? first = null;
        var bystander = other.Run(Endless("bystander"));
        owner.Run(Endless("second"));
        first = owner.Run(First());
        engine.Step();

        owner.SceneObject.SetActive(false);
        // The bystander's entry comes in the middle because Stop cleans up at once, inside the
        // first one's finally block. The second one comes last and shows that the exception did
        // not end the clean-up.
        Assert.Equal(["first cleaned up", "bystander cleaned up", "second cleaned up"], happened);
        engine.ExpectError("cannot run a routine while it is destroyed or its object inactive");
        engine.ExpectError("The clean-up failed");

        engine.Step(2);
        // Two steps give two entries from the routine started during clean-up. The refused one
        // leaves no entry, as its steps were not begun.
        Assert.Equal(["first cleaned up", "bystander cleaned up", "second cleaned up", "third", "third"], happened);

        IEnumerable<Pause> First()
        {
            try
            {
                yield return Pause.For(Endless("first"));
            }
            finally
            {
                // Already being cleaned up, so this must not run the block again.
                first!.Stop();
                bystander.Stop();
                owner.Run(Endless("refused"));
                other.Run(Endless("third", noting: true));
                throw new InvalidOperationException("The clean-up failed");
            }
        }

        IEnumerable<Pause> Endless(string name, bool noting = false)
        {
            try
            {
                while (true)
                {
                    yield return Pause.NextFrame;
                    if (noting)
                        happened.Add(name);
                }
            }
            finally
            {
                // The noting routine ends without an entry, which keeps its list to its ticks.
                if (!noting)
                    happened.Add($"{name} cleaned up");
            }
        }
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("component destroyed")]
    [InlineData("never put on an object")]
    public void A_routine_is_refused_on_an_inactive_object_a_destroyed_one_and_none(string ending)
    {
        var ran = false;
        var runner = ending == "never put on an object" ? new Host() : host;
        // The component that was not put on an object has nothing to end. None of the other cases
        // is "stopped", so no routine is needed.
        if (runner == host)
            End(null, host, ending);

        var routine = runner.Run(Steps());

        engine.ExpectError("cannot run a routine while it is destroyed or its object inactive");
        Assert.Single(engine.Logged, entry => entry.IsFailure);
        // The caller still gets a Routine, but one already done, and the steps do not run even up
        // to their first pause.
        Assert.True(routine.IsDone);
        engine.Step();
        Assert.False(ran);

        IEnumerable<Pause> Steps()
        {
            ran = true;
            yield return Pause.NextFrame;
        }
    }

    /// <summary>
    /// Both wakers act while the object is still going to sleep. The looper must nevertheless get
    /// its disable and then its enable hook, or it would stay enabled with its routine gone.
    /// </summary>
    [Theory]
    [InlineData("a finally block")]
    [InlineData("the disable hook of a component before it")]
    public void An_object_woken_before_its_hooks_came_restarts_the_routines_that_its_sleep_ended(string waker)
    {
        var sleeper = SceneObject.Create("sleeper");
        var happened = new List<string>();
        // Added before the looper, so that its disable hook is called before the looper's.
        var waking = sleeper.Add(new Waker { onDisable = waker.StartsWith("the disable", StringComparison.Ordinal) });
        // The list is set in the initialiser because adding the component already calls OnEnable,
        // which writes to it.
        var looper = sleeper.Add(new Looper { happened = happened, waker = waking.onDisable ? null : waking });
        engine.Step();

        sleeper.SetActive(false);
        engine.Step(2);

        Assert.True(sleeper.IsActive && looper.IsRunning);
        // The entries for clean-up are left out, so that one list serves both cases; the next test
        // pins their place.
        Assert.Equal(
            ["enabled", "tick", "disabled", "enabled", "tick", "tick"], happened.Where(entry => entry != "cleaned up").ToList());
    }

    /// <summary>
    /// The waker's routine cleans up first and wakes the object at once. The finally blocks still
    /// due, the waiter's and the looper's, must come before the looper's hooks all the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_finally_block_runs_before_the_disable_hooks_even_when_one_wakes_the_object(bool wakesFromAStepWaitedOn)
    {
        var sleeper = SceneObject.Create("sleeper");
        var happened = new List<string>();
        var looper = sleeper.Add(new Looper { happened = happened });
        var waker = sleeper.Add<Waker>();
        var wakeWhenEnded = Endlessly(cleanUp: () =>
        {
            happened.Add("woken");
            waker.Wake();
        });
        waker.Run(wakesFromAStepWaitedOn ? WaitingOn(wakeWhenEnded) : wakeWhenEnded);
        engine.Step();

        sleeper.SetActive(false);

        Assert.Equal(["enabled", "tick", "woken", .. wakesFromAStepWaitedOn ? ["waiter cleaned up"] : Array.Empty<string>(),
            "cleaned up", "disabled", "enabled"], happened);
        engine.Step(2);
        // The old steps set looping to false as they clean up, so true shows that the new ones
        // started after that.
        Assert.True(looper.IsRunning && looper.looping);

        IEnumerable<Pause> WaitingOn(IEnumerable<Pause> steps)
        {
            try
            {
                yield return Pause.For(steps);
            }
            finally
            {
                happened.Add("waiter cleaned up");
            }
        }

    }

    [Fact]
    public void A_long_frame_advances_the_game_by_a_third_of_a_second()
    {
        engine.Step(frameTime: 10);

        // Game time is capped at the longest frame, while real time takes the full 10 seconds.
        Assert.Equal((Clock.LongestFrame, 10), (Clock.Time, Clock.RealTime));
    }

    /// <summary>
    /// Pairs each first value with each second one, so the number of cases is the product of the
    /// two lengths.
    /// </summary>
    private static TheoryData<T1, T2> Table<T1, T2>(IEnumerable<T1> firsts, T2[] seconds)
    {
        var table = new TheoryData<T1, T2>();
        foreach (var first in firsts)
        {
            foreach (var second in seconds)
                table.Add(first, second);
        }
        return table;
    }

    /// <summary>
    /// Needs a routine only for "stopped"; the other endings act on the component or its object. A
    /// name not listed falls through to destroying the component.
    /// </summary>
    private static void End(Routine? routine, Component runner, string ending)
    {
        switch (ending)
        {
            case "stopped": routine!.Stop(); break;
            case "all stopped": runner.StopAllRoutines(); break;
            case "deactivated": runner.SceneObject.SetActive(false); break;
            case "destroyed": runner.SceneObject.Destroy(); break;
            default: runner.DestroyComponent(); break;
        }
    }

    /// <summary>Goes on a frame at a time, doing <paramref name="each"/> in every frame after the first, until it is
    /// ended, then cleans up.</summary>
    private static IEnumerable<Pause> Endlessly(Action cleanUp, Action? first = null, Action? each = null)
    {
        // Outside the try block, so an exception thrown here would not lead to cleanUp.
        first?.Invoke();
        try
        {
            while (true)
            {
                yield return Pause.NextFrame;
                each?.Invoke();
            }
        }
        finally
        {
            cleanUp();
        }
    }

    /// <summary>
    /// Notes one frame more than there are pauses, since the first note is made as the steps begin.
    /// </summary>
    private IEnumerable<Pause> Noting(params Pause[] pauses)
    {
        frames.Add(Clock.Frame);
        foreach (var pause in pauses)
        {
            yield return pause;
            frames.Add(Clock.Frame);
        }
    }

    private sealed class Host : Component
    {
        public Action? disabled;

        protected override void OnDisable() => disabled?.Invoke();
    }

    /// <summary>Wakes its object once, from its own disable hook or when asked to.</summary>
    private sealed class Waker : Component
    {
        public bool onDisable;

        public void Wake()
        {
            if (!SceneObject.IsActiveSelf)
                SceneObject.SetActive(true);
        }

        protected override void OnDisable()
        {
            if (onDisable)
            {
                // Cleared before waking, so that a later sleep is not undone as well.
                onDisable = false;
                Wake();
            }
        }
    }

    /// <summary>Ticks every frame while enabled, and may have its waker wake the object as it cleans up.</summary>
    private sealed class Looper : Component
    {
        public List<string> happened = [];
        public Waker? waker;
        public bool looping;

        protected override void OnEnable()
        {
            happened.Add("enabled");
            Run(Ticks());
        }

        protected override void OnDisable() => happened.Add("disabled");

        private IEnumerable<Pause> Ticks()
        {
            // Set by the steps and not by OnEnable, so it tells whether a run has begun and not
            // yet cleaned up.
            looping = true;
            try
            {
                while (true)
                {
                    yield return Pause.NextFrame;
                    happened.Add("tick");
                }
            }
            finally
            {
                looping = false;
                happened.Add("cleaned up");
                // Taken and cleared before the call, so the steps that start after waking find no
                // waker and the object can next be put to sleep for good.
                var once = waker;
                waker = null;
                once?.Wake();
            }
        }
    }
}
