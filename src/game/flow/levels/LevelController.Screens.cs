/*
 * Takes the player from a loaded level to the first touch that starts the fight, one screen at a
 * time. ShowInterfaceAndStart puts up the menus, then raises the level's start. The path runs
 * through AfterWorldMap, AfterSkillScreen and ReadyToPlay, each called straight on when its screen
 * is skipped, or by a menu's callback when it is shown. PlayerStartPlaying ends it by starting the
 * waves, and leaves StartClock to the intro menu. The menus outlive the scene, so handlers and the
 * choice report left on them have to be cleared.
 */
using Quillmar.NuboSDK;
using QuillmarTools.Menus;
using WorldMap;
using static GameStartHandler;

// Leads through the screens before a fight, up to the first touch.
public sealed partial class LevelController
{
    private const float MapWalkDelay = 1;
    private const float IntroDelay = 2;

    private static BonusGeneratorUI BonusGenerator => MenuList.BonusChoiceMenu.bonusGenerator;

    public void StartLevel()
    {
        if (isStarted)
            return;
        FirstSessionLevel = false;
        isStarted = true;
        Run(PlayLevelStart());
        OnLevelStart?.Invoke();
    }

    public void QuitWorldMap()
    {
        worldMap.HideWorldMap();
        AfterWorldMap();
    }

    /// <summary>
    /// Reached from QuitWorldMap, or straight from LoadInterfaceMenus when no map is shown. Without
    /// a bonus choice it runs on through AfterSkillScreen before the hiding below takes place.
    /// </summary>
    public void AfterWorldMap()
    {
        if (showWeaponChoiceButton)
            MenuList.WeaponChoiceMenu.Show();

        if (showBonusChoice)
        {
            BonusGenerator.OnSelectionEnd += AfterSkillScreen;
            MenuList.BonusChoiceMenu.Show();
            gameStart.SetState(GameStartState.SkillScreen);
        }
        else
        {
            AfterSkillScreen();
        }

        CloseSquareCrossPromo();
        MenuList.WorldDisplayMenu.Hide();
        // Without the map these two belong to the tap-to-start screen, which may have come up just above.
        if (useWorldMap)
        {
            MenuList.GameOptionsMenu.Hide();
            MenuList.ShowArsenalMenu.Hide();
        }

        MenuList.LevelStartMenu.Hide();
    }

    public void AfterSkillScreen()
    {
        // Read first: ReadyToPlay resets it.
        var report = BonusGenerator.choiceReport;
        MenuList.BonusChoiceMenu.Hide();
        RefreshWeapons();

        // A null report, or a choice that is no weapon, goes straight to ReadyToPlay. A chosen
        // weapon puts its tutorial in between, and the click there leads on.
        if (report is not null && report.IsWeaponChoice(out var weapon))
        {
            MenuList.WeaponChoiceMenu.OnClickButtonOnTuto += ReadyToPlay;
            MenuList.WeaponChoiceMenu.EnableTuto(weapon);
            gameStart.SetState(GameStartState.WeaponTuto);
        }
        else
        {
            ReadyToPlay();
        }

        OnBonusChoice?.Invoke(report);
        OnBonusSelectionEnd?.Invoke();

        // Turns showBonusChoice off for this level, so that playing it again passes over the
        // choice.
        WorldSave.MarkBonusChoiceDone(PlayerSave.LastLevel);
        gameState.SaveRunAndPlayer();

        OnBonusSelectionEnd = null;
        // The generator outlives the scene, so a handler left here would call back into a dead
        // level. This drops every subscriber, and has to follow the calls above.
        BonusGenerator.OnSelectionEnd = null;
        if (PlayerSave.LastLevel == 0)
            player.playerWeapon.ChangeWeapon(player.playerWeapon.defaultWeapon);
    }

    public void RefreshWeapons()
    {
        // The run's weapons are updated from the player's file first, because the slots and stats
        // below build on them. ArsenalMenu also calls this when it closes, to bring its upgrades
        // into the level.
        WorldSave.UpdateWeaponsFromPlayerSave(PlayerSave);
        MenuList.WeaponChoiceMenu.RefreshWeaponSlotsFromPlayerEquipment();
        player.stats.ApplyStats(player);
    }

    public void ReadyToPlay()
    {
        gameStart.SetState(GameStartState.ReadyForFirstInput);
        player.FirstInput.OnFirstScreenTouch += PlayerStartPlaying;
        MenuList.TapToStartMenu.Show();
        MenuList.CrosshairMenu.Show();
        BonusGenerator.ResetChoiceReport();

        if (!useWorldMap)
        {
            MenuList.GameOptionsMenu.Show();
            // Has to follow SetState above: when the arsenal tutorial is due, it replaces
            // ReadyForFirstInput with ArsenalTuto.
            DisplayArsenalOption();
            ShowSquareCrossPromo();
        }
    }

    public void PlayerStartPlaying()
    {
        gameStart.SetState(GameStartState.Playing);
        Monetizer.Instance.ShowBanner();
        CloseSquareCrossPromo();
        playerStartPlaying = true;
        player.StartPlaying(CurrentLD);

        MenuList.IntroMenu.Show();
        MenuList.CrosshairMenu.Show();
        MenuList.WeaponChoiceMenu.Show();
        // Rounds to whole seconds, halves to the even number: 30.5 gives 30 and 31.5 gives 32.
        // StartClock hands the timer the exact winTime.
        MenuList.IntroMenu.SetTimer((int)MathF.Round(CurrentLevelData.waveSequence.winTime));
        MenuList.IntroMenu.ShowAnimateAndHide(IntroDelay, StartClock);
        MenuList.ShowArsenalMenu.Hide();
        MenuList.GameOptionsMenu.Hide();

        // Both flags are static, so a scene reload does not reset them.
        ReleaseKeyOnDeath.RemoveKeyDrop = false;
        // A key that was still flying when the last level was left was counted as it fell, and no key of this level flies yet.
        ReleaseKeyOnDeath.KeyIsDropping = false;
        CurrentLD.StartWaveSequence();
        OnPlayerStartPlaying?.Invoke();
        LevelAnalytics.Instance.StartPerformanceLoop();
    }

    private static void CloseSquareCrossPromo() => QuillmarSDK.CrossPromo.HideSquare();

    private void ShowInterfaceAndStart()
    {
        // A true result stops here, with no menus loaded and isStarted still false, so this method
        // can be run again later.
        if (OfferUnclaimedRewards())
            return;
        LoadInterfaceMenus();
        StartLevel();
    }

    private void LoadInterfaceMenus()
    {
        MenuManager.Instance.HideAllMenusImmediately();
        MenuList.WorldDisplayMenu.Show();
        MenuList.HealthBarMenu.Show();
        MenuList.CurrencyMenu.Show();
        Monetizer.Instance.ShowBanner();

        if (!useWorldMap)
        {
            MenuList.WorldDisplayMenu.Hide();
            MenuList.LevelProgressionMenu.Show();
            AfterWorldMap();
            return;
        }

        DisplayArsenalOption();
        ShowSquareCrossPromo();
        MenuList.GameOptionsMenu.Show();
        MenuList.LevelStartMenu.Show();
        // The first level of all has no walk to show, so even with the map in use it goes straight
        // on.
        if (showWorldMap)
            OpenWorldMap();
        else
            AfterWorldMap();
    }

    private void DisplayArsenalOption()
    {
        if (!showArsenalButton)
            return;
        if (showArsenalTuto)
            gameStart.SetState(GameStartState.ArsenalTuto);
        // Written even when false, since these menus would otherwise keep the flag of an earlier
        // level.
        MenuList.ShowArsenalMenu.OnBoardingTuto = showArsenalTuto;
        MenuList.ArsenalMenu.OnBoardingTuto = showArsenalTuto;
        MenuList.ShowArsenalMenu.Show();
    }

    private void ShowSquareCrossPromo()
    {
        const int fifthLevel = 5;
        // Passes once per world: a CumulatedLevel of 4 gives 5, provided LevelsPerWorld is above
        // 5.
        if (PlayerSave.LastLevel <= 0 || (PlayerSave.CumulatedLevel + 1) % PlayerSave.LevelsPerWorld != fifthLevel)
            return;
        Log.Info("Show cross promo square");
        // On a screen of 1080 by 1920 this comes to 720 and 1365.
        QuillmarSDK.CrossPromo.ShowSquare(new Vector2(Screen.Width - Screen.Width / 3, Screen.Height - Screen.Height / 3 + 85));
    }

    private void OpenWorldMap()
    {
        worldMap.ShowWorldMap();
        // LastLevel is the level about to be played, so the walk starts on the node before it.
        var from = WorldMapManager.GetIndexFromWorld(PlayerSave.LastLevel - 1, PlayerSave.LastWorld);
        // The first level of a new loop has no level before it: the avatar waits on the first node, which is not won yet.
        if (from < 0)
            return;
        worldMap.Navigation.Transition(from, from + 1, MapWalkDelay);
    }

    private IEnumerable<Pause> PlayLevelStart() => Play(CurrentLD.introCinematic, skipIntro);

    private void StartClock()
    {
        MenuList.TimerMenu.Show();
        MenuList.TimerMenu.SetTime(CurrentLevelData.waveSequence.winTime);
        MenuList.KillCountMenu.Show();
        crowdEndChecker.StartCheck();
        wavePlayer.StartGameTimer();
    }
}
