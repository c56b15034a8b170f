/*
 * Puts the game's screens on one overlay canvas and gives the same instances to a MenuManager
 * through a MenuList. C# runs the initializers from top to bottom, and each calls Stack, so the
 * order of the lines is also the order of the canvas's children. Moving a line therefore changes
 * what covers what, even though the fields are assigned by name.
 */
using QuillmarTools.Menus;

namespace Parapet.Content;

/// <summary>Every screen of the game under one menu manager.</summary>
public static class MenuStack
{
    public static SceneObject Build()
    {
        var canvas = Canvas.Overlay("Menus", SortingOrders.Menus);

        // In drawing order: each covers those before it.
        var menus = new MenuList
        {
            crosshairMenu = Stack(FightHud.Crosshair()),
            levelProgressionMenu = Stack(FightHud.LevelProgression()),
            killCountMenu = Stack(FightHud.KillCount()),
            timerMenu = Stack(FightHud.Timer()),
            introMenu = Stack(Announcements.Intro()),
            waveAnnounceMenu = Stack(Announcements.Boss()),
            tapToStartMenu = Stack(Announcements.TapToStart()),
            worldDisplayMenu = Stack(MapScreens.WorldDisplay()),
            levelStartMenu = Stack(MapScreens.LevelStart()),
            weaponChoiceMenu = Stack(WeaponChoiceScreen.Build()),
            gameOptionsMenu = Stack(OptionsScreen.Build()),
            showArsenalMenu = Stack(ArsenalButtonScreen.Build()),
            bonusChoiceMenu = Stack(BonusChoiceScreen.Build()),
            arsenalMenu = Stack(ArsenalScreen.Build()),
            offlineEarningMenu = Stack(OfflineEarningScreen.Build()),
            failMenu = Stack(FailScreen.Build()),
            victoryMenu = Stack(VictoryScreen.Build()),
            worldProgressionBarMenu = Stack(ProgressionScreen.Build()),
            healthBarMenu = Stack(HealthBarScreen.Build()),
            bossRewardMenu = Stack(BossRewardScreen.Build()),
            currencyMenu = Stack(CurrencyScreen.Build()),
            testMenu = Stack(TestScreen.Build()),
        };
        // The manager sits on the canvas's own object and is added after the screens are in place.
        return canvas.SceneObject.With(new MenuManager { menuList = menus });

        // Generic so that each field receives its menu with its own type and needs no cast. It
        // returns the instance it was given, so the list and the canvas hold the same menu.
        T Stack<T>(T menu) where T : Menu
        {
            canvas.Holding(menu);
            return menu;
        }
    }
}
