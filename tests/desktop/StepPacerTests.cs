/*
 * Checks how a StepPacer turns uneven frame times into whole steps of a sixtieth of a second,
 * carrying what is left from one call to the next.
 */
namespace Parapet.Desktop.Tests;

public sealed class StepPacerTests
{
    private const float Step = 1f / 60;

    private readonly StepPacer pacer = new();

    /// <summary>
    /// At 12 frames a second, 120 calls must yield about five steps each; one step either way
    /// allows for rounding.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(45)]
    [InlineData(24)]
    [InlineData(12)]
    public void Ten_seconds_are_six_hundred_steps_at_any_frame_rate(int rate) =>
        Assert.InRange(Enumerable.Range(0, 10 * rate).Sum(_ => pacer.StepsFor(1f / rate, Step)), 599, 601);

    [Fact]
    public void A_display_that_jitters_still_gets_one_step_a_picture() =>
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, pacer.StepsFor(Step * (i % 2 == 0 ? 1.3f : 0.7f), Step)));

    [Fact]
    public void The_time_of_a_load_is_not_made_up()
    {
        Assert.Equal(StepPacer.MostSteps, pacer.StepsFor(2, Step));
        // Two seconds hold 120 steps; those beyond MostSteps are dropped, so the next 60 frames
        // bring no flood of steps.
        Assert.InRange(Enumerable.Range(0, 60).Sum(_ => pacer.StepsFor(Step, Step)), 60, 61);
    }
}
