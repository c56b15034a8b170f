using Quillmar.NuboSDK;
using QuillmarTools.TouchInput;

// Reads the level out of the save and prepares the fight.
public sealed partial class LevelController
{
    private const float RevealDuration = 0.1f;

    public IEnumerable<Pause> Begin()
    {
        TouchInputHandler.INSTANCE!.SetActive(false);
        LoadLevel();
        yield return Pause.NextFrame;

        HandleLevelSpecifics();
        PrepareLevel();
        if (playInterBeforeVictoryScreen)
            OfferOfflineEarnings();
        else
            SendInter(OfferOfflineEarnings);
    }

    public static void PrefillLevelReport(out LevelDataReport report, GameState gameState) =>
        report = new LevelDataReport { lifeAtStart = HealthPercentage(gameState) };

    private static int HealthPercentage(GameState gameState) =>
        (int)MathF.Round(gameState.worldSave.health.GetHealthPercentage());

    private void LoadLevel()
    {
        foreach (var design in Scenes.FindAll<LevelDesign>())
            design.SceneObject.Destroy();

        // The loop's deletion of the run is saved with the progress that it goes with.
        gameState.SaveTogether(() =>
        {
            var worldCount = worldDataList.AssetCount;
            var worldLoop = PlayerSave.WorldToLoad >= worldCount;
            if (worldLoop)
            {
                PlayerSave.WorldToLoad = PlayerSave.LevelToLoad = 0;
                WorldSave.Discard();
                Log.Info("World loop detected");
            }

            var repair = new SaveRepair(PlayerSave.saveConfig.fileName);
            repair.NotNegative(ref PlayerSave.WorldToLoad, nameof(PlayerSave.WorldToLoad));
            CurrentWorld = worldDataList.GetAsset<WorldData>(PlayerSave.WorldToLoad, loadNextIfNull: false, debug: true)!;
            CurrentLD = CurrentWorld.WorldLevelDesign.Copy();
            repair.InRange(ref PlayerSave.LevelToLoad, 0, CurrentWorld.LevelList.AssetCount - 1, nameof(PlayerSave.LevelToLoad));
            CurrentLevelData = CurrentWorld.GetLevelData(PlayerSave.LevelToLoad)!;

            Log.Info($"Load world {PlayerSave.WorldToLoad + 1}, and level {PlayerSave.LevelToLoad + 1}");
            gameState.SetProgressionAndSave(PlayerSave.WorldToLoad, PlayerSave.LevelToLoad, worldLoop, worldCount);
        });
        OnLevelInit?.Invoke();
    }

    private void HandleLevelSpecifics()
    {
        wavePlayer.InstantiateSpawners(CurrentWorld.enemySpawnerGroup);
        wavePlayer.Sequence = CurrentLevelData.waveSequence;
        wavePlayer.KeyToSpawnCount = CurrentLevelData.keyOnBossCount;
        Get<LevelColorController>()!.SetEnemyWorldColor(CurrentWorld);
        UnlockAndEquipDefaultWeapon();

        // The retry reward stays in the file until its fight is over, so a quit before then keeps it.
        player.stats.CooldownReductionPercentage = PlayerSave.giveInfiniteAmmoNextGame ? 100 : 0;
        gameState.SaveAll();

        PrefillLevelReport(out var report, gameState);
        LevelReport = report;
        Monetizer.Instance.ShowBanner();
        QuillmarSDK.CrossPromo.RequestSquare();
    }

    /// <summary>Spends the retry reward of a fight that was lost; a win spends it in its own save.</summary>
    private void SpendRetryReward()
    {
        if (!PlayerSave.giveInfiniteAmmoNextGame)
            return;
        PlayerSave.giveInfiniteAmmoNextGame = false;
        gameState.SaveAll();
    }

    private void UnlockAndEquipDefaultWeapon()
    {
        var weapon = player.playerWeapon.defaultWeapon;
        if (!PlayerSave.OwnWeapon(weapon))
            PlayerSave.UnlockWeapon(weapon, 0);

        // Only as a run begins: a relaunch or a retry at a world's first level keeps the weapons picked there.
        if (PlayerSave.LevelToLoad == 0 && WorldSave.IsNewRun)
            WorldSave.worldUnlockedWeapons.Clear();
        // Also in mid-world, where a lost world-run file would leave the weapon without stats or a slot.
        if (!WorldSave.OwnWeapon(weapon))
            WorldSave.worldUnlockedWeapons.Insert(0, new WeaponItem(weapon, PlayerSave.GetHighestWeaponLevelOf(weapon)));

        player.playerWeapon.ChangeWeapon(weapon);
    }

    private void PrepareLevel()
    {
        CurrentLD.Begin(player, this);
        OnLevelPrepare?.Invoke();
    }

    /// <summary>With no time away left to pay for, has every save from now on stamp the time played.</summary>
    private void KeepTimePlayed()
    {
        if (PlayerSave.KeepsTimePlayed)
            return;
        PlayerSave.KeepTimePlayed();
        gameState.SaveAll();
    }

    private void OfferOfflineEarnings()
    {
        if (FirstSessionLevel && MenuList.OfflineEarningMenu.DisplayEarning())
        {
            MenuList.OfflineEarningMenu.OnMenuEnd += ShowInterfaceAndStart;
            MenuList.OfflineEarningMenu.Show();
            MenuList.CurrencyMenu.Show();
        }
        else
        {
            KeepTimePlayed();
            ShowInterfaceAndStart();
        }

        Fader?.FadeOut(RevealDuration);
    }
}
