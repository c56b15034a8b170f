/*
 * Checks number helpers from two libraries: text formatting, step rounding, small math, remapping,
 * weighted draws and easings. The tests share no state, and the expected values pin down edge
 * cases such as reversed bounds, zero divisors and negative input. Aliases keep the libraries
 * apart, because both have methods such as Remap and GetRandomNumbers that answer differently for
 * the same arguments. Only the test of random draws starts an engine.
 */
using CsCheck;
using QuillmarTools.Core.Extensions;
using MathExtension = SmarterKit.MathExtension;
using StandardEase = QuillmarTools.Core.Easings.Ease;

namespace Parapet.Foundation.Tests;

public sealed class NumberTests
{
    /// <summary>
    /// Digits are cut, not rounded: 1999999 gives 1.99M and -12345 gives -12.34K. A value just
    /// under a unit still moves up, so 999.999 becomes 1K. Below a thousand the decimal sign is a
    /// comma, above it a point, and -0.001 loses its minus sign along with its digits.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.25, "0,25")]
    [InlineData(999.999, "1K")]
    [InlineData(1050, "1.05K")]
    [InlineData(1999999, "1.99M")]
    [InlineData(1e18, "1KQ")]
    [InlineData(1e33, "1KQQ")]
    [InlineData(-123, "-123")]
    [InlineData(-12345, "-12.34K")]
    [InlineData(-0.001, "0")]
    public void Short_texts_cut_to_two_decimals(double value, string expected) =>
        Assert.Equal(expected, value.ToStringFormated());

    /// <summary>
    /// Division by the step truncates toward zero: -120 goes down to -100, and up is one step above
    /// that, -50. A multiple such as 100 stays put both ways, but zero gives a full 50 upwards.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 0)]
    [InlineData(49, 50, 0)]
    [InlineData(100, 100, 100)]
    [InlineData(120, 150, 100)]
    [InlineData(-120, -50, -100)]
    public void Rounding_to_steps_truncates_and_never_gives_less_than_a_step_upwards(int value, int up, int down) =>
        Assert.Equal((up, down), (MathExtension.CeilTo(value, 50), MathExtension.FloorTo(value, 50)));

    [Fact]
    public void Awkward_arguments_have_sound_answers()
    {
        // Halves go to the even neighbour, Frac measures up from the floor (-0.25 - -1 = 0.75),
        // and Clamp with reversed bounds answers 0 instead of throwing.
        Assert.Equal([2, -4, 0.75, 0], [MathX.Round(2.5), MathX.Round(-3.5), MathX.Frac(-0.25), MathX.Clamp(5.0, 10, 0)]);
        Assert.Equal((2, 9), (MathX.Min(4, 2, 9, 3), MathX.Max(4, 2, 9, 3)));
        Assert.Equal((6, 5, 5), (MathExtension.PGCD(12, 18), MathExtension.PGCD(0, 5), MathX.GreatestCommonDivisor(5, 0)));
        Assert.Equal(("000", "005", "1234"), (0.NormalizeToString(3), 5.NormalizeToString(3), 1234.NormalizeToString(3)));
        Assert.Equal((1, 4, 8, 16), (0.Length(), 1000.Length(), MathX.ClosestPowerOfTwo(11), MathX.NextPowerOfTwo(9)));
        // A zero divisor does not throw: the quotient is 0 and the whole dividend, 7, is left as
        // remainder.
        Assert.Equal((0, 7), (MathExtension.EuclidianDivision(7, 0, out var remainder), remainder));
        Assert.Equal(Math.PI, MathX.DegreeToRadian(180.0), 12);
    }

    [Fact]
    public void Only_the_game_librarys_remap_stays_in_its_range()
    {
        Assert.Equal((30, 20), (2f.Remap(0, 1, 10, 20), MathExtension.Remap(2, 0, 1, 10, 20)));
        // The source range is empty, so a plain division by its width would fail; the answer is
        // the lower target bound.
        Assert.Equal(10, MathExtension.Remap(2, 1, 1, 10, 20));
        // The Rect carries the source range 0 to 4 and the target 10 to 20. 3 lies at 0.75, the
        // falling curve turns that into 0.25, and 10 + 0.25 * 10 = 12.5.
        Assert.Equal(12.5f, MathExtension.Remap(3, new Rect(0, 4, 10, 20), Curve.Linear((0, 1), (1, 0))));
    }

    /// <summary>
    /// The range -1 to 3 holds both bounds, the inside and one value beyond each side. A bound that
    /// counts as outside cannot count as inside, so the suffixes swap in each pair.
    /// </summary>
    [Fact]
    public void Each_outside_test_is_the_opposite_of_the_inside_test_with_the_other_bounds() =>
        Gen.Int[-1, 3].Sample(value =>
            MathX.IsOutsideIn(value, 0, 2) != MathX.IsInsideEx(value, 0, 2)
            && MathX.IsOutsideEx(value, 0, 2) != MathX.IsInsideIn(value, 0, 2)
            && MathX.IsOutsideInEx(value, 0, 2) != MathX.IsInsideExIn(value, 0, 2)
            && MathX.IsOutsideExIn(value, 0, 2) != MathX.IsInsideInEx(value, 0, 2));

    [Fact]
    public void Draws_keep_to_their_pools_and_weights()
    {
        using var engine = new TestEngine();

        // The upper bound is exclusive, so only 3, 4 and 5 can be drawn, each once; the two places
        // left over stay 0. The other library refuses the same request.
        Assert.Equal([0, 0, 3, 4, 5], RandomX.GetRandomNumbers(3, 6, 5).Order());
        Assert.Throws<ArgumentOutOfRangeException>(() => MathExtension.GetRandomNumbers(3, 6, 5));

        var picks = Enumerable.Range(0, 4000).Select(_ => RandomX.PickRandomFromWeightedProbabilityArray([1, 0, 3])).ToList();
        Assert.DoesNotContain(1, picks);
        // Weight 3 out of 4 gives about 3000 of 4000 picks. The margin of 150 is over five
        // standard deviations, so chance failures are very rare.
        Assert.InRange(picks.Count(pick => pick == 2), 2850, 3150);
    }

    [Fact]
    public void Every_easing_runs_from_start_to_end_without_a_jump_in_the_middle() =>
        Assert.All(Enum.GetValues<StandardEase.Easing>(), easing =>
        {
            float At(float t) => StandardEase.EaseByType(easing, 2, 4, t);
            Assert.Equal(2, At(0), 0.001f);
            Assert.Equal(4, At(1), 0.001f);
            // Two-part easings change formula at one half; comparing both sides of it shows a
            // mismatch between the parts.
            Assert.Equal(At(0.49999f), At(0.5f), 0.02f);
        });

    [Fact]
    public void Easings_match_their_well_known_values()
    {
        Assert.Equal(0.875f, StandardEase.OutCubic(0, 1, 0.5f));
        Assert.Equal(0.375f, StandardEase.OutInQuad(0, 1, 0.25f));
        Assert.Equal(-0.0877f, StandardEase.InBack(0, 1, 0.5f), 0.0001f);
        Assert.Equal(-0.0997f, StandardEase.InOutBack(0, 1, 0.25f), 0.0001f);
        Assert.Equal(0.7656f, StandardEase.OutBounce(0, 1, 0.5f), 0.0001f);
    }
}
