namespace Parapet.Runtime.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Transform owner = SceneObject.Create("owner").Transform;
    private readonly List<int> frames = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Each_kind_of_pause_ends_in_its_frame_under_slow_motion()
    {
        Clock.TimeScale = 0.5f;
        owner.Run(Noting(Pause.NextFrame, Pause.Seconds(0.5f), Pause.RealSeconds(0.5f), Pause.Until(() => Clock.Frame >= 100),
            Pause.EndOfFrame, Pause.For(Noting(Pause.NextFrame))));
        engine.Step(120);

        Assert.Equal([0, 1, 61, 91, 100, 100, 100, 101, 101], frames);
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
            default: failing = true; break;
        }
        engine.Step();
        if (failing)
            engine.ExpectError("The step failed");

        Assert.Equal(["inner", "outer"], cleanedUp);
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

    [Fact]
    public void A_long_frame_advances_the_game_by_a_third_of_a_second()
    {
        engine.Step(frameTime: 10);

        Assert.Equal((Clock.LongestFrame, 10), (Clock.Time, Clock.RealTime));
    }

    private IEnumerable<Pause> Noting(params Pause[] pauses)
    {
        frames.Add(Clock.Frame);
        foreach (var pause in pauses)
        {
            yield return pause;
            frames.Add(Clock.Frame);
        }
    }
}
