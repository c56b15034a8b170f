using System.IO;
using Parapet.Content;
using Parapet.Services;
using QuillmarTools.Chestroom;
using QuillmarTools.Menus;
using static GameStartHandler;

namespace Parapet.Testing;

/// <summary>The real game with its real content and no window, and the steps that bring it to a screen.</summary>
/// <param name="setup">The game is booted and stands at its first frame; <see cref="Launch"/> takes it on from there.</param>
public sealed class TestGame(GameSetup setup)
    : TestEngine(ParapetGame.Definition, setup.Seed, setup.Services, setup.WriteTo, setup.DataFolder)
{
    public const string PlayerFile = "player.save";
    public const string WorldFile = "world.save";

    // The parts of an end screen spring in one after another, and a tap at one that is still moving can hit its neighbour.
    private const float ArrivalTime = 1;

    public MenuList Menus => MenuManager.Instance!.MenuList;
    public LevelController Level => Scenes.Find<LevelController>()!;
    public GamePlayerHandler Player => Level.player;
    public PlayerSave Save => GameAssets.State.playerSave;
    public PlayerWorldSave WorldSave => GameAssets.State.worldSave;
    public int Money => Save.Money;

    /// <summary>What the player file holds now, as opposed to what is in memory.</summary>
    public PlayerSave SavedPlayer => Json.Read<PlayerSave>(File.ReadAllText(PathOf(PlayerFile)));

    public PlayerWorldSave SavedWorld => Json.Read<PlayerWorldSave>(File.ReadAllText(PathOf(WorldFile)));

    /// <summary>Whether the loading screen is up, between two scenes.</summary>
    public static bool IsLoading => SceneLoader.INSTANCE!.LoadingScreen!.SceneObject.IsActive;

    /// <summary>Whether a level that has not ended shows its first screen, which may still be arriving.</summary>
    public bool IsLevelShown => Scenes.Find<LevelController>() is { isEnded: false } level
        && (level.isStarted || Menus.OfflineEarningMenu.IsDisplayed || Menus.BossRewardMenu.IsDisplayed)
        && !IsLoading;

    /// <summary>Whether the level's first screen is shown and takes presses.</summary>
    public bool IsLevelUp => IsLevelShown && !MenuManager.Instance!.IsBlocked;

    /// <summary>At the first screen of the level that waits for the player, whichever that is.</summary>
    public static TestGame Launched(GameSetup? setup = null) => new TestGame(setup ?? new GameSetup()).Launch();

    public static TestGame AtTapToStart(GameSetup? setup = null) => Launched(setup).GetReady();

    public static TestGame InFight(GameSetup? setup = null) => Launched(setup).StartFight();

    public static TestGame AtVictoryScreen(GameSetup? setup = null) => InFight(setup).Win();

    public static TestGame AtFailScreen(GameSetup? setup = null) => InFight(setup).Lose();

    /// <summary>Accepts the consent window if it comes, and waits for the level.</summary>
    public TestGame Launch()
    {
        WaitUntil(() => IsLevelUp || FindControl(ConsentWindow.AcceptCaption) is not null);
        if (!IsLevelUp)
            Press(ConsentWindow.AcceptCaption);
        return WaitForLevel();
    }

    public override void Relaunch(TimeSpan away = default, bool crash = false, Action? meanwhile = null)
    {
        Reboot(away, crash, meanwhile);
        Launch();
    }

    /// <summary>A relaunch that stops at the first frame.</summary>
    public void Reboot(TimeSpan away = default, bool crash = false, Action? meanwhile = null) =>
        base.Relaunch(away, crash, meanwhile);

    /// <summary>Waits, through any reload and interstitial, for the first screen of a level that has not ended.</summary>
    public TestGame WaitForLevel()
    {
        WaitUntil(() => IsLevelUp);
        return this;
    }

    /// <summary>Presses through whatever stands before the first touch, buying nothing and taking the first bonus card.</summary>
    public TestGame GetReady()
    {
        if (Menus.OfflineEarningMenu is { IsShownOrAlmost: true } welcome)
        {
            // After a video, only the claim is left.
            Press(welcome.continue_bt.IsActive ? welcome.continue_bt : welcome.rvMultliplier.nothanksButton);
            WaitUntil(() => Level.isStarted);
        }

        LeaveArsenalTutorial();
        if (Menus.LevelStartMenu.IsShownOrAlmost)
            Press("START");
        if (Menus.BonusChoiceMenu.IsShownOrAlmost)
            TakeFirstBonus();
        LeaveArsenalTutorial();
        WaitUntil(() => Level.gameStart.CurrentState == GameStartState.ReadyForFirstInput && !MenuManager.Instance!.IsBlocked);
        return this;
    }

    /// <summary>Gets ready and touches the field. The intro banner is up, and the level's clock has not started yet.</summary>
    public TestGame StartFight()
    {
        GetReady();
        Tap(Screen.Center);
        WaitUntil(() => Level.playerStartPlaying, timeout: 1);
        return this;
    }

    /// <summary>Declares the level won, as its clock would, and waits for the victory screen or the chest room.</summary>
    public TestGame Win()
    {
        Level.LevelSuccess();
        WaitUntil(() => Menus.VictoryMenu.State == Menu.States.Shown || Scenes.Find<ChestButton>() is not null);
        Wait(ArrivalTime);
        return this;
    }

    /// <summary>Breaks the wall and waits for the fail screen.</summary>
    public TestGame Lose()
    {
        Scenes.Find<PlayerProtectedZone>()!.DamageOnEnter(PlayerHealth.FullHealth);
        WaitUntil(() => Menus.FailMenu.State == Menu.States.Shown);
        Wait(ArrivalTime);
        return this;
    }

    /// <summary>Claims the plain victory reward, buys nothing from a boss, and waits for the next level.</summary>
    public TestGame GoToNextLevel()
    {
        if (Scenes.Find<RatingWindow>() is not null)
            Press(RatingWindow.DismissCaption);
        Press(Menus.VictoryMenu.rvMultliplier.nothanksButton);
        if (Menus.VictoryMenu.worldEnd)
            Press(Menus.BossRewardMenu.continueButton);
        return WaitForLevel();
    }

    /// <summary>Presses the control on or below an object, which is how screens refer to most of their buttons.</summary>
    public void Press(SceneObject button, int times = 1) => Press(button.GetInChildren<Control>(includeInactive: true)!, times);

    private void TakeFirstBonus()
    {
        var choice = Menus.BonusChoiceMenu;
        Press(choice.bonusGenerator.bonusSlots[0].button!);
        Press(choice.continueButton);
        if (Level.gameStart.CurrentState == GameStartState.WeaponTuto)
        {
            var newest = WorldSave.worldUnlockedWeapons[^1].weapon;
            Press(Menus.WeaponChoiceMenu.weaponSlots.First(slot => slot.weaponType == newest).button);
        }
    }

    private void LeaveArsenalTutorial()
    {
        if (!Menus.ShowArsenalMenu.IsShownOrAlmost || !Menus.ShowArsenalMenu.OnBoardingTuto)
            return;
        Press(Menus.ShowArsenalMenu.SceneObject);
        Press(Menus.ArsenalMenu.closeButton);
        WaitUntil(() => !Menus.ArsenalMenu.IsDisplayed);
    }
}
