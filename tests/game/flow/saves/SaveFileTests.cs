/*
 * Pins down how the player file and the world-run file are written, repaired on loading, set aside
 * and kept through failed writes. A test starts a TestGame from a GameSetup, or through
 * LaunchedWith from raw text put in the data folder before launch, then plays, quits or
 * relaunches. It compares the state in memory (Save, WorldSave) with what is on disk (SavedPlayer,
 * SavedWorld or the file's text). The two files belong together: a world run whose player file is
 * lost is moved aside and not played on.
 */
using System.Globalization;
using System.IO;
using Parapet.Content;

namespace Parapet.Game.Tests;

public sealed class SaveFileTests
{
    /// <summary>
    /// Both location constants leave the outermost brace open. The tests append the other fields,
    /// starting with a comma, and the last piece closes the object.
    /// </summary>
    private const string PlayerLocation =
        """{"saveConfig":{"directoryMode":0,"directory":"","fileName":"player","fileExtension":"save"}""";
    private const string WorldLocation =
        """{"saveConfig":{"directoryMode":0,"directory":"","fileName":"world","fileExtension":"save"}""";

    [Fact]
    public void Both_files_are_written_byte_for_byte()
    {
        using var game = TestGame.Launched(
            new GameSetup { World = 1, Level = 2, Money = 75, Player = save => save.upgradeCount = 4 });
        // Full health is 2500, so the world file must show 2500 - 600 = 1900.
        game.WorldSave.health.TakeDamage(600);
        game.WorldSave.AddBonus(SkillBonusType.Reload);
        // The file must hold this very time, so nothing may move the game's clock between here and
        // Quit.
        var quitTime = Clock.Now.ToString("o", CultureInfo.InvariantCulture);

        game.Engine.Quit();

        // The whole text is compared, so reordering, renaming or adding a saved field fails here.
        // Enums are stored as numbers: renumbering one would change the meaning of files that
        // players already have.
        AssertBytes(game, TestGame.PlayerFile, PlayerLocation
            + $$""","HasAlreadyLaunchApp":true,"SessionCount":1,"lastTimePlayedString":"{{quitTime}}","muteSound":false"""
            + ""","disableHaptics":false,"LastLevel":2,"LevelToLoad":2,"LastWorld":1,"LastCumulatedWorld":1,"WorldToLoad":1"""
            + ""","WorldLoop":0,"money":75"""
            + ""","unlockedWeapons":[{"weapon":0,"level":0},{"weapon":1,"level":0},{"weapon":2,"level":0}]"""
            + ""","unlockedBonuses":[0,4,1,2,3],"giveInfiniteAmmoNextGame":false,"upgradeCount":4"""
            + ""","unclaimedVictoryMoney":0,"bossRewardWorld":-1,"bossRewardCards":[],"unclaimedOfflineMoney":0}""");
        // Reload is stored as 3. Levels count from 0, so level 2 is the third record, the one
        // marked as done.
        AssertBytes(game, TestGame.WorldFile, WorldLocation
            + ""","health":{"health":1900},"worldUnlockedBonus":[3],"worldUnlockedWeapons":[{"weapon":0,"level":0}]"""
            + ""","levelSaves":[{"bonusChoiceDone":false},{"bonusChoiceDone":false},{"bonusChoiceDone":true}]}""");
    }

    [Fact]
    public void Unusable_values_in_the_player_file_are_repaired_and_the_rest_is_kept()
    {
        using var game = LaunchedWith(TestGame.PlayerFile, """
            {"SessionCount":7,"money":-5,"unlockedBonuses":null,"upgradeCount":2,
             "unlockedWeapons":[{"weapon":1,"level":9},{"weapon":42,"level":1},null,{"weapon":2,"level":-1},{"weapon":1}],
             "unclaimedVictoryMoney":-30,"bossRewardWorld":-7,"unclaimedOfflineMoney":-900,
             "bossRewardCards":[null,{"isWeapon":true,"weapon":42},{"skill":5,"cost":-40,"level":9},{"skill":-2}]}
            """);

        // The launch itself counts as a session, which turns the stored 7 into 8. The negative
        // money becomes 0, while the valid upgradeCount stays 2.
        Assert.Equal((8, 0, 2), (game.Save.SessionCount, game.Money, game.Save.upgradeCount));
        Assert.Equal(
            (0, PlayerSave.NoBossRewards, 0),
            (game.Save.unclaimedVictoryMoney, game.Save.bossRewardWorld, game.Save.unclaimedOfflineMoney));
        // Of four cards one is left: the null, the unknown weapon 42 and the skill -2 are dropped.
        // The third is kept with its cost raised from -40 to 0 and its level cut from 9 to 3.
        Assert.Equal(
            [(SkillBonusType.CurrencyMax, 0, 3)], game.Save.bossRewardCards.Select(card => (card.skill, card.cost, card.level)));
        Assert.Equal(PlayerSave.defaultUnlockedBonuses, game.Save.unlockedBonuses);
        // Level 9 is cut to 3 and level -1 raised to 0, while 42 and null are dropped. The second
        // entry for weapon 1 loses to the first, and the missing Cannon is added at the end.
        Assert.Equal(
            [(WeaponType.Gatling, 3), (WeaponType.Nuke, 0), (WeaponType.Cannon, 0)],
            game.Save.unlockedWeapons.Select(item => (item.weapon, item.level)));
        Assert.True(game.HasLogged("money was -5"));
    }

    [Fact]
    public void The_rewards_of_a_world_that_the_game_does_not_have_are_dropped_as_the_file_loads()
    {
        using var game = TestGame.Launched(new GameSetup
        {
            World = 1, Level = 2, Player = save => save.bossRewardWorld = 5, WorldRun = run => run.health.health = 1000,
        });

        Assert.False(game.Menus.BossRewardMenu.IsDisplayed);
        // SavedPlayer shows what is on disk, so the repair has been written back by now and not
        // just made in memory.
        Assert.Equal(PlayerSave.NoBossRewards, game.SavedPlayer.bossRewardWorld);
        // Naming no world, the file owes no boss's rewards, and its run goes on.
        Assert.Equal((1, 2, 1000), (game.Save.LastWorld, game.Save.LastLevel, game.WorldSave.health.health));
        Assert.True(game.HasLogged("bossRewardWorld was 5, a world that the game does not have"));
    }

    [Fact]
    public void A_player_file_of_an_earlier_build_loads_with_nothing_owed()
    {
        // Written before the file kept a victory's unclaimed coins, a boss's due rewards and WELCOME BACK's multiplied coins.
        using var game = LaunchedWith(TestGame.PlayerFile, PlayerLocation
            + ""","HasAlreadyLaunchApp":true,"SessionCount":3,"LastLevel":2,"LevelToLoad":2,"LastWorld":1,"WorldToLoad":1"""
            + ""","money":75,"unlockedWeapons":[{"weapon":0,"level":0},{"weapon":1,"level":0},{"weapon":2,"level":0}]"""
            + ""","unlockedBonuses":[0,4,1,2,3],"giveInfiniteAmmoNextGame":false,"upgradeCount":4}""");

        Assert.Equal(
            (0, PlayerSave.NoBossRewards, 0),
            (game.Save.unclaimedVictoryMoney, game.Save.bossRewardWorld, game.Save.unclaimedOfflineMoney));
        Assert.Empty(game.Save.bossRewardCards);
        Assert.False(game.Menus.OfflineEarningMenu.IsDisplayed);
        Assert.False(game.Menus.BossRewardMenu.IsDisplayed);
        // No reward menu may stand in the way here: the game gets ready with the file's own money,
        // world and level.
        game.GetReady();
        Assert.Equal((75, 1, 2), (game.Money, game.Save.LastWorld, game.Save.LastLevel));
    }

    /// <summary>
    /// Zero and anything above full health count as unusable and become 2500, while 1 is the lowest
    /// health kept as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 2500)]
    [InlineData(9000, 2500)]
    [InlineData(1, 1)]
    public void Unusable_values_in_the_world_run_file_are_repaired(int stored, int loaded)
    {
        using var game = LaunchedWith(TestGame.WorldFile,
            $$"""{"health":{"health":{{stored}}},"worldUnlockedBonus":[1,77],"worldUnlockedWeapons":null,"levelSaves":[null]}""");

        Assert.Equal(loaded, game.WorldSave.health.health);
        // Bonus 1 is Damage and survives; the unknown 77 is dropped without costing the rest of
        // the list.
        Assert.Equal([SkillBonusType.Damage], game.WorldSave.worldUnlockedBonus);
        // Playing a fight to its end shows that the null weapon list and the null level record
        // were replaced by something the game can use.
        game.StartFight().Lose();
    }

    [Fact]
    public void A_world_run_file_without_a_health_record_keeps_the_rest()
    {
        // The weapons and level records are absent here, not null, so this also covers fields that
        // the file leaves out.
        using var game = LaunchedWith(TestGame.WorldFile, """{"health":null,"worldUnlockedBonus":[1]}""");

        Assert.Equal(PlayerHealth.FullHealth, game.WorldSave.health.health);
        Assert.Equal([SkillBonusType.Damage], game.WorldSave.worldUnlockedBonus);
        game.StartFight().Lose();
    }

    [Fact]
    public void Money_changes_are_bounded_and_announced_with_their_delay()
    {
        using var game = TestGame.Launched(new GameSetup { Money = 100 });
        List<float> delays = [];
        game.Save.OnCurrencyUpdate += delays.Add;

        // With 100 in hand, 101 is too much and a negative amount is refused in either direction.
        // None of these three calls may raise OnCurrencyUpdate, as the list of delays shows below.
        Assert.False(game.Save.PayMoney(101));
        Assert.False(game.Save.PayMoney(-1));
        game.Save.GainMoney(-1);
        Assert.Equal(100, game.Money);

        game.Save.updateCurrencyDelay = 0.6f;
        // A forced payment goes through without enough money and stops at 0, not at -200.
        Assert.True(game.Save.PayMoney(300, force: true));
        Assert.Equal(0, game.Money);
        game.Save.GainMoney(int.MaxValue);
        // The sum would overflow an int, so the money stays at int.MaxValue.
        game.Save.GainMoney(5);

        Assert.Equal(int.MaxValue, game.Money);
        // The delay goes out with the first change and then falls back to 0. The last gain is
        // announced too, although it left the amount as it was.
        Assert.Equal([0.6f, 0, 0], delays);
        game.ExpectError("you try to pay a negative amount");
        game.ExpectError("you try to gain a negative amount");
    }

    [Fact]
    public void Quitting_before_the_player_file_is_loaded_leaves_it_alone()
    {
        using var game = new TestGame(new GameSetup { Level = 2, Money = 900 });

        // The game scene's starter is there, and has not had its first frame.
        SceneObject.Create("Starter").Add(new GameStarter { gameState = GameAssets.State });
        // At this point the save in memory has not been filled from the file, so writing it on
        // quitting would replace the player's 900 coins with defaults.
        game.Engine.Quit();

        Assert.Equal((900, 2), (game.SavedPlayer.money, game.SavedPlayer.LevelToLoad));
    }

    [Fact]
    public void A_player_file_that_cannot_even_be_opened_is_kept()
    {
        using var game = new TestGame(new GameSetup { Money = 900 });

        // FileShare.None keeps the game from opening the file for as long as this handle lives. It
        // is released after the launch so that the folder can be read below.
        using (File.Open(game.PathOf(TestGame.PlayerFile), FileMode.Open, FileAccess.Read, FileShare.None))
            game.Launch();

        game.ExpectError("fail to load file");
        // The pattern takes in the player file and copies with a suffix, so the test accepts the
        // old contents under either name.
        var contents = Directory.GetFiles(game.DataFolder, TestGame.PlayerFile + "*").Select(File.ReadAllText);
        Assert.Contains(contents, text => text.Contains("\"money\":900"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_file_unreadable_or_deleted_takes_its_world_run_aside_and_the_new_game_starts_a_run_of_its_own(
        bool damaged)
    {
        using var game = TestGame.Launched(new GameSetup
        {
            World = 1,
            Level = 3,
            Money = 500,
            WorldRun = run =>
            {
                // Health, weapons and level records all differ from those of a new run, so that
                // anything carried over into the new game would show.
                run.health.health = 2188;
                run.worldUnlockedWeapons = [new(WeaponType.Cannon, 0), new(WeaponType.FlameThrower, 1)];
                run.levelSaves.AddRange(Enumerable.Range(0, 3).Select(_ => new LevelSave { bonusChoiceDone = true }));
            },
        });
        var run = "";

        game.Relaunch(meanwhile: () =>
        {
            // Read between the two sessions, so it holds the run as the first session left it and
            // can be compared with the copy set aside.
            run = File.ReadAllText(game.PathOf(TestGame.WorldFile));
            if (damaged)
                File.WriteAllBytes(game.PathOf(TestGame.PlayerFile), [0x7b, 0x9c, 0x03, 0xff, 0x22]);
            else
                File.Delete(game.PathOf(TestGame.PlayerFile));
        });

        var keptRun = game.PathOf(TestGame.WorldFile + GameState.OrphanedRunSuffix);
        var why = damaged ? "went with the unreadable player file" : "has no player file";
        Assert.True(game.HasLogged($"{game.PathOf(TestGame.WorldFile)} {why}, and is kept as {keptRun}"));
        if (damaged)
        {
            game.ExpectError("fail to load file");
            var keptPlayer = game.PathOf(TestGame.PlayerFile + ".unreadable");
            Assert.True(game.HasLogged($"{game.PathOf(TestGame.PlayerFile)}; it is kept as {keptPlayer}"));
        }

        Assert.Equal(run, File.ReadAllText(keptRun));
        Assert.Equal(
            (0, 0, 0, PlayerHealth.FullHealth),
            (game.Save.LastWorld, game.Save.LastLevel, game.Money, game.WorldSave.health.health));
        game.StartFight();
        // The FlameThrower belonged to the run set aside and must not turn up in the new one.
        Assert.Equal([WeaponType.Cannon], game.WorldSave.GetUnlockWeaponList());

        // The old run had its bonus choices marked as done. Had its level records been inherited,
        // the bonus menu would be skipped after this first win.
        game.Win().GoToNextLevel();
        Assert.True(game.Menus.BonusChoiceMenu.IsShownOrAlmost);
        Assert.Equal(PlayerHealth.FullHealth, game.SavedWorld.health.health);
    }

    [Fact]
    public void Every_file_set_aside_keeps_a_copy_of_its_own()
    {
        using var game = TestGame.Launched(new GameSetup { WorldRun = run => run.health.health = 1111 });
        List<(string Player, string World)> incidents = [];

        // On the first pass 2222 is saved into the new run, so that the second incident sets aside
        // a different world file. The 0 marks the last pass, after which nothing more is needed.
        foreach (var health in new[] { 2222, 0 })
        {
            game.Relaunch(meanwhile: () =>
            {
                // The closing brace is left out so that the file cannot be parsed. The count is
                // read before the incident is added, which gives 0 and then 1 and tells the two
                // copies apart.
                var player = $"{{\"money\":{incidents.Count}";
                incidents.Add((player, File.ReadAllText(game.PathOf(TestGame.WorldFile))));
                File.WriteAllText(game.PathOf(TestGame.PlayerFile), player);
            });
            game.ExpectError("fail to load file");
            if (health > 0)
            {
                game.WorldSave.health.health = health;
                game.WorldSave.SaveOrLog();
            }
        }

        // The first copy has the plain suffix and the second gets .2 after it, so a later incident
        // does not overwrite an earlier one.
        foreach (var (suffix, i) in new[] { ("", 0), (".2", 1) })
        {
            Assert.Equal(incidents[i].Player, File.ReadAllText(game.PathOf(TestGame.PlayerFile + ".unreadable" + suffix)));
            Assert.Equal(
                incidents[i].World, File.ReadAllText(game.PathOf(TestGame.WorldFile + GameState.OrphanedRunSuffix + suffix)));
        }
        Assert.Contains("\"health\":1111", incidents[0].World);
        Assert.Contains("\"health\":2222", incidents[1].World);
    }

    [Fact]
    public void Play_goes_on_over_a_full_disk_and_the_next_save_writes_everything()
    {
        using var game = TestGame.InFight();
        var before = File.ReadAllText(game.PathOf(TestGame.PlayerFile));
        // A directory that sits on the .tmp name makes the write fail, as a full disk would.
        // ToList matters: Select is lazy, and without it the directories would not exist yet while
        // the fight goes on.
        var obstacles = new[] { TestGame.PlayerFile, TestGame.WorldFile }
            .Select(file => Directory.CreateDirectory(game.PathOf(file + ".tmp"))).ToList();
        game.WorldSave.health.TakeDamage(500);

        var due = game.Win().Menus.VictoryMenu.levelMoney;
        game.GoToNextLevel();

        // The win counts in memory (next level, coins, 2500 - 500 health) even though the player
        // file still has its text from before.
        Assert.Equal((1, due, 2000), (game.Save.LastLevel, game.Money, game.WorldSave.health.health));
        Assert.Equal(before, File.ReadAllText(game.PathOf(TestGame.PlayerFile)));
        // Calling Save directly throws, whereas the saves made during play above let the game
        // carry on.
        Assert.ThrowsAny<Exception>(game.Save.Save);
        game.ExpectError("Could not write");

        // With the directories gone, getting ready saves again, and that save has to include what
        // the failed ones missed.
        obstacles.ForEach(obstacle => obstacle.Delete());
        game.GetReady();
        Assert.Equal((1, due, 2000), (game.SavedPlayer.LevelToLoad, game.SavedPlayer.money, game.SavedWorld.health.health));
    }

    /// <summary>A world-run file comes with a player file, which is the game's.</summary>
    private static TestGame LaunchedWith(string file, string text) => TestGame.Launched(new GameSetup
    {
        Player = _ => { },
        Prepare = folder => File.WriteAllText(Path.Combine(folder, file), text),
    });

    /// <summary>
    /// GetString keeps a byte order mark in the text, where File.ReadAllText would strip it, so an
    /// unwanted mark fails the comparison.
    /// </summary>
    private static void AssertBytes(TestGame game, string file, string expected) =>
        Assert.Equal(expected, System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(game.PathOf(file))));
}
