/*
 * Tests the screen of three reward cards that follows the last level of a world. AtRewards wins
 * that level, declines the offer on the victory screen and sets the purse before the cards appear;
 * the tests then buy cards, take free ones or watch videos for coins. Card prices can depend on
 * the purse, so the money has to be in place before the deal. Several tests relaunch in the middle
 * of the screen, by quitting or by a crash, to check that what was taken stays and the same cards
 * return.
 */
using static WeaponType;

namespace Parapet.Content.Tests;

public sealed class BossRewardTests
{
    /// <summary>Wins a world's last level so that the player holds <paramref name="money"/> when the cards are dealt.</summary>
    private static TestGame AtRewards(int money, int world = 0, Action<PlayerSave>? player = null)
    {
        var game = TestGame.AtVictoryScreen(new GameSetup { World = world, Level = 7, Player = player });
        game.Wait(1);
        game.Press("No thanks");
        // Set after the victory coins are settled and before the cards are dealt, so neither the
        // level's pay nor the setup affects the prices.
        game.Save.Money = money;
        game.WaitUntil(() => game.FindControl("CONTINUE") is not null);
        return game;
    }

    private static List<BossRewardSlot> Slots(TestGame game) =>
        [.. game.Menus.BossRewardMenu.bossRewardUI.bonusSlots.Cast<BossRewardSlot>()];

    [Fact]
    public void The_first_boss_sells_the_flamethrower_which_is_bought_once_and_kept()
    {
        using var game = AtRewards(money: 3000);
        var card = Slots(game).Single(slot => slot.currentBonus is WeaponBonus { weaponType: FlameThrower });

        game.Press(card.button!, times: 2);
        // Calls the handler directly, past whatever the button itself blocks; the card must still
        // be paid for only once.
        card.OnClickBonus();
        var left = 3000 - card.cost;
        game.Press("CONTINUE", times: 2);
        game.WaitForLevel();

        Assert.Equal(left, game.SavedPlayer.money);
        Assert.Equal([Cannon, Gatling, WeaponType.Nuke, FlameThrower], game.SavedPlayer.GetUnlockWeaponList());
        Assert.Equal(0, game.SavedPlayer.TotalWeaponLevels());
    }

    public enum Reward
    {
        Bought,
        Free,
        Video,
    }

    [Theory]
    [InlineData(Reward.Bought, false)]
    [InlineData(Reward.Bought, true)]
    [InlineData(Reward.Free, false)]
    [InlineData(Reward.Free, true)]
    [InlineData(Reward.Video, true)]
    public void A_reward_taken_is_kept_over_a_relaunch_and_the_others_are_offered_again_as_dealt(Reward reward, bool crash)
    {
        using var game = AtRewards(money: 3000);
        var dealt = Slots(game).Select(slot => (slot.innerCard.title.Text, slot.cost)).ToList();
        // The index of the card to take, or -1 for the video, which gives coins and marks no card.
        var taken = reward switch
        {
            Reward.Bought => Slots(game).FindIndex(slot => slot.currentBonus is WeaponBonus { weaponType: FlameThrower }),
            Reward.Free => Slots(game).FindIndex(slot => slot.cost == 0),
            _ => -1,
        };
        if (taken >= 0)
            game.Press(Slots(game)[taken].button!);
        else
            game.WatchVideo("More coins");
        var held = (game.Money, game.Save.GetUnlockWeaponList().Count);
        // Confirms that the reward moved the purse, so that the comparison after the relaunch has
        // something to detect.
        Assert.NotEqual(3000, held.Money);

        game.Relaunch(crash: crash);
        Assert.True(game.Menus.BossRewardMenu.IsDisplayed);
        Assert.Equal(held, (game.Money, game.Save.GetUnlockWeaponList().Count));
        // Titles and prices must match the first deal even though the purse has changed since;
        // prices worked out again from the new purse could differ.
        Assert.Equal(dealt, Slots(game).Select(slot => (slot.innerCard.title.Text, slot.cost)));
        // Only the taken card may be marked as chosen; with -1 the expected list is false three
        // times.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == taken), Slots(game).Select(slot => slot.hasBeenChosen));

        // A second click on a card taken before the relaunch must neither charge nor grant again.
        if (taken >= 0)
            Slots(game)[taken].OnClickBonus();
        game.Press("CONTINUE");
        game.WaitForLevel().Relaunch(crash: true);
        Assert.Equal(held, (game.SavedPlayer.money, game.SavedPlayer.GetUnlockWeaponList().Count));
        Assert.False(game.Menus.BossRewardMenu.IsDisplayed);
    }

    [Fact]
    public void After_a_relaunch_the_screen_reports_what_was_taken_before_it_and_no_longer_pulses()
    {
        using var game = AtRewards(money: 3000);
        game.Press(Slots(game).Single(slot => slot.cost == 0).button!);

        game.Relaunch(crash: true);
        game.Wait(1.5f);
        var largest = 0f;
        // Samples the card scale 50 times, 0.1 seconds apart. A pulse within those five seconds
        // would lift the largest value above 1.
        for (var i = 0; i < 50; i++, game.Wait(0.1f))
            largest = Math.Max(largest, Slots(game).Max(slot => slot.Transform.LocalScale.X));
        Assert.Equal(1, largest, 0.001f);
        game.Press(Slots(game).Single(slot => slot.currentBonus is WeaponBonus { weaponType: FlameThrower }).button!);

        var report = game.Recorded("game").Last(line => line.Contains("custom_player_reward_choices"));
        // The free card was taken before the crash and the weapon after it, yet the last report
        // must name both, in the order taken.
        Assert.EndsWith(":{CurrencyMax, FlameThrower}", report);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_on_the_bosss_victory_screen_pays_its_coins_and_brings_its_rewards_back_once(bool crash)
    {
        using var game = TestGame.AtVictoryScreen(new GameSetup { Level = 7 });
        // Read before the relaunch, since the coins due on this screen have not been collected
        // yet.
        var due = game.Menus.VictoryMenu.levelMoney;

        game.Relaunch(crash: crash);
        // The relaunch itself pays the coins and moves the save to the first level of world 1.
        Assert.Equal((1, 0, due), (game.SavedPlayer.LastWorld, game.SavedPlayer.LastLevel, game.SavedPlayer.money));
        Assert.True(game.Menus.BossRewardMenu.IsDisplayed);
        Assert.Contains(Slots(game), slot => slot.currentBonus is WeaponBonus { weaponType: FlameThrower });

        game.Press("CONTINUE");
        game.WaitForLevel().Relaunch(crash: true);
        Assert.False(game.Menus.BossRewardMenu.IsDisplayed);
        Assert.Equal(due, game.Money);
    }

    [Fact]
    public void Weapons_cost_half_the_purse_and_a_card_that_cannot_be_paid_for_grants_nothing()
    {
        using var game = AtRewards(money: 1001, world: 2);
        var weapons = Slots(game).FindAll(slot => slot.currentBonus is WeaponBonus);
        // Half of 1001 comes to 500 in whole coins. A weapon in the first slot is the exception
        // and costs 800.
        Assert.All(weapons, slot => Assert.Equal(slot == Slots(game)[0] ? 800 : 500, slot.cost));

        // One coin below the cheapest weapon. The handler is called directly, so the refusal has
        // to come from its own check of the purse.
        game.Save.Money = 499;
        weapons[0].OnClickBonus();

        Assert.Equal((499, 3), (game.Money, game.Save.unlockedWeapons.Count));
    }

    [Fact]
    public void With_nothing_new_to_sell_the_cards_are_the_treasure_then_upgrades_then_coins()
    {
        using var game = AtRewards(money: 0, player: save =>
        {
            save.Own(3, Cannon, Gatling, FlameThrower);
            save.Own(1, WeaponType.Nuke);
        });
        Assert.Equal(["TREASURE", "NUKE +2", "COINS"], Slots(game).Select(slot => slot.innerCard.title.Text));
        // The upgrade costs 700 and the purse is empty, so its button is missing until the other
        // two cards have paid 600 and 200.
        Assert.Null(game.FindControl("Reward 2"));

        // The order matters: the treasure and the coins bring the purse to 800, which then covers
        // the upgrade and leaves 100.
        game.Press("Reward 1");
        game.Press("Reward 3");
        game.Press("Reward 2");
        var choices = game.Recorded("game").Where(line => line.Contains("custom_player_reward_choices"))
            .Select(line => line[(line.LastIndexOf(':') + 1)..]);
        game.Press("CONTINUE");

        Assert.Equal((600 + 200 - 700, 2), (game.SavedPlayer.money, game.SavedPlayer.GetHighestWeaponLevelOf(WeaponType.Nuke)));
        // Reports are cumulative: one is sent per pick and lists the picks so far in the order
        // they were made.
        Assert.Equal(["{CurrencyMax}", "{CurrencyMax, Currency}", "{CurrencyMax, Currency, Nuke}"], choices);
    }

    [Fact]
    public void The_counter_waits_for_the_coins_of_a_card_to_reach_it()
    {
        using var game = AtRewards(money: 0);
        var counter = game.Menus.CurrencyMenu.currencyDisplay;

        game.Press(Slots(game).Single(slot => slot.currentBonus == Bonuses.Treasure).button!);
        // The purse is credited at the press, while the counter still aims at 0 until the flying
        // coins arrive.
        Assert.Equal((Bonuses.Treasure.currencyAmount, 0), (game.Money, counter.ToDisplay));

        game.WaitUntil(() => counter.ToDisplay == game.Money, timeout: 4);
    }

    [Fact]
    public void Every_whole_video_pays_five_hundred()
    {
        using var game = AtRewards(money: 0);

        game.WatchVideo("More coins");
        game.WatchVideo("More coins", toTheEnd: false);
        game.WatchVideo("More coins");
        game.Press("CONTINUE");

        // Two videos ran to the end and paid 500 each; the one broken off between them paid
        // nothing.
        Assert.Equal(1000, game.SavedPlayer.money);
    }
}
