/*
 * Feeds a SmoothingGovernor with made-up frame times and checks when it gives smoothing up. Play
 * reports frames at a given rate along with the display's own, and BeginScene marks a new level,
 * at which smoothing may be tried again. The governor keeps its memory across levels, which is why
 * the loops reuse one instance.
 */
namespace Parapet.Desktop.Tests;

public sealed class SmoothingGovernorTests
{
    private readonly SmoothingGovernor governor = new();

    [Fact]
    public void Loads_and_hitches_do_not_cost_the_smoothing()
    {
        for (var level = 0; level < 5; level++)
        {
            governor.BeginScene();
            // Six frames of half a second each stand for a load.
            Play(seconds: 3, rate: 2);
            Play(seconds: 5, rate: 60);
            Play(seconds: 0.5f, rate: 30);
            Play(seconds: 5, rate: 60);
            Assert.True(governor.IsSmoothing);
        }
    }

    [Fact]
    public void A_slow_display_is_not_a_slow_machine()
    {
        // The frames are slow, but exactly as slow as the display.
        Play(seconds: 20, rate: 30, displayRate: 30);

        Assert.True(governor.IsSmoothing);
    }

    /// <summary>
    /// At 60 frames without smoothing it is tried in three levels before it stays off; at 40 either
    /// way, one try is enough.
    /// </summary>
    [Theory]
    [InlineData(60, 3)]
    [InlineData(40, 1)]
    public void Smoothing_that_costs_frames_goes_for_the_scene_and_soon_for_good(int rateWithout, int tries)
    {
        var smoothStarts = 0;
        for (var level = 0; level < 10; level++)
        {
            governor.BeginScene();
            if (governor.IsSmoothing)
            {
                smoothStarts++;
                Play(seconds: 2.5f, rate: 40);
            }

            Play(seconds: 30, rateWithout);
            Assert.False(governor.IsSmoothing);
        }

        Assert.Equal(tries, smoothStarts);
    }

    private void Play(float seconds, int rate, int displayRate = 60)
    {
        // Half a second at rate 30 gives 15 frames.
        for (var i = 0; i < seconds * rate; i++)
            governor.Observe(1f / rate, 1f / displayRate);
    }
}
