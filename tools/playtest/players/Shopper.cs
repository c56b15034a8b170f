/*
 * Moves a simulated player from one fight to the next, one press at a time. Each call of Act looks
 * afresh at what is open, builds a ranked list of controls for it, taps the first that can be
 * pressed and waits. No progress is stored between calls, so a caller repeats Act until the screen
 * changes.
 */
using Parapet.Services;
using QuillmarTools.Chestroom;
using static GameStartHandler;

namespace Parapet.Playtest;

/// <summary>
/// Finds the way through every screen between two fights, by pointer, buying what it can and watching no video.
/// </summary>
internal sealed class Shopper(TestGame game, Skill skill, Random chance)
{
    private const float Dither = 0.3f;

    /// <summary>Makes at most one press, and lets a moment pass.</summary>
    public void Act()
    {
        // A better choice that cannot be pressed yet is passed over, so a screen that must be
        // waited out has to leave its lesser choices off the list.
        if (Choices().FirstOrDefault(choice => choice is not null && game.CanPress(choice)) is { } control)
            game.Tap(control.UiRect.ScreenCenter);
        else if (IsFieldOpen())
            game.Tap(Screen.Center);
        game.Wait(Dither);
    }

    /// <summary>
    /// Finds hidden controls too; Act's CanPress test drops those that cannot be used.
    /// </summary>
    private static Control? ControlOf(SceneObject button) => button.GetInChildren<Control>(includeInactive: true);

    private bool IsFieldOpen() =>
        Scenes.Find<LevelController>() is { isEnded: false, gameStart.CurrentState: GameStartState.ReadyForFirstInput }
        && !Ui.Covers(Screen.Center);

    /// <summary>What it would like to press, best first, whether or not that can be pressed yet.</summary>
    private IEnumerable<Control?> Choices()
    {
        if (Scenes.Find<ServiceWindow>() is { } window)
        {
            // Under a video the list is empty; elsewhere a caption that is not found gives null,
            // which Act skips.
            return window is AdWindow ? [] :
                [game.FindControl(ConsentWindow.AcceptCaption), game.FindControl(RatingWindow.DismissCaption)];
        }
        if (Scenes.Find<LevelController>() is null)
            return [];

        var menus = game.Menus;
        if (Scenes.Find<ChestroomPanelController>() is { } room && room.Chests.Any(chest => chest.IsRunning))
            return InChestRoom(room);
        if (menus.ArsenalMenu.IsDisplayed)
            return InArsenal();
        // Continue comes first, so a card is tapped only while Continue cannot be pressed.
        if (menus.BonusChoiceMenu.IsDisplayed)
            return [ControlOf(menus.BonusChoiceMenu.continueButton), .. Cards(menus.BonusChoiceMenu.bonusGenerator)];
        if (menus.BossRewardMenu.IsDisplayed)
            return AtBossRewards();

        // InArsenal closes the menu when no upgrade is available, so outside the tutorial, opening
        // it without one would loop.
        var arsenalCalls = menus.ShowArsenalMenu is { IsDisplayed: true } door
            && (door.OnBoardingTuto || menus.ArsenalMenu.arsenal.IsUpgradeAvailable());
        // Refusals precede Continue, and the arsenal precedes START so that upgrades are bought
        // before the fight.
        return
        [
            ControlOf(menus.OfflineEarningMenu.rvMultliplier.nothanksButton),
            ControlOf(menus.OfflineEarningMenu.continue_bt),
            ControlOf(menus.VictoryMenu.rvMultliplier.nothanksButton),
            ControlOf(menus.VictoryMenu.continue_bt),
            menus.FailMenu.IsDisplayed ? game.FindControl("RETRY") : null,
            menus.WeaponChoiceMenu.IsTutoEnabled
                ? Array.Find(menus.WeaponChoiceMenu.weaponSlots, slot => slot.onClick is not null)?.button
                : null,
            arsenalCalls ? ControlOf(menus.ShowArsenalMenu.SceneObject) : null,
            menus.LevelStartMenu.IsDisplayed ? game.FindControl("START") : null,
        ];
    }

    private IEnumerable<Control?> InChestRoom(ChestroomPanelController room) =>
    [
        ControlOf(room.closeButton),
        ControlOf(room.noThanksButton),
        .. room.Chests.Where(chest => !chest.Open).OrderBy(_ => chance.Next()).Select(chest => chest.Get<Button>()),
    ];

    private IEnumerable<Control?> InArsenal()
    {
        var menu = game.Menus.ArsenalMenu;
        return menu.arsenal.IsRolling ? [] :
            [menu.arsenal.IsUpgradeAvailable() ? menu.arsenal.upgradeRandomWithMoneyBt.button : ControlOf(menu.closeButton)];
    }

    private IEnumerable<Control?> AtBossRewards()
    {
        var menu = game.Menus.BossRewardMenu;
        var affordable = Cards(menu.bossRewardUI).Where(card => card!.Interactable).ToList();
        var isRolling = menu.bossRewardUI.bonusSlots
            .Any(slot => slot.casinoRoll is { IsRunning: true } && slot.button is { Enabled: false });
        // While a strip rolls, affordable cards are returned even if none can be pressed, so Act
        // waits instead of leaving. Continue is offered once nothing is affordable, or the rolling
        // is over and no affordable card can be pressed.
        return affordable.Count > 0 && (isRolling || affordable.Exists(game.CanPress!))
            ? affordable
            : [ControlOf(menu.continueButton)];
    }

    private IEnumerable<Control?> Cards(BonusGeneratorUI generator)
    {
        var offered = generator.bonusSlots.Where(slot => slot is { hasBeenChosen: false, currentBonus: not null }).ToList();
        // Nobody picks before the last strip has stopped.
        if (generator is WorldBonusGeneratorUI && !offered.TrueForAll(slot => game.CanPress(slot.button!)))
            return [];
        // Equal worths keep their slot order, since the sort is stable.
        return offered.OrderByDescending(slot => skill.Thinks ? Worth(slot.currentBonus!) : chance.Next())
            .Select(slot => slot.button);
    }

    /// <summary>
    /// At 49 percent health a heal scores 7, above a reload but below a weapon; at 50 it scores 1,
    /// below everything.
    /// </summary>
    private int Worth(GameplayBonus bonus) => bonus switch
    {
        HealBonus => game.WorldSave.health.GetHealthPercentage() < 50 ? 7 : 1,
        WeaponBonus => 8,
        ReloadBonus => 6,
        DamageBonus => 5,
        AmmoBonus => 4,
        _ => 2,
    };
}
