/*
 * Opens the arsenal over the screens before a fight and gives them back afterwards. OnShowStart
 * notes which menus were showing, hides them and has ArsenalUI build its grid; OnHideEnd shows
 * those menus again and refreshes the level's weapons. Close is refused during a roll, and it also
 * returns the game to the state it was opened from, map or first touch.
 */
using QuillmarTools.Menus;

namespace Menus;

/// <summary>The arsenal's screen, which puts the menus under it away while it is open.</summary>
public sealed class ArsenalMenu : Menu
{
    public ArsenalUI arsenal = null!;
    public SceneObject closeButton = null!;
    /// <summary>
    /// Filled on opening and emptied on closing; holds only menus that were really on show, so none
    /// appears that the level had hidden.
    /// </summary>
    public List<Menu> menuToReopenWhenHidden = [];
    public bool wasinputEnabled;
    public Action? CloseAfterOnBoarding;
    public bool OnBoardingTuto;

    private LevelController? openedIn;

    private static MenuList Screens => MenuManager.Instance.MenuList;

    public void Close()
    {
        if (arsenal.IsRolling)
            return;

        Hide();
        // Must run before the flag is cleared below, as the continuation belongs only to a
        // tutorial visit.
        if (OnBoardingTuto)
            Continuation.RunOnce(ref CloseAfterOnBoarding);
        OnBoardingTuto = false;
        Screens.ShowArsenalMenu.Show();
        var level = Scenes.Find<LevelController>()!;
        level.gameStart.SetState(
            level.useWorldMap ? GameStartHandler.GameStartState.WorldMap : GameStartHandler.GameStartState.ReadyForFirstInput);
    }

    public void SetActiveCloseButton(bool value) => closeButton.SetActive(value);

    protected override void OnShowStart()
    {
        base.OnShowStart();
        // Remembered so that OnHideEnd can tell whether the same level is still there.
        openedIn = Scenes.Find<LevelController>();
        Scenes.Find<GameStartHandler>()?.SetState(GameStartHandler.GameStartState.Arsenal);
        Menu[] underneath =
            [Screens.HealthBarMenu, Screens.LevelProgressionMenu, Screens.GameOptionsMenu, Screens.TapToStartMenu];
        foreach (var menu in underneath.Where(menu => menu.IsShownOrAlmost))
        {
            menuToReopenWhenHidden.Add(menu);
            menu.HideImmediately();
        }

        // A roll that was cut short leaves the button off, since only its last step turns it back
        // on.
        SetActiveCloseButton(true);
        arsenal.BuildArsenal();
        arsenal.SetActiveHandButtonTuto(OnBoardingTuto);
        Monetizer.RewardVideoType.ArsenalUpgrade.Propose();
    }

    protected override void OnShowEnd()
    {
        base.OnShowEnd();
        arsenal.SelectFirstSlot();
        arsenal.RefreshCost();
    }

    protected override void OnHideEnd()
    {
        base.OnHideEnd();
        // The developer tools can reload the scene under the arsenal, and the new level shows its own menus.
        if (openedIn.IsAlive())
        {
            menuToReopenWhenHidden.ForEach(menu => menu.Show());
            openedIn.RefreshWeapons();
        }

        menuToReopenWhenHidden.Clear();
    }
}
