/*
 * Checks tween timing by stepping the engine in quarter seconds and sampling the value that the
 * tweens write. Tests share the value and completions fields, which start at 0 because xUnit
 * creates a new instance for each test.
 */
namespace Parapet.Runtime.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine engine = new();
    private float value;
    private int completions;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_delayed_yoyo_goes_there_and_back_and_completes_once()
    {
        Tween.Value(2, 4, 1, shown => value = shown).WithDelay(0.5f).Yoyo().Then(() => completions++);

        // The first sample is still 0 because nothing is written during the delay; the value then
        // rises for four samples and falls for four.
        Assert.Equal([0, 2, 2.5f, 3, 3.5f, 4, 3.5f, 3, 2.5f, 2, 2], Sample(11));
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_sequence_starts_each_member_from_where_the_last_left_off_and_loops()
    {
        Tween.Sequence().Append(Towards(1)).Call(() => completions++).Wait(0.25f).Append(Towards(3)).Loop(2);

        // One round lasts 1.25 seconds. The fifth sample falls on the boundary and shows 0, the
        // start of the second round, not the 3 that ended the first.
        Assert.Equal([0.5f, 1, 1, 2, 0, 0.5f, 1, 1, 2, 3], Sample(10));
        Assert.Equal(2, completions);
    }

    [Fact]
    public void A_tween_outlives_deactivation_and_ends_silently_with_its_target()
    {
        var target = SceneObject.Create("target").SetActive(false);
        Tween.Value(0, 1, 1, shown => value = shown).OwnedBy(target).Then(() => completions++);

        Assert.Equal([0.25f], Sample(1));
        target.Destroy();
        Assert.Equal(0.25f, Sample(5)[^1]);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void Every_ease_is_continuous_from_0_to_1()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var steps = Enumerable.Range(0, 2000).Select(i => ease.Evaluate((i + 1) / 2000f) - ease.Evaluate(i / 2000f));
            // An even ease moves 0.0005 per step, so the limit leaves room for steep curves but
            // not for a jump.
            Assert.True(steps.Max(MathF.Abs) < 0.04f, $"{ease} jumps");
        }
    }

    private Tween Towards(float target) => Tween.To(() => value, shown => value = shown, target, 0.5f);

    /// <summary>
    /// Filling the array runs the frames at once, so a later call continues from where this one
    /// stopped.
    /// </summary>
    private float[] Sample(int quarterSeconds) => [.. Enumerable.Range(0, quarterSeconds).Select(_ =>
    {
        engine.Step(frameTime: 0.25f);
        return MathF.Round(value, 3);
    })];
}
