/*
 * Checks the upgradable stat: its formulas, its value and cost progressions, the level it stores
 * in the preferences, and the button that sells its levels. The expected numbers show the default
 * progressions, where the value is the level squared and the cost the level cubed.
 */
using QuillmarTools.Gradewright;

namespace Parapet.Game.Tests;

public sealed class IncrementalStatTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees the engine or preferences
    /// of another.
    /// </summary>
    private readonly TestEngine engine = new(new GameDefinition { Code = typeof(Canvas).Assembly });

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The formulas run at level 3. Power stands at level 4 and is worth 4 ^ 2 = 16, hence 16 * 3 =
    /// 48. The last three rows fail by syntax, by an unknown name and by a division by zero.
    /// </summary>
    [Theory]
    [InlineData("Level ^ 2", 9)]
    [InlineData("1 + 2 * level ^ 2", 19)]
    [InlineData("1 / 2 + 1.5 ^ Level", 3.875)]
    [InlineData("Max(Level, 5.0)", 5)]
    [InlineData("Power * Level", 48)]
    [InlineData("Level +", 0)]
    [InlineData("Unknown + 1", 0)]
    [InlineData("1 / (Level - 3)", 0)]
    public void A_formula_knows_powers_the_level_and_other_stats_and_gives_zero_when_it_fails(string formula, double value)
    {
        var stat =
            new IncrementalStat { statsUsedInFormulas = [new() { Name = "Power", saveLevelInPlayerPrefs = false, level = 4 }] };

        Assert.Equal(value, stat.EvaluateExpression(formula, 3), 6);
    }

    [Fact]
    public void A_stat_that_its_formulas_reach_again_gives_zero_where_the_loop_closes()
    {
        IncrementalStat Stat(string name, string formula) =>
            new() { Name = name, saveLevelInPlayerPrefs = false, valueFormula = formula };
        var (self, first, second) = (Stat("Self", "Self * 2 + 1"), Stat("First", "Second + 1"), Stat("Second", "First + 1"));
        self.statsUsedInFormulas = [self];
        (first.statsUsedInFormulas, second.statsUsedInFormulas) = ([second], [first]);

        // The formula that meets a stat still being evaluated fails as a whole. Self therefore
        // gives 0, not 0 * 2 + 1. Read from First, Second fails on First and gives 0, so First is
        // 0 + 1 = 1, and the same holds the other way round.
        Assert.Equal((0, 1, 1), (self.Value, first.Value, second.Value));
    }

    [Fact]
    public void Each_progression_keeps_to_its_own_bounds()
    {
        var stat = new IncrementalStat { maxLevel = 11, minCost = 10, maxCost = 110 };
        // The cost of 1000 passes maxCost, which has no effect until clampMinMaxCost is set.
        Assert.Equal((100, 1000), (stat.GetValueAtLevel(10), stat.GetCostAtLevel(10)));

        stat.clampMinMaxCost = true;
        Assert.Equal(110, stat.GetCostAtLevel(10));

        (stat.costProgressionType, stat.valueProgressionType) = (ProgressionType.Ease, ProgressionType.Curve);
        stat.UpdateContent();
        // Levels 0 and 99 are held to the ends of the range. Level 6 is midway from 1 to 11, yet
        // the ease already gives 10 + 0.75 * 100 = 85.
        Assert.Equal((10, 85, 110), (stat.GetCostAtLevel(0), stat.GetCostAtLevel(6), stat.GetCostAtLevel(99)));
        // The table starts at level 1, so index 5 holds level 6.
        Assert.Equal(new LevelValue(6, 50), stat.valueByLevel[5]);
    }

    [Theory]
    [InlineData(-5, false, 1)]
    [InlineData(150, false, 150)]
    [InlineData(150, true, 100)]
    public void The_level_is_kept_in_range_and_survives_a_relaunch(int written, bool capped, int read)
    {
        new IncrementalStat { playerPrefsKey = "Speed", clampMaxLevelForFormulas = capped }.Level = written;
        engine.Relaunch();

        Assert.Equal(read, Preferences.GetInt("Gradewright_Speed"));
    }

    [Fact]
    public void The_button_buys_levels_while_the_money_lasts_and_then_dims()
    {
        var canvas = Canvas.Overlay("Canvas");
        var button = canvas.AddChild("Buy", new Button { DisabledColor = Color.White.WithAlpha(0.5f) });
        var buyer = button.SceneObject.With(new ButtonTintChildren()).Add(new IncrementalStatButton
        {
            stat = new IncrementalStat(),
            levelIndexText = button.AddLabel("", 20),
            costText = button.AddLabel("", 20),
        });
        var paid = new List<float>();
        buyer.OnUpgrade.Add(paid.Add);
        Scenes.Add(canvas.SceneObject);

        // Of 35, the first two levels take 1 + 8 and leave 26, short of the 27 for the third. The
        // other two presses must buy nothing, and the button's disabled tint reaches the cost
        // label.
        buyer.Refresh(35);
        engine.Press("Buy", times: 4);

        Assert.Equal([1, 8], paid);
        Assert.Equal(("3", "27", 0.5f), (buyer.levelIndexText.Text, buyer.costText.Text, buyer.costText.Alpha));
    }
}
