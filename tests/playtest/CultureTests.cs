/*
 * Runs the game under several cultures and checks that what it shows, saves and reads back does
 * not depend on them. The culture is process state that the tests change through Use, in part
 * between a quit and the next launch, and Dispose puts it back. One test compares whole runs, text
 * by text and file by file. The others write a save or a time stamp under one culture, relaunch
 * under another, and look at the holdings or at the sum offered for the time away.
 */
using System.Globalization;
using System.IO;

namespace Parapet.Playtest.Tests;

public sealed class CultureTests : IDisposable
{
    private static readonly string[] Cultures = ["zh-CN", "de-DE", "tr-TR"];

    /// <summary>
    /// Read as the instance is built, before a test calls Use. xUnit builds a new instance for each
    /// case, so Dispose restores what that case found.
    /// </summary>
    private readonly CultureInfo original = CultureInfo.CurrentCulture;

    [Fact]
    public void The_same_run_shows_saves_and_reports_the_same_under_every_culture()
    {
        // This run is the reference, and the others must give the same lines in the same order.
        var expected = RunUnder("");

        Assert.All(Cultures, culture => Assert.Equal(expected, RunUnder(culture)));
    }

    [Theory]
    [InlineData("zh-CN", "de-DE")]
    [InlineData("de-DE", "en-US")]
    [InlineData("tr-TR", "zh-CN")]
    [InlineData("en-US", "tr-TR")]
    public void A_save_written_under_one_culture_is_whole_under_another(string writer, string reader)
    {
        // The culture is set before the launch, so that the first save is already written under
        // it.
        Use(writer);
        using var game = TestGame.Launched(
            new GameSetup { Level = 4, Money = 1_234_567, WorldRun = run => run.health.health = 1234 });
        // Late in the month, where a day that is taken for a month makes no date at all.
        game.Relaunch(away: TimeSpan.FromDays(24));
        // The claim saves the time that it pays up to, which the next launch must read back.
        game.Press(game.Menus.OfflineEarningMenu.rvMultliplier.nothanksButton);
        game.WaitUntil(() => game.Level.isStarted);
        var held = Holdings.InGame(game);

        // The culture changes in the callback of the relaunch, so the save of one culture is read
        // under the other.
        game.Relaunch(meanwhile: () => Use(reader));

        Assert.Equal((held, 1234), (Holdings.InGame(game), game.WorldSave.health.health));
        // No time was spent away, so an offer here would mean that the saved time was misread.
        Assert.False(game.Menus.OfflineEarningMenu.IsDisplayed);
        // An hour away must bring the offer back. Without this, a stamp that could not be read at
        // all would pass the check above.
        game.Relaunch(away: TimeSpan.FromHours(1));
        Assert.True(game.Menus.OfflineEarningMenu.IsDisplayed);
    }

    [Theory]
    [InlineData("", "de-DE")]
    [InlineData("de-DE", "")]
    public void The_time_away_is_the_same_under_the_culture_that_reads_it(string writer, string reader)
    {
        Use(writer);
        using var game = AtTheWorldsLastLevel();

        game.Relaunch(away: TimeSpan.FromMinutes(10), meanwhile: () => Use(reader));

        // Ten minutes lie below the fifteenth, where the sum stops growing, so a time read wrongly
        // by a few minutes would show another figure.
        Assert.Equal("+350", Offered(game));
    }

    /// <summary>
    /// In the last case the stamp is not in the reader's own format: ar-SA has another calendar by
    /// default.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "de-DE")]
    [InlineData("en-US", "en-US")]
    [InlineData("zh-CN", "zh-CN")]
    [InlineData("", "ar-SA")]
    public void A_time_away_stamped_in_a_cultures_own_format_is_still_read(string writer, string reader)
    {
        // The whole game runs under the reader's culture, and only the stamp put into its save
        // comes from the writer's.
        Use(reader);
        using var game = AtTheWorldsLastLevel();
        var stamp = (Clock.Now - TimeSpan.FromMinutes(10)).ToString(CultureInfo.GetCultureInfo(writer));

        game.Relaunch(meanwhile: () =>
        {
            var save = game.SavedPlayer;
            save.lastTimePlayedString = stamp;
            File.WriteAllText(game.PathOf(TestGame.PlayerFile), Json.Write(save));
        });

        Assert.Equal("+350", Offered(game));
    }

    public void Dispose() => CultureInfo.CurrentCulture = original;

    /// <summary>
    /// At a level whose sum for the time away grows with each minute up to the fifteenth, on a date whose day could be
    /// taken for its month.
    /// </summary>
    private static TestGame AtTheWorldsLastLevel()
    {
        var game = TestGame.Launched(new GameSetup { Level = PlayerSave.LevelsPerWorld - 1 });
        game.ShiftWallClock(TimeSpan.FromDays(2));
        return game;
    }

    /// <summary>
    /// Gives null when the menu is missing or hidden, so a test fails on its comparison and not on
    /// an exception.
    /// </summary>
    private static string? Offered(TestGame game) =>
        game.Menus.OfflineEarningMenu is { IsDisplayed: true } menu ? menu.reward_txt.Text : null;

    private static void Use(string culture) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);

    /// <summary>Plays a world's last level and returns after a break, which passes most screens between two fights.</summary>
    private static List<string> RunUnder(string culture)
    {
        Use(culture);
        using var game = new TestGame(new GameSetup
        {
            Level = PlayerSave.LevelsPerWorld - 1,
            Money = 12_345,
            Keys = 3,
            RemoteConfig = """{"minAdTime":12.5,"minInterLvl":"2","worldMap":3,"interBefore":"TRUE"}""",
        });
        // Player and gunner draw from fixed seeds, which leaves the culture as the difference
        // between two runs.
        var player = new Player(game, Skill.Skilled, new Random(1));
        List<string> seen = [];

        WatchUntil(() => Scenes.Find<LevelController>() is { playerStartPlaying: true });
        // Kept in a variable because the wait further down asks whether this very level has been
        // destroyed.
        var level = game.Level;
        var gunner = new Gunner(game, Skill.Skilled, new Random(1));
        // Ends at 40 seconds of game time or 50 kills, whichever is first; the win is then forced,
        // however the fight stands.
        while (Clock.Time < 40 && EnemyCrowdChecker.EnemyKilled < 50)
            gunner.Act();
        gunner.LetGo();
        level.LevelSuccess();
        WatchUntil(() => level.IsDestroyed);
        game.Reboot(away: TimeSpan.FromMinutes(9));
        WatchUntil(() => Scenes.Find<LevelController>() is { playerStartPlaying: true });
        // Proves that the remote value was taken in. Read by the rules of de-DE, where the point
        // groups digits, 12.5 would become 125.
        Assert.Equal(12.5f, Monetizer.minTimeBetweenAds);

        // Logs are left out of the comparison. The ordinal order below matters, since a default
        // sort of strings follows the current culture.
        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith(".log"));
        var lines = files.Order(StringComparer.Ordinal).SelectMany(File.ReadLines);
        return [.. seen, .. lines];

        // Collects the texts before it tests the condition, so the screen that ends the wait is
        // recorded too.
        void WatchUntil(Func<bool> condition) => player.GoOnUntil(() =>
        {
            seen.AddRange(game.Texts);
            return condition();
        });
    }

}
