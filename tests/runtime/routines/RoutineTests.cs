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
