/*
 * Covers all that happens when a level ends: payment, saving, retries, world changes, keys, ads
 * and the clean-up before the next level. Tests start from a TestGame already in a fight or on an
 * end screen, act through buttons or direct calls, then compare the screen, the save in memory and
 * the files on disk. Relaunch, with or without a crash, is the usual way to prove that something
 * was written in time. Worlds and levels count from zero in the saves and from one on the screen.
 */
using System.IO;
using System.Reflection;
using Parapet.Runtime.Entities;
using Parapet.Services;
using QuillmarTools.Chestroom;
using QuillmarTools.Menus;
using QuillmarTools.TouchInput;

namespace Parapet.Game.Tests;

public sealed class LevelEndTests
{
    [Fact]
    public void Claiming_again_while_the_coins_fly_pays_once()
    {
        using var game = TestGame.AtVictoryScreen();
        var victory = game.Menus.VictoryMenu;
        var due = victory.levelMoney;

        game.Press("No thanks", times: 2);
        // Calls the handlers directly, so the claim itself has to refuse them even if the buttons
        // no longer react.
        victory.ClickToContinue();
        victory.ClickRvButton();
        game.Wait(1.5f);
        Assert.Equal($"{due}", game.Menus.CurrencyMenu.currencyDisplay.TxtDisplay!.Text);
        // The late click on the video button must open no ad, since the coins have already been
        // claimed.
        Assert.Null(Scenes.Find<AdWindow>());

        game.Relaunch(crash: true);
        // The payment and the step to the next level were both on disk before the crash.
        Assert.Equal((due, 1), (game.Money, game.Save.LastLevel));
    }

    /// <summary>
    /// The points on the victory screen at which the game is closed, each with a different amount
    /// or state of payment.
    /// </summary>
    public enum VictoryMoment
    {
        Shown,
        /// <summary>
        /// The video has raised the multiplier, but the coins have not been claimed.
        /// </summary>
        VideoWatched,
        Claimed,
    }

    [Theory]
    [InlineData(VictoryMoment.Shown, false)]
    [InlineData(VictoryMoment.Shown, true)]
    [InlineData(VictoryMoment.VideoWatched, false)]
    [InlineData(VictoryMoment.VideoWatched, true)]
    [InlineData(VictoryMoment.Claimed, false)]
    [InlineData(VictoryMoment.Claimed, true)]
    public void A_quit_on_the_victory_screen_loses_none_of_its_coins_and_pays_them_once(VictoryMoment moment, bool crash)
    {
        using var game = TestGame.AtVictoryScreen();
        var victory = game.Menus.VictoryMenu;
        if (moment == VictoryMoment.VideoWatched)
        {
            game.Press(victory.rvMultliplier.rvButton);
            game.Wait(AdWindow.RewardedLength + 2);
            Assert.True(victory.moneyMultiplier > 1);
        }

        // Read after the video step, so it is what the screen owes at the moment of quitting.
        var due = victory.levelMoney;
        if (moment == VictoryMoment.Claimed)
            game.Press("No thanks");

        game.Relaunch(crash: crash);
        // The coins are there in memory and on disk, also where the player had never claimed them.
        Assert.Equal((due, due), (game.Money, game.SavedPlayer.money));
        Assert.Equal(1, game.Save.LastLevel);

        // Plays on and crashes once more: a payment still pending in the save would be paid a
        // second time here.
        game.StartFight().Relaunch(crash: true);
        Assert.Equal(due, game.Money);
    }

    [Fact]
    public void A_kill_between_the_win_and_its_screen_keeps_what_the_level_earned_with_its_bonus()
    {
        using var game = TestGame.InFight();
        // Sets the kill count to the level's total, so that the level pays its full 120 coins.
        EnemyCrowdChecker.EnemyKilled = game.Level.CurrentLevelData.totalEnemyCount;
        game.Level.LevelSuccess();
        // Two steps put the crash after the win but ahead of the victory screen.
        game.Step(2);

        game.Relaunch(crash: true);

        Assert.Equal((120, 120, 1), (game.Money, game.SavedPlayer.money, game.Save.LastLevel));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_claim_is_multiplied_only_by_a_video_that_played(bool videoFails)
    {
        var conditions = new ServiceConditions();
        // The ad service is told beforehand whether showing a video fails, so the same presses
        // take either path.
        conditions.AdDisplay.Fails = videoFails;
        using var game = TestGame.InFight(new GameSetup { Services = [conditions] });
        EnemyCrowdChecker.EnemyKilled = game.Level.CurrentLevelData.totalEnemyCount;
        var victory = game.Win().Menus.VictoryMenu;
        Assert.Equal("+120", victory.reward_txt.Text);

        game.Press(victory.rvMultliplier.rvButton);
        // The multiplier is read right after the press and before time passes, so that it is the
        // value the press settled on. A failed video counts as 1 and leaves 120.
        var multiplier = videoFails ? 1 : victory.rvMultliplier.GetMultiplierStatus();
        game.Wait(AdWindow.RewardedLength + 2);
        game.Press("CONTINUE");

        Assert.Equal(120 * multiplier, game.SavedPlayer.money);
    }

    [Fact]
    public void A_retry_replays_the_level_once_with_full_health_and_the_same_equipment()
    {
        using var game = TestGame.InFight(new GameSetup { Level = 4, WorldRun = run => run.UnlockWeapon(WeaponType.Nuke, 0) });
        var retries = 0;
        game.Level.OnLevelRetry += () => retries++;
        game.Lose();
        // Level 4 counts from zero, so the screen calls it battle 5 of 8.
        Assert.Contains("战斗 5 / 8<size=80%>\n失败</size>", game.Texts);

        game.Menus.FailMenu.OnClickRetry();
        // The second click comes before the level has reloaded and must not start another retry.
        game.Menus.FailMenu.OnClickRetry();
        game.WaitForLevel();

        // One retry, the same level, and full health already in the saved world.
        Assert.Equal((1, 4, PlayerHealth.FullHealth), (retries, game.Save.LastLevel, game.SavedWorld.health.health));
        Assert.True(game.WorldSave.OwnWeapon(WeaponType.Nuke));
    }

    [Fact]
    public void Clearing_a_lost_level_stops_its_waves()
    {
        using var game = TestGame.InFight();

        game.Level.FailLevel();
        game.Level.ClearAll();
        // Waits one second longer than the first wave lasts, so a sequence still running would
        // have had time to send new enemies.
        game.Wait(game.Level.CurrentLevelData.waveSequence.groups[0].waveDuration + 1);

        Assert.Equal(0, EntityWorld.Default.Query<EnemyTag>().Count);
    }

    [Fact]
    public void The_level_clock_stops_when_the_wall_falls()
    {
        using var game = TestGame.InFight();
        var timer = game.Menus.TimerMenu;
        // The timer does not show at once, and text read before it appears would not prove that it
        // had been running.
        game.WaitUntil(() => timer.IsDisplayed, timeout: 3);
        game.Wait(1);

        game.Lose();
        var left = timer.timer_txt.Text;
        // Three seconds are enough for a running clock to change its text.
        game.Wait(3);

        Assert.Equal(left, timer.timer_txt.Text);
    }

    [Fact]
    public void The_rewarded_retry_removes_reloads_for_one_try()
    {
        using var game = TestGame.AtFailScreen();

        game.Press("INSTANT RELOADS");
        // A reduction of 100 percent is what makes the reloads instant.
        Assert.Equal(100, game.WaitForLevel().Player.stats.CooldownReductionPercentage);

        game.StartFight().Lose().Press("RETRY");
        // An ordinary retry after the rewarded try must not carry the bonus over.
        Assert.Equal(0, game.WaitForLevel().Player.stats.CooldownReductionPercentage);
    }

    [Fact]
    public void Instant_reloads_leave_the_player_file_only_with_the_win_that_spends_them()
    {
        using var game = TestGame.AtFailScreen();
        game.Press("INSTANT RELOADS");
        game.WaitForLevel().StartFight();
        // The fight's end and the win land in one step: until then the file keeps the reloads for a fight played again.
        bool? keptAtTheEnd = null;
        // Reads the player file in the middle of the win. The variable stays null if the event
        // never comes, and the assertion below fails on null too.
        game.Level.OnLevelEnd += () => keptAtTheEnd = game.SavedPlayer.giveInfiniteAmmoNextGame;

        game.Win();

        Assert.True(keptAtTheEnd);
        // The bonus disappears from the file together with the advance to level 1, so no save can
        // hold one without the other.
        Assert.Equal((false, 1), (game.SavedPlayer.giveInfiniteAmmoNextGame, game.SavedPlayer.LevelToLoad));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Instant_reloads_outlast_a_quit_until_their_fight_is_over(bool crash)
    {
        using var game = TestGame.AtFailScreen();
        game.Press("INSTANT RELOADS");
        game.WaitForLevel().GetReady();

        // This quit comes before the fight has begun, and the next one in the middle of it. The
        // bonus has to survive both.
        game.Relaunch(crash: crash);
        Assert.Equal(100, game.StartFight().Player.stats.CooldownReductionPercentage);
        game.Relaunch(crash: crash);
        Assert.Equal(100, game.StartFight().Player.stats.CooldownReductionPercentage);

        game.Win();
        // Only the finished fight uses up the bonus, and the relaunch after it confirms this from
        // disk.
        Assert.False(game.SavedPlayer.giveInfiniteAmmoNextGame);
        game.Relaunch(crash: crash);
        Assert.Equal(0, game.StartFight().Player.stats.CooldownReductionPercentage);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Of_a_win_and_a_death_in_one_frame_only_the_first_counts(bool winFirst)
    {
        using var game = TestGame.InFight();
        var level = game.Level;

        // The winning case ends with a second win, to show that a repeated success is ignored as
        // well.
        Action[] ends =
            winFirst ? [level.LevelSuccess, level.FailLevel, level.LevelSuccess] : [level.FailLevel, level.LevelSuccess];
        // No step runs between the calls, so all of them fall in the same frame.
        Array.ForEach(ends, end => end());
        game.Wait(2);

        Assert.Equal((winFirst, !winFirst), (game.Menus.VictoryMenu.IsDisplayed, game.Menus.FailMenu.IsDisplayed));
        // One win leads to level 1, and a win counted twice would give 2. After a loss the level
        // stays 0.
        Assert.Equal(winFirst ? 1 : 0, game.SavedPlayer.LevelToLoad);
    }

    [Fact]
    public void The_last_boss_ends_the_world_run_and_play_loops_to_the_first_world()
    {
        // World 4 and level 7 are the last of each. The health is lowered so that its return to
        // full can be seen.
        using var game = TestGame.InFight(new GameSetup { World = 4, Level = 7, WorldRun = run => run.health.health = 900 });

        game.Win();
        Assert.False(File.Exists(game.PathOf(TestGame.WorldFile)));
        Assert.True(game.Menus.WorldProgressionBarMenu.bossCross.IsActive);
        game.GoToNextLevel();

        // Five worlds of eight levels make 40 levels played, after which the world is 0 again and
        // the loop is 1.
        Assert.Equal((0, 1, 40), (game.Save.LastWorld, game.Save.WorldLoop, game.Save.CumulatedLevel));
        // The shown number goes on counting through the loop: 1 × 5 + 0 + 1 = 6.
        Assert.Equal("WORLD 6", game.Menus.WorldDisplayMenu.levelDisplay.Text);
        Assert.Equal(PlayerHealth.FullHealth, game.WorldSave.health.health);
        // A new run keeps no unlocked weapons but the cannon.
        Assert.Equal([WeaponType.Cannon], game.WorldSave.GetUnlockWeaponList());
    }

    [Fact]
    public void The_victory_screen_at_a_worlds_end_shows_the_wall_as_the_fight_left_it_with_the_run_gone_from_disk()
    {
        using var game = TestGame.InFight(new GameSetup { Level = 7 });
        var wall = Scenes.Find<PlayerProtectedZone>()!;
        // Takes 1600 from the full 2500 and so leaves 900.
        wall.DamageOnEnter(1600);

        game.Win();
        var health = game.Menus.HealthBarMenu;

        // The run's file is already deleted, so the screen has to show health still held in
        // memory.
        Assert.False(File.Exists(game.PathOf(TestGame.WorldFile)));
        Assert.True(health.IsDisplayed && game.Menus.VictoryMenu.IsDisplayed);
        Assert.Equal(900, health.healthGauge.CurrentValue, 0.01f);
        // 900 of 2500 is 0.36, and the range allows for a small difference in the bar.
        Assert.InRange(health.healthGauge.fillBar.FillAmount, 0.35f, 0.37f);
        Assert.Single(wall.wallRenderers, section => !section.Enabled);
    }

    [Fact]
    public void The_victory_screen_names_the_level_that_was_won()
    {
        using var game = TestGame.AtVictoryScreen(new GameSetup { Level = 2 });

        // Level 2 is shown as battle 3, although the save may already point to the next one.
        Assert.Contains("战斗 3 / 8<size=80%>\n完成</size>", game.Texts);
    }

    [Fact]
    public void The_progression_bar_starts_over_in_the_next_world()
    {
        using var game = TestGame.AtVictoryScreen(new GameSetup { Level = 7 });
        var menu = game.Menus.WorldProgressionBarMenu;

        // Leaves the finished world and wins the first level of the next, where a bar carried over
        // would still be filled.
        game.GoToNextLevel().StartFight().Win().Wait(2);

        // After one win the first two steps stand at full size and the other six at zero.
        Assert.Equal([1, 1, 0, 0, 0, 0, 0, 0], menu.progressionBar.steps.Select(step => step.image.Transform.LocalScale.X));
        Assert.False(menu.bossCross.IsActive);
    }

    [Fact]
    public void A_retry_that_resets_progression_starts_the_world_over()
    {
        using var game = TestGame.AtFailScreen(new GameSetup { World = 1, Level = 4 });
        game.WorldSave.AddBonus(SkillBonusType.Damage);

        // Calls Retry on the level itself. Unlike the fail menu's retry it goes back to level 0 of
        // the same world and drops the bonuses.
        game.Level.Retry();
        game.WaitForLevel();

        Assert.Equal((1, 0), (game.SavedPlayer.LastWorld, game.SavedPlayer.LastLevel));
        Assert.Empty(game.WorldSave.worldUnlockedBonus);
    }

    [Fact]
    public void A_key_dropped_at_the_moment_of_victory_still_opens_the_chest_room()
    {
        // Looks the level up by its key count, so the test still holds if the campaign is
        // rearranged.
        var level = Content.Campaign.LevelsOf(0).Index().First(entry => entry.Item.keyOnBossCount > 0).Index;
        using var game = TestGame.InFight(new GameSetup { Level = level, Keys = 2 });
        game.WaitUntil(() =>
        {
            // Restores health at each check, so that the wall does not fall before a key carrier
            // turns up.
            game.WorldSave.health.SetDefaultHealth();
            return Scenes.FindAll<ReleaseKeyOnDeath>().Exists(carrier => carrier.OwnKey);
        }, timeout: 60);

        game.Win();

        Assert.NotNull(Scenes.Find<ChestButton>());
    }

    [Fact]
    public void A_key_still_in_the_air_when_the_level_is_left_holds_up_no_later_victory()
    {
        using var game = TestGame.InFight();
        // The level must have no keys of its own, or the later victory could rightly wait for one
        // of them.
        Assert.Equal(0, game.Level.CurrentLevelData.keyOnBossCount);
        var spawner = game.Level.wavePlayer.spawnerGroup.halfBossSpawner;
        spawner.spawnKeyNext = true;
        var wave = Skirmish.Square(WaveSequence.WaveClip.EnemyType.HalfBoss, 1, z: 70).wave;
        // Sends a single half boss with a key through the level's own wave player, as the level
        // would not do so itself.
        game.Level.wavePlayer.Run(spawner.SpawnWave(wave, 0, null));
        game.WaitUntil(() => Scenes.FindAll<ReleaseKeyOnDeath>().Exists(carrier => carrier.OwnKey));
        spawner.KillAll();
        // Leaves the level while the key is still falling. KeyIsDropping is static, so the reload
        // of the level does not reset it by itself.
        game.WaitUntil(() => ReleaseKeyOnDeath.KeyIsDropping, timeout: 1);

        game.Lose().Press("RETRY");
        game.WaitForLevel().StartFight().Level.LevelSuccess();
        game.Wait(1);

        Assert.True(game.Menus.VictoryMenu.IsDisplayed);
        // The log shows whether the victory waited for a key, which the displayed menu alone could
        // not tell.
        Assert.False(game.HasLogged("Wait longer because of key"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_interstitial_comes_on_the_side_of_the_victory_screen_that_is_configured(bool before)
    {
        using var game = TestGame.InFight(
            new GameSetup { Level = 4, RemoteConfig = $$"""{"interBefore":{{(before ? "true" : "false")}}}""" });
        var won = game.Level;
        // Holds back further waves while the test waits for the minimum time between ads to pass.
        won.wavePlayer.Pause();
        game.WaitUntil(() =>
        {
            game.WorldSave.health.SetDefaultHealth();
            return Monetizer.Instance.IsMinAdTimeElapsed;
        }, timeout: 40);

        won.LevelSuccess();
        // Stops at the first of the two to appear, the ad or the victory menu, and the next line
        // checks which it was.
        game.WaitUntil(() => game.Menus.VictoryMenu.IsDisplayed || Scenes.Find<AdWindow>() is not null);
        Assert.Equal(before, !game.Menus.VictoryMenu.IsDisplayed);

        game.WaitUntil(() => game.Menus.VictoryMenu.IsDisplayed);
        game.Wait(1.5f);
        game.Press("No thanks");
        // The same race on the far side of the screen: either the next level starts directly or an
        // ad comes first. An ad already shown before the menu must not be followed by another
        // here.
        game.WaitUntil(() => game.Level != won && (game.Level.isStarted || Scenes.Find<AdWindow>() is not null));
        Assert.Equal(before, game.Level.isStarted);
        game.WaitForLevel();
    }

    [Fact]
    public void The_tenth_level_of_a_run_works_as_the_first_does()
    {
        using var game = TestGame.AtTapToStart();
        // The counts at the first tap-to-start are the measure for the tenth.
        var first = Census(game);

        for (var level = 1; level < 10; level++)
        {
            game.StartFight().Wait(4);
            game.Win().GoToNextLevel();
            // Clears the keys after each level, so the single key collected at the end gives a
            // count of exactly 1.
            ChestroomManager.CancelAllKeys();
        }

        // GetReady brings the tenth level to the same state in which the first was counted. A
        // leftover object or handler would raise a number.
        Assert.Equal(first, Census(game.GetReady()));
        Assert.Equal(9, game.Save.CumulatedLevel);
        // Equal counts do not show that references point at living objects, so the camera and the
        // singletons are checked on their own.
        Assert.Same(game.Player.mainCam, Camera.Main);
        Assert.True(TouchInputHandler.INSTANCE.IsAlive());
        Assert.True(ChestroomManager.Instance.IsAlive() && KeysPanelController.Instance.IsAlive());

        game.StartFight().Wait(4);
        // Raises a kill, damage and a key in turn, to see that the displays still listen to the
        // current objects after nine reloads.
        EnemyCrowdChecker.IncrementKill();
        game.WorldSave.health.TakeDamage(1000);
        game.Menus.CurrencyMenu.keyCollectable.Collect(new Vector3(0, 0, 60), true, ChestroomManager.PlayerObtainedKey);
        game.Wait(1);
        Assert.StartsWith($"{EnemyCrowdChecker.EnemyKilled} ", game.Menus.KillCountMenu.killCount!.Text);
        // 1000 lost from 2500 leaves 1500, which is 0.6 of the gauge.
        Assert.Equal(0.6f, game.Menus.HealthBarMenu.healthGauge.NormalizedValue, 0.001f);
        Assert.Same(Camera.Main, game.Menus.CurrencyMenu.keyCollectable._cam);
        Assert.Equal(1, ChestroomManager.NbKeys);
    }

    /// <summary>How many there are of everything that a reload could double or leave behind.</summary>
    private static int[] Census(TestGame game) =>
    [
        Scenes.FindAll<MenuManager>(includeInactive: true).Count,
        Scenes.FindAll<SceneLoader>(includeInactive: true).Count,
        Scenes.FindAll<Monetizer>(includeInactive: true).Count,
        Scenes.FindAll<LevelAnalytics>(includeInactive: true).Count,
        Scenes.FindAll<WorldEntityCleaner>(includeInactive: true).Count,
        Scenes.FindAll<LevelDesign>(includeInactive: true).Count,
        Scenes.FindAll<Camera>(includeInactive: true).Count,
        Listeners(game.WorldSave.health, nameof(PlayerHealth.OnHealthChange)),
        Listeners(game.WorldSave.health, nameof(PlayerHealth.OnCriticalHealth)),
        Listeners(game.Save, nameof(PlayerSave.OnCurrencyUpdate)),
        Listeners(TouchInputHandler.TOUCH_MANAGER.OnTouchDown),
        Listeners(EnemyCrowdChecker.onKillUpdate),
        Listeners(Monetizer.Instance.AtInterstitialEnd),
        Listeners(game.Menus.WeaponChoiceMenu.OnClickButtonOnTuto),
    ];

    /// <summary>
    /// An event can't be read from outside its class, so this fetches the private field of the same
    /// name that stores its handlers. The lookup uses the owner's own type, and a name without such
    /// a field makes it throw.
    /// </summary>
    private static int Listeners(object owner, string eventName) =>
        Listeners((Delegate?)owner.GetType()
            .GetField(eventName, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(owner));

    /// <summary>
    /// A delegate without handlers is null and counts as 0.
    /// </summary>
    private static int Listeners(Delegate? notification) => notification?.GetInvocationList().Length ?? 0;
}
