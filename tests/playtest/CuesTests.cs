/*
 * Checks where Cues.Placed puts starts between two times, given the lengths of the cues and the
 * moments at which a fight set off its own.
 */
namespace Parapet.Playtest.Tests;

public sealed class CuesTests
{
    private static readonly double[] Lengths = [0.5, 2, 0.3, 1];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Cues_set_off_over_a_fight_keep_clear_of_its_cues_and_of_each_other_and_each_turn_moves_them(int turn)
    {
        double[] started = [4.9, 5.2, 12.1, 17];
        var placed = Cues.Placed(2, 24, Lengths, started, turn);

        Assert.Equal(Cues.PlacedStarts * Lengths.Length, placed.Count);
        // Integer division turns the turn into a shift along the four lengths, so turn 0 begins
        // with cue 0.
        Assert.Equal(turn * Lengths.Length / Cues.Turns, placed[0].Cue);
        Assert.All(placed.GroupBy(start => start.Cue), starts => Assert.Equal(Cues.PlacedStarts, starts.Count()));
        Assert.All(placed, start => Assert.DoesNotContain(started, other => Math.Abs(other - start.At) < Cues.Seconds - 1e-9));
        // A later start leaves Cues.Seconds free after the earlier cue has ended, and a cue
        // shorter than Cues.Seconds counts as that long.
        foreach (var (earlier, later) in placed.Zip(placed.Skip(1)))
            Assert.True(later.At - Cues.Seconds >= earlier.At + Math.Max(Lengths[earlier.Cue], Cues.Seconds) - 1e-9);
    }

    [Fact]
    public void What_does_not_fit_before_the_end_is_left_out()
    {
        var placed = Cues.Placed(0, 4.4, Lengths, []);

        Assert.Equal([0, 1, 2], placed.Select(start => start.Cue));
        Assert.All(placed, start => Assert.InRange(start.At + Cues.Seconds, 0, 4.4));
    }
}
