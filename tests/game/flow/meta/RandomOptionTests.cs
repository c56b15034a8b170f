/*
 * Checks the weighted random picks, with and without replacement, on options that Weighted names
 * after their own weights, so a pick's name tells which weight won.
 */
namespace Parapet.Game.Tests;

public sealed class RandomOptionTests : IDisposable
{
    private readonly TestEngine engine = new(new GameDefinition { Code = typeof(Canvas).Assembly });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Picks_follow_the_weights()
    {
        var generator = Weighted(1, 0, 3);

        var counts = generator.PickMultiple<SkillBonus>(4000, onlyOneOfEachOption: false)!.CountBy(pick => pick!.Name)
            .ToDictionary();

        // A weight of 3 out of 4 should win about 3000 of 4000 picks; the margin of 100 allows for
        // chance.
        Assert.InRange(counts["3"], 2900, 3100);
        Assert.DoesNotContain("0", counts.Keys);
    }

    [Fact]
    public void Picks_without_replacement_leave_the_surplus_empty_and_the_list_whole()
    {
        var generator = Weighted(1, 100);

        var picks = generator.PickMultiple<SkillBonus>(3, onlyOneOfEachOption: true)!;

        // Order puts null first. Two options cannot fill three picks, so one stays null.
        Assert.Equal([null, "1", "100"], picks.Select(pick => pick?.Name).Order());
        Assert.Equal(2, generator.OptionGroup.options.Count);
        // An empty group gives null instead of an empty list.
        Assert.Null(Weighted().PickMultiple<SkillBonus>(1, onlyOneOfEachOption: true));
        engine.ExpectError("more than the group contains, items 2");
        engine.ExpectError("0 options");
    }

    private static RandomOptionGenerator Weighted(params int[] weights) => RandomOptionGenerator.CreateNew(
        weights.Select(weight => new RandomOption { option = new SkillBonus { Name = $"{weight}" }, probability = weight }));
}
