using QuillmarTools.Chestroom;
using QuillmarTools.EasyReviews;
using QuillmarTools.Flockwise;
using QuillmarTools.Menus;
using QuillmarTools.TouchInput;

// Ends the level, once, in victory or defeat, and clears it away for the reload.
public sealed partial class LevelController
{
    private const int KeysForChestRoom = 3;
    private const int ReviewLevel = 3;

    /// <summary>What the level pays for being won with the kills made so far, before any video multiplies it.</summary>
    public int EarnedMoney => CurrentLevelData.EarnedBy(EnemyCrowdChecker.EnemyKilled);

    /// <summary>Ends the fight; false when it had already ended, which is how victory and defeat exclude each other.</summary>
    public bool LevelEnd()
    {
        if (isEnded)
            return false;
        isEnded = true;
        playerStartPlaying = false;
        player.StopPlaying();
        TouchInputHandler.INSTANCE!.SetActive(false);
        // A defeat leaves the waves coming until the reload, but the clock of a level that is over has nothing to count.
        CurrentLD.StopTimer();

        PostFillLevelReport(LevelReport, player, CurrentWorld, CurrentLevelData, gameState);
        if (LevelReport is not null)
            LevelAnalytics.Instance.SendLevelReport(LevelReport);
        LevelAnalytics.Instance.StopPerformanceLoop();
        LevelAnalytics.Instance.SendPerformanceReport();
        OnLevelEnd?.Invoke();
        return true;
    }

    public void LevelSuccess()
    {
        var reachEndLevel = false;
        if (!EndAndSave(() => SaveWin(out reachEndLevel)))
            return;
        crowdEndChecker.StopCheck();
        Run(SuccessSequence(reachEndLevel));
        OnLevelSuccess?.Invoke();
    }

    public void FailLevel()
    {
        if (!EndAndSave(SpendRetryReward))
            return;
        resetProgressionOnRetry = true;
        OnLevelFail?.Invoke();
        Run(FailureSequence());
    }

    /// <summary>
    /// Ends the fight and saves its outcome in the same step as the world run that the fight's end writes, so that a
    /// kill brings back either the fight or its outcome; false when the fight had already ended.
    /// </summary>
    private bool EndAndSave(Action saveOutcome)
    {
        var ended = false;
        gameState.SaveTogether(() =>
        {
            ended = LevelEnd();
            if (ended)
                saveOutcome();
        });
        return ended;
    }

    private void SaveWin(out bool reachEndLevel)
    {
        // The retry reward is spent in the win's own save: a kill before it brings the fight back, and the reward with it.
        PlayerSave.giveInfiniteAmmoNextGame = false;
        // Owed with the win, in the same save, so that no quit before the claim loses what the level earned.
        PlayerSave.unclaimedVictoryMoney = EarnedMoney;
        if (PlayerSave.LevelToLoad + 1 >= CurrentWorld.LevelList.AssetCount)
            PlayerSave.OweBossRewards(PlayerSave.LastWorld);
        gameState.IncrementLevelToLoad(CurrentWorld.LevelList.AssetCount, out reachEndLevel);
        // The victory screen still shows the wall as the world left it; the next level reads the missing file afresh.
        if (reachEndLevel)
            WorldSave.DiscardFile();
    }

    /// <summary>
    /// Pays the coins of a victory screen that a quit left unclaimed, and brings back the rewards of a boss that were
    /// neither taken nor declined; answers whether their screen is up, in which case it leads on to this level again.
    /// </summary>
    public bool OfferUnclaimedRewards()
    {
        if (PlayerSave.unclaimedVictoryMoney > 0)
        {
            Log.Info($"Pay the {PlayerSave.unclaimedVictoryMoney} coins of a victory that was left unclaimed");
            PlayerSave.GainMoney(PlayerSave.unclaimedVictoryMoney, PlayerSave.EconomyLocation.LevelVictoryEarning);
            PlayerSave.unclaimedVictoryMoney = 0;
            gameState.SaveAll();
        }

        if (UnclaimedBossWorld() is null)
            return false;
        MenuManager.Instance.HideAllMenusImmediately();
        ShowBossRewards();
        return true;
    }

    /// <summary>The world whose boss's rewards are still to be offered, if any: a loaded file names only known ones.</summary>
    public WorldData? UnclaimedBossWorld() => PlayerSave.bossRewardWorld == PlayerSave.NoBossRewards
        ? null
        : worldDataList.GetAsset<WorldData>(PlayerSave.bossRewardWorld, loadNextIfNull: false, debug: true);

    /// <summary>Brings up the boss's rewards, with the money counter that they are paid from.</summary>
    public void ShowBossRewards()
    {
        MenuList.CurrencyMenu.ShowImmediately();
        MenuList.BossRewardMenu.Show();
    }

    public void KeepProgression() => resetProgressionOnRetry = false;

    public void Retry()
    {
        OnLevelRetry?.Invoke();
        gameState.SaveTogether(() =>
        {
            if (resetProgressionOnRetry)
            {
                WorldSave.Discard();
                PlayerSave.LevelToLoad = 0;
            }
            else
            {
                WorldSave.health.SetDefaultHealth();
                WorldSave.SaveOrLog();
            }

            gameState.SaveAll();
        });
        ClearAndReload();
    }

    /// <summary>Leaves this level for the one that the player file names.</summary>
    public void ClearAndReload()
    {
        ClearAll();
        SceneLoader.Load(SceneLoader.GameScene.GAME);
    }

    /// <summary>Removes everything that would outlive the scene.</summary>
    public void ClearAll()
    {
        // After a defeat the waves are still coming, and the next could start in the cleared world before the scene goes.
        wavePlayer.Pause();
        crowdEndChecker.StopCheck();
        WorldEntityCleaner.Instance.CleanAll();
        Flockwise.ClearAllPools();
    }

    public static void PostFillLevelReport(
        LevelDataReport? report, GamePlayerHandler player, WorldData world, LevelData level, GameState gameState)
    {
        if (report is null)
        {
            Log.Error("you should Prefill report before");
            return;
        }

        report.enemyKilledCount = EnemyCrowdChecker.EnemyKilled;
        report.totalEnemyCount = level.waveSequence.GetTotalEnemyCount();
        report.skillStats.reloadSpeedBoost = player.stats.reloadSpeedMultiplier.value;
        report.skillStats.ammoBoost = player.stats.ammoCountMultiplier.value;
        report.skillStats.damageBoost = player.stats.damageMultiplier.value;
        report.enemyDamageStats = new LevelDataReport.EnemyDamageStats();
        report.lifeAtEnd = HealthPercentage(gameState);
        report.availableWeapons = gameState.worldSave.GetUnlockWeaponList();
        report.weaponsUseDuration.Clear();
    }

    private static IEnumerable<Pause> FailureSequence()
    {
        yield return Pause.Seconds(0.5f);
        MenuManager.Instance.HideAllMenusImmediately();
        MenuList.FailMenu.Show();
        MenuList.CurrencyMenu.ShowImmediately();
    }

    private IEnumerable<Pause> SuccessSequence(bool worldEnd)
    {
        Haptics.Pulse(HapticKind.Success);
        CurrentLD.StopWaveSequence();
        ReleaseKeyOnDeath.RemoveKeyDrop = true;
        Scenes.Find<EnemySpawner>()?.KillAll();

        yield return Pause.For(Play(CurrentLD.endCinematic, skipEnd));
        yield return Pause.Seconds(0.5f);

        if (ReleaseKeyOnDeath.KeyIsDropping || CurrentLevelData.keyOnBossCount >= 1)
        {
            Log.Info("Wait longer because of key");
            yield return Pause.Seconds(2);
        }

        if (ChestroomManager.NbKeys == KeysForChestRoom)
            yield return Pause.Seconds(0.5f);

        if (!OpenChestRoom(afterChestRoom))
            afterChestRoom(false);

        if (PlayerSave.CumulatedLevel == ReviewLevel)
            EasyReview.Instance.Show();

        void showVictoryScreen() => Run(VictoryInterface(worldEnd));

        void afterChestRoom(bool topPrizeWon)
        {
            if (playInterBeforeVictoryScreen)
                SendInter(showVictoryScreen);
            else
                showVictoryScreen();
        }
    }

    private bool OpenChestRoom(Action<bool> afterChestRoom)
    {
        if (Get<ChestroomConfig>() is not { } config
            || !ChestroomManager.OpenChestroomIfAvailable(config.chestroomDifficulty, chestrooomTopPrizeTemplate,
                currencyMinValue: 100, currencyMaxValue: 500, currencyStepValue: 50, topPrizeScaleCoef: 1))
        {
            return false;
        }

        MenuManager.Instance.HideAllMenusImmediately();
        MenuList.CurrencyMenu.ShowImmediately();
        KeysPanelController.Hide();
        var closed = ChestroomManager.Instance!.chestroomDidCloseEvent;
        closed.Clear();
        closed.Add(afterChestRoom);
        return true;
    }

    private IEnumerable<Pause> VictoryInterface(bool worldEnd)
    {
        MenuManager.Instance.HideAllMenusImmediately();
        MenuList.HealthBarMenu.ShowImmediately();
        MenuList.CurrencyMenu.ShowImmediately();
        MenuList.VictoryMenu.worldEnd = worldEnd;
        MenuList.VictoryMenu.Show();

        var progression = MenuList.WorldProgressionBarMenu;
        progression.Show();
        progression.UpdateProgression(PlayerSave.LastLevel);
        progression.progressionBar.StopBlinking();
        yield return Pause.Seconds(1);
        progression.IncrementProgression();
    }
}
