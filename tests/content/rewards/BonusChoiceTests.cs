/*
 * Plays the choice of three cards offered before a level: what is dealt, how many cards may be
 * picked, and what survives a relaunch. AtChoice launches at level 1 with a given set of carried
 * weapons and wall health, and the tests then act through the dealer's slots or through buttons
 * found by name. The first pick is free, and the second and third cost a video each. Results are
 * read from the saved world and player as well as from the screen, because a pick has to outlive
 * the session.
 */
using static WeaponType;

namespace Parapet.Content.Tests;

public sealed class BonusChoiceTests
{
    /// <summary>
    /// Weapons in alsoOwned belong to the player at level 1 but are not carried in the run, which
    /// makes them candidates for weapon cards.
    /// </summary>
    private static TestGame AtChoice(
        WeaponType[] carried, int health = PlayerHealth.FullHealth, WeaponType[]? alsoOwned = null) =>
        TestGame.Launched(new GameSetup
        {
            Level = 1,
            Player = save => save.Own(1, alsoOwned ?? []),
            WorldRun = run =>
            {
                run.Carry(carried);
                run.health.health = health;
            },
        });

    private static BonusGeneratorUI Dealer(TestGame game) => game.Menus.BonusChoiceMenu.bonusGenerator;

    /// <summary>
    /// Reduces the deal to words in slot order; any bonus that is neither a weapon nor a heal,
    /// coins included, reads as a skill.
    /// </summary>
    private static string Deal(TestGame game) => string.Join(' ', Dealer(game).bonusSlots.Select(slot => slot.currentBonus switch
    {
        WeaponBonus => "weapon",
        HealBonus => "heal",
        _ => "skill",
    }));

    /// <summary>
    /// The last two rows pin the heal's threshold: at 1250 no heal is dealt, at 1249 the last slot
    /// holds one. They also show the weapon cards running out as more weapons are carried.
    /// </summary>
    [Theory]
    [InlineData(new[] { Cannon }, 2500, "weapon weapon skill")]
    [InlineData(new[] { Cannon, Gatling }, 1250, "weapon skill skill")]
    [InlineData(new[] { Cannon, Gatling, WeaponType.Nuke }, 1249, "skill skill heal")]
    public void New_weapons_are_dealt_first_and_a_heal_last_below_half_health(WeaponType[] carried, int health, string deal)
    {
        using var game = AtChoice(carried, health);

        Assert.Equal(deal, Deal(game));
        Assert.Equal(3, Dealer(game).bonusSlots.DistinctBy(slot => slot.currentBonus).Count());
    }

    [Fact]
    public void A_weapon_card_joins_the_run_at_its_level_and_the_fight_waits_until_its_slot_is_pressed()
    {
        using var game = AtChoice([Cannon, Gatling], alsoOwned: [WeaponType.Nuke]);

        game.Press("Bonus 1");
        game.Press("CONTINUE");
        game.Wait(1);
        // A tap on the open screen would normally start the fight; here it must not, because the
        // new weapon's slot has not been pressed yet.
        game.Tap(Screen.Center);
        Assert.False(game.Level.playerStartPlaying);

        // Two weapons were carried, so the one from the card takes the third slot.
        game.Press("Weapon 3");
        game.StartFight();

        Assert.Equal(WeaponType.Nuke, game.Player.playerWeapon.currentWeaponType);
        Assert.Equal(1, game.SavedWorld.GetWeaponItem(WeaponType.Nuke)!.level);
        game.Relaunch(crash: true);
        Assert.False(game.Menus.BonusChoiceMenu.IsDisplayed);
    }

    [Fact]
    public void Only_the_first_pick_is_free_even_when_it_is_made_while_the_other_reels_spin()
    {
        using var game = AtChoice([Cannon, Gatling, WeaponType.Nuke]);
        // Deals again with half a second between slots, so that the first card can be pressed
        // while the others are still spinning.
        Dealer(game).SetBonusForEachSlot(delay: 0.5f);

        game.Press("Bonus 1", times: 3);
        game.Wait(2);
        // Taps go to screen positions instead of named controls, so they land even where no button
        // is offered. None of them may count as a pick.
        foreach (var slot in Dealer(game).bonusSlots)
            game.Tap(slot.UiRect.ScreenCenter);
        game.Tap(((RandomBonusSlot)Dealer(game).bonusSlots[0]).rvPurchasePanel.UiRect.ScreenCenter);
        // Leaves time for a late pick to register before the count is taken.
        game.Wait(7);

        Assert.Single(Dealer(game).choiceReport!.chosenBonus);
    }

    [Fact]
    public void Two_more_picks_cost_a_whole_video_each_and_the_third_ends_the_choice_once()
    {
        using var game = AtChoice([Cannon, Gatling, WeaponType.Nuke]);
        // Taken before any pick, since the saved skills are compared with this deal at the end.
        var dealt = Dealer(game).choiceReport!.proposedBonuses;
        var endings = 0;
        Dealer(game).OnSelectionEnd += () => endings++;

        game.Press("Bonus 1");
        game.WatchVideo("Get bonus 2", toTheEnd: false);
        // The video that was broken off must leave the count at the one free pick.
        Assert.Equal(1, Dealer(game).SelectionCount);
        game.WatchVideo("Get bonus 2");
        game.WatchVideo("Get bonus 3");
        game.Press("CONTINUE");
        game.Wait(2);

        Assert.Equal(1, endings);
        Assert.Equal(3, Scenes.FindAll<RandomBonusSlot>(includeInactive: true).Count);
        // The cards are picked from left to right, so the saved skills must match the deal in
        // order. One-time bonuses are left out because they are not stored with the run's skills.
        Assert.Equal(dealt.Where(bonus => !bonus.oneTimeBonus), Bonuses.SkillTable.GetAssets(game.SavedWorld.worldUnlockedBonus));
        // Coins are paid to the player straight away: 200 if that card was in the deal, otherwise
        // nothing.
        Assert.Equal(dealt.Contains(Bonuses.Coins) ? 200 : 0, game.SavedPlayer.money);
    }

    [Fact]
    public void The_fourth_weapon_locks_the_other_weapon_cards_and_the_third_pick_closes_the_screen()
    {
        using var game = AtChoice([Cannon, Gatling, WeaponType.Nuke], alsoOwned: [Laser, FlameThrower]);
        game.Press("Bonus 1");
        game.Wait(1);
        // With three weapons carried and two more owned, the first two cards are weapons. Taking
        // the first fills the fourth place, so the second can no longer be bought, while the skill
        // in slot 3 still can.
        Assert.Null(game.FindControl("Get bonus 2"));
        Assert.NotNull(game.FindControl("Get bonus 3"));

        // Removing the world file discards the run along with the pick just made, so the choice is
        // dealt afresh and three picks can be made in a row.
        game.Relaunch(meanwhile: () => System.IO.File.Delete(game.PathOf(TestGame.WorldFile)));
        game.Press("Bonus 1");
        game.WatchVideo("Get bonus 2");
        game.WatchVideo("Get bonus 3");

        game.WaitUntil(() => !game.Menus.BonusChoiceMenu.IsDisplayed, timeout: 2);
        Assert.Equal(4, game.SavedWorld.worldUnlockedWeapons.Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 2)]
    public void A_relaunch_after_a_pick_deals_no_further_cards_and_keeps_what_was_picked(bool crash, int picks)
    {
        // Below half health the third card repairs the wall, which a second deal would offer again.
        using var game = AtChoice([Cannon, Gatling, WeaponType.Nuke], health: 1000);
        game.Press("Bonus 3");
        if (picks > 1)
            game.WatchVideo("Get bonus 1");
        var held = Holdings(game);
        // This is how Holdings reads with nothing picked: no money, health 1000 and an empty skill
        // list. The check proves that the pick changed something, without which the later
        // comparison would pass for nothing.
        Assert.NotEqual("0 1000 ", held);

        game.Relaunch(crash: crash);

        Assert.False(game.Menus.BonusChoiceMenu.IsShownOrAlmost);
        Assert.Equal(GameStartHandler.GameStartState.ReadyForFirstInput, game.Level.gameStart.CurrentState);
        Assert.Equal(held, Holdings(game));
        Assert.True(game.SavedWorld.levelSaves[1].bonusChoiceDone);

        static string Holdings(TestGame game) =>
            $"{game.Money} {game.WorldSave.health.health} {string.Join(',', game.WorldSave.worldUnlockedBonus)}";
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reroll_deals_again_only_after_a_whole_video(bool watched)
    {
        using var game = AtChoice([Cannon]);
        var before = Dealer(game).choiceReport;

        game.WatchVideo("REROLL", watched);

        // A new deal comes with a new report, so the two differ exactly when the video was watched
        // to its end.
        Assert.Equal(watched, Dealer(game).choiceReport != before);
    }

    [Fact]
    public void A_draw_with_no_card_in_it_can_be_left()
    {
        // Three weapons are carried, the skills are cleared and the wall is at full health, so no
        // kind of card is left to draw.
        using var game = TestGame.Launched(new GameSetup
        {
            Level = 1,
            Player = save => save.unlockedBonuses.Clear(),
            WorldRun = run => run.Carry(Cannon, Gatling, WeaponType.Nuke),
        });
        game.ExpectError("0 options");

        game.Press("CONTINUE");

        Assert.Equal(GameStartHandler.GameStartState.ReadyForFirstInput, game.Level.gameStart.CurrentState);
    }

    [Fact]
    public void A_reload_in_mid_choice_leaves_no_weapon_tutorial_to_the_next_level()
    {
        using var game = AtChoice([Cannon]);
        var level = game.Level;
        game.Press("Bonus 1");

        GameAssets.State.SetProgressionAndSave(worldIndex: 0, levelindex: 0, worldLoop: false, Campaign.WorldCount);
        level.ClearAll();
        SceneLoader.Load(SceneLoader.GameScene.GAME);
        // The old level has to be gone first, or the wait for a level could be met by the one
        // being unloaded.
        game.WaitUntil(() => !level.IsAlive());
        game.WaitForLevel();

        Assert.Equal(GameStartHandler.GameStartState.ReadyForFirstInput, game.Level.gameStart.CurrentState);
    }

    [Fact]
    public void Lasting_skills_are_applied_again_at_every_level_and_the_slot_shows_the_larger_magazine()
    {
        using var game = TestGame.AtTapToStart(new GameSetup
        {
            Level = 4,
            WorldRun = run => run.worldUnlockedBonus = [SkillBonusType.Damage, SkillBonusType.Reload, SkillBonusType.Damage],
        });
        var (stats, cannon) = (game.Player.stats, game.Player.playerWeapon.currentWeapon);
        var magazine = cannon.MagazineSize;

        game.Player.playerBonus.AddBonus(Bonuses.SkillTable.GetAssetFromType(SkillBonusType.Ammo)!);
        // The skill is added in the middle of a level, so the weapons must be refreshed before the
        // magazine and its slot show the new size.
        game.Level.RefreshWeapons();
        game.Step();

        // Damage is held twice and Reload once, both from the saved run; the ammo factor of 2
        // comes from the skill added above.
        Assert.Equal((1.5f, 0.75f, 2f),
            (stats.damageMultiplier.value, stats.reloadSpeedMultiplier.value, stats.ammoCountMultiplier.value));
        Assert.True(cannon.MagazineSize > magazine);
        Assert.Equal($"{cannon.MagazineSize}", game.Menus.WeaponChoiceMenu.weaponSlots[0].innerCard.ammoTxt.Text);
    }
}
