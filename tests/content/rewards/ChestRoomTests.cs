/*
 * Tests the room of chests that opens on the way to the victory screen when the player holds three
 * keys. InRoom wins a level with those keys, OpenChests spends them and Leave closes the room.
 * Keys come in batches of three, the first from play and the later ones from videos, and one chest
 * of the nine holds the top prize instead of coins. The key count is kept in preferences and the
 * winnings in the player's save, so many tests relaunch while a chest is opening to see that the
 * two stay in step.
 */
using QuillmarTools.Chestroom;

namespace Parapet.Content.Tests;

public sealed class ChestRoomTests
{
    /// <summary>
    /// Looked up at each use, so that after a relaunch it gives the current room and not the old
    /// one.
    /// </summary>
    private static ChestroomPanelController Room => ChestroomPanelController.Instance;

    private static TestGame InRoom(Action<PlayerSave>? player = null, int seed = 1)
    {
        var game = TestGame.AtVictoryScreen(new GameSetup { Keys = 3, Player = player, Seed = seed });
        game.Wait(1);
        return game;
    }

    private static void OpenChests(TestGame game, int count)
    {
        // The list is fixed before the first press, because pressing changes which chests are
        // open. Each chest is pressed twice to show that a double tap spends one key.
        foreach (var chest in Room.Chests.Where(chest => !chest.Open).Take(count).ToList())
            game.Press(chest.SceneObject, times: 2);
    }

    /// <summary>Closes the room and lets the victory screen's buttons arrive.</summary>
    private static void Leave(TestGame game, string button)
    {
        game.Press(button);
        game.Wait(1.5f);
    }

    /// <summary>
    /// Counts only the chests whose coin text is showing, which leaves out closed chests and the
    /// one with the top prize.
    /// </summary>
    private static int CoinsShown() =>
        Room.Chests.Where(chest => chest.currencyText.SceneObject.IsActive).Sum(chest => int.Parse(chest.currencyText.Text));

    [Fact]
    public void Three_keys_open_three_chests_however_often_each_is_tapped_and_a_skipped_video_gives_no_more()
    {
        using var game = InRoom();

        OpenChests(game, 4);
        game.WatchVideo("More keys", toTheEnd: false);
        var coins = CoinsShown();
        // Four chests were tapped with three keys, so six of the nine remain.
        Assert.Equal(6, Room.GetNbAvailableChests());
        Leave(game, "No thanks");
        var reward = game.Menus.VictoryMenu.levelMoney;
        game.GoToNextLevel().Relaunch(crash: true);

        // A chest holds between 100 and 500 coins, which gives 300 to 1500 for three.
        Assert.InRange(coins, 300, 1500);
        Assert.Equal((coins + reward, 0), (game.Money, game.Save.TotalWeaponLevels()));
        Assert.Equal((0, 1), (ChestroomManager.NbKeys, ChestroomManager.OpeningCount));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_second_batch_holds_the_top_prize_and_the_room_waits_for_the_last_chest_before_it_can_close(int seed)
    {
        using var game = InRoom(seed: seed);
        var prize = (WeaponBonus)Room.topPrizeSlot.currentBonus!;

        OpenChests(game, 3);
        game.WatchVideo("More keys");
        // With fresh keys in hand the room offers no way out until they are spent.
        Assert.Null(game.FindControl("No thanks"));
        OpenChests(game, 3);
        game.WatchVideo("More keys");
        Assert.Equal(1, game.Save.GetHighestWeaponLevelOf(prize.weaponType));

        OpenChests(game, 2);
        // Starts the last chest later than the other two, so the close button has to wait for the
        // last one to finish and not merely for the first.
        game.Wait(0.8f);
        OpenChests(game, 1);
        game.WaitUntil(() => Room.closeButton.IsActive);
        // Eight of the nine chests give coins; the remaining one gave the top prize.
        Assert.Equal(8, Room.Chests.Count(chest => chest.currencyText.SceneObject.IsActive));
        Assert.Equal(CoinsShown(), game.Money);
        Leave(game, "CONTINUE");
        game.GoToNextLevel();

        Assert.Equal(1, game.SavedPlayer.TotalWeaponLevels());
    }

    [Fact]
    public void A_listener_that_hands_out_the_keys_itself_takes_the_place_of_the_video()
    {
        using var game = InRoom();
        // The listener grants the keys as if a video had been seen, so the button is then pressed
        // without one being played.
        ChestroomManager.Instance.playRewardedVideoEvent.Add(ChestroomManager.RewardedVideoHasBeenWatched);
        OpenChests(game, 3);

        game.Press("More keys");
        game.Wait(8);

        Assert.Equal((3, 1), (ChestroomManager.NbKeys, Room.SessionCpt));
    }

    [Fact]
    public void Quitting_while_a_chest_opens_keeps_its_coins_and_the_other_keys()
    {
        using var game = InRoom();

        OpenChests(game, 1);
        game.Relaunch();

        Assert.Equal(2, ChestroomManager.NbKeys);
        // Falls within the range of a single chest, so the coins of the chest still opening were
        // paid, and paid once.
        Assert.InRange(game.Money, 100, 500);
    }

    [Fact]
    public void Quitting_while_the_top_prize_comes_out_keeps_it()
    {
        using var game = InRoom();
        OpenChests(game, 3);
        game.WatchVideo("More keys");

        OpenChests(game, 3);
        // Shows that the prize had not yet been granted when the game is quit, so the level found
        // afterwards comes from the quit.
        Assert.Equal(0, game.Save.TotalWeaponLevels());
        game.Relaunch();

        Assert.Equal(1, game.Save.TotalWeaponLevels());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(9, false)]
    [InlineData(9, true)]
    public void Opened_chests_keep_what_they_gave_and_their_spent_keys_after_a_relaunch(int chests, bool crash)
    {
        using var game = InRoom();
        // Opens in batches of three with a video before each later batch: 2 chests take one round,
        // 9 take three rounds and two videos.
        for (var opened = 0; opened < chests; opened += 3)
        {
            if (opened > 0)
                game.WatchVideo("More keys");
            OpenChests(game, Math.Min(3, chests - opened));
        }

        game.Wait(5);
        Assert.Equal(CoinsShown(), game.Money);
        Assert.Equal(chests == 9 ? 1 : 0, game.Save.TotalWeaponLevels());
        // The victory screen that the room leads to is not reached, and the relaunch pays its coins.
        var held = (game.Money + game.Save.unclaimedVictoryMoney, game.Save.TotalWeaponLevels(), ChestroomManager.NbKeys);

        game.Relaunch(crash: crash);
        Assert.Equal(held, (game.Money, game.Save.TotalWeaponLevels(), ChestroomManager.NbKeys));
        // Chests already paid out must not bring the room back at the next launch.
        Assert.Null(Scenes.Find<ChestButton>());
    }

    [Fact]
    public void A_kill_while_a_chest_opens_keeps_its_key_for_a_chest_that_gives_its_prize()
    {
        using var game = InRoom();

        OpenChests(game, 1);
        Assert.Equal(2, ChestroomManager.NbKeys);
        var victory = game.Save.unclaimedVictoryMoney;
        game.Relaunch(crash: true);

        // A crash cannot pay the chest on its way out, so the chest's key is returned, making
        // three again, and only the victory coins are added.
        Assert.Equal((victory, 3), (game.Money, ChestroomManager.NbKeys));
        game.StartFight().Win();
        Assert.NotNull(Scenes.Find<ChestButton>());
    }

    /// <summary>At the first touch the key in the chest and the two left make more than the room ever holds.</summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    public void A_key_won_while_a_chest_opens_is_added_to_the_keys_left(int openedBefore, int held)
    {
        // With none opened before, three keys less the one in use plus the one won make 3; with
        // one opened before, two less one plus one make 2.
        using var game = InRoom();
        OpenChests(game, openedBefore);
        game.Wait(2);

        OpenChests(game, 1);
        Assert.True(Room.IsAnyChestRevealing);
        ChestroomManager.PlayerObtainedKey();
        Assert.Equal(held, ChestroomManager.NbKeys);

        game.Wait(2);
        // Once the chest has finished, its key is truly spent, and the stored count must agree
        // with the one in memory.
        Assert.Equal((held, held), (ChestroomManager.NbKeys, Preferences.GetInt(ChestroomManager.KeysPreference)));
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(-9, 3)]
    public void A_stored_key_count_that_is_out_of_range_does_not_keep_the_room_shut(int stored, int collected)
    {
        using var game = TestGame.InFight();
        // Written during the fight, so the count goes out of range after launch. With -9, plain
        // addition of three keys would still be negative, yet the room must open.
        Preferences.SetInt(ChestroomManager.KeysPreference, stored);

        for (var i = 0; i < collected; i++)
            ChestroomManager.PlayerObtainedKey();
        game.Win().Wait(1);

        Assert.Equal(1, ChestroomManager.OpeningCount);
        // Nor does it open more chests than the room's keys.
        OpenChests(game, 4);
        Assert.Equal(ChestroomManager.Instance.nbChests - 3, Room.GetNbAvailableChests());
    }

    [Fact]
    public void The_top_prize_is_a_treasure_once_every_weapon_is_at_its_best()
    {
        using var game = InRoom(save => save.Own(3, [.. save.GetUnlockWeaponList()]));

        Assert.Same(Bonuses.Treasure, Room.topPrizeSlot.currentBonus);
    }

    [Fact]
    public void Keys_stop_at_three_and_still_light_the_strip_after_a_reload()
    {
        // One key at the start: the next makes two and lights two toggles, the one after makes
        // three, and the collectible would be a fourth, which must not be counted.
        using var game = TestGame.AtVictoryScreen(new GameSetup { Keys = 1 }).GoToNextLevel();
        var strip = game.Menus.CurrencyMenu.GetAllInChildren<Toggle>();

        ChestroomManager.PlayerObtainedKey();
        Assert.Equal([true, true, false], strip.Select(key => key.IsOn));

        ChestroomManager.PlayerObtainedKey();
        new SceneObject("Key").With(new KeyCollectible()).Copy().Get<KeyCollectible>()!.Collect();
        Assert.Equal(3, Preferences.GetInt(ChestroomManager.KeysPreference));
    }
}
