/*
 * Pins the wording and order of the analytics lines that a whole game writes, so a renamed
 * parameter or a moved call shows up as a difference. The tests play through TestGame, then
 * compare the "events", "game" and "attribution" records with lists put together from the
 * constants and helper methods below. Stamps and fractions of a second are stripped before
 * comparing, and the sequence numbers are checked separately on the untouched lines. The same
 * happening is often worded differently for two services, hence the pairs such as Banner and
 * SdkBanner.
 */
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Parapet.Game.Tests;

public sealed class EventCatalogueTests
{
    private const string Banner = "custom_ads type=banner status=show location=always is_fake=false";
    private const string SdkBanner = "design name=custom_ads:Banner:Show";
    /// <summary>
    /// Levels count from 1 here, while the progression lines in the "game" record call the same
    /// level Level_0000.
    /// </summary>
    private const string Start = "custom_progression_level status=start index=1 id=World_0001:Level_0001 World=World_0001";
    private const string SdkEquip = "design name=custom_player_weapon_switch:Level_0001:previous_Cannon:new_Cannon";

    private const string Equip =
        "custom_player_weapon_switch level_index=0001 previous_weapon=Cannon during_cooldown=False current_weapon=Cannon";

    private const string FrameRate = "custom_performance level_index=1 max_fps=60 min_fps=60 "
        + "under_medium_treshold_count=0 under_critical_treshold_count=0 average_fps=60";

    /// <summary>
    /// The level is lost once and then won, so the expected lists hold two rounds of the same
    /// opening lines (weapons, banners, start) with different endings.
    /// </summary>
    [Fact]
    public void A_first_launch_a_loss_and_a_win_are_recorded_in_order()
    {
        using var game = new TestGame(new GameSetup());
        game.Wait(1);
        game.Launch().StartFight().Wait(1);
        game.Lose().Press("RETRY");
        game.WaitForLevel().Wait(0.5f);
        game.StartFight();
        // The game's own duration is in game time and the tracker's in real time.
        Clock.TimeScale = 0.5f;
        // Four real seconds at half speed are two seconds of game time, so the win is expected
        // with time=2 in "events" and Time:Level_0000 value=4 in "game".
        game.Wait(4);
        Clock.TimeScale = 1;
        // Read from the victory screen before it is left, because the amount is not fixed by the
        // test and is needed in both expected lists.
        var reward = game.Win().Menus.VictoryMenu.levelMoney;
        game.Press("No thanks");

        var events = game.Recorded("events");
        Assert.Equal(
            [
                Equip, Equip, Banner, Banner, Start, Banner, Report(life: 0), FrameRate, End("lose", seconds: 1), Offer("Retry"),
                Equip, Equip, Banner, Banner, Start, Banner, Report(life: 100), FrameRate, End("win", seconds: 2),
                Offer("EndLevelMoneyMultiplier"),
                Invariant($"custom_economy status=earn type=softDollars value={reward} in_wallet=0 location=LevelVictoryEarning"),
            ],
            events.Select(SdkRun.WithoutStamps).Select(InWholeSeconds));

        // Number 0 was the report of the remote values, which came before the consent.
        Assert.All(events.Index(), line => Assert.Matches($@"^\w+ seq_id={line.Index + 1} sess_playtime=\d+ ", line.Item));

        // Lines starting with "ad " are left out here and counted at the end. The value of
        // Level_0001 goes from 1 to 2 with the second attempt at the same level.
        Assert.Equal(
            [
                "design name=FirstAppLaunch",
                "design name=AppLaunch value=1",
                SdkEquip, SdkEquip, SdkBanner, SdkBanner, "progression status=Start level=Level_0000", SdkBanner,
                "progression status=Fail level=Level_0000 score=0",
                "design name=Time:Level_0000 value=1",
                "design name=Level_0001 value=1",
                "design name=custom_ads:Rewarded:Proposed:Retry",
                SdkEquip, SdkEquip, SdkBanner, SdkBanner, "progression status=Start level=Level_0000", SdkBanner,
                "progression status=Complete level=Level_0000 score=0",
                "design name=Time:Level_0000 value=4",
                "design name=Level_0001 value=2",
                "design name=custom_ads:Rewarded:Proposed:EndLevelMoneyMultiplier",
                Invariant($"design name=custom_economy:softDollars:{reward}:Earn:LevelVictoryEarning"),
            ],
            game.Recorded("game").Where(line => !line.StartsWith("ad ")).Select(InWholeSeconds));

        // One impression when the banner loaded, and one each time it was asked for.
        Assert.Equal(
            [
                "af_app_install2 af_install=",
                "af_app_session af_session=",
                .. Enumerable.Repeat("af_ads_banner_watched af_placement=BANNER", 7),
            ],
            game.Recorded("attribution"));
        // The banner is asked for three times in each of the two attempts, so 3 * 2 + 1 for the
        // load makes 7, the same number as in the attribution record.
        Assert.Equal(
            7, game.Recorded("game").Count(line => line == "ad action=Show type=Banner network=default placement=default"));
    }

    [Fact]
    public void A_choice_of_bonus_or_reward_lists_what_was_offered_and_what_was_taken()
    {
        using var game = TestGame.Launched(new GameSetup { World = 1, Level = 1 });
        BonusChoiceReport? report = null;
        // Has to be subscribed before GetReady, during which the choice is made and reported.
        game.Level.OnBonusChoice += choice => report = choice;

        game.GetReady();
        // Sends the same report again as a reward choice, so one choice yields two event lines
        // with identical parameters. The "game" record is expected to hold the reward line alone.
        LevelAnalytics.Instance.SendRewardChoiceEvent(report);

        var (offered, taken) = (report!.ProposedListToString(), report.ChosenListToString());
        // The names are not fixed by the test, so only the shape is checked: three names in the
        // first pair of braces and one in the second.
        Assert.Matches(@"^\{\w+, \w+, \w+\}\{\w+\}$", offered + taken);
        // World 1, level 1 is expected as 0010 rather than 0002, so the index does not start over
        // with a new world.
        var parameters = $"level_index=0010 bonus_list={offered} bonus_nb=3 final_choice={taken}";
        Assert.Equal(
            ["custom_player_bonus_choices " + parameters, "custom_player_reward_choices " + parameters],
            game.Recorded("events").Where(line => line.Contains("_choices")).Select(SdkRun.WithoutStamps));
        Assert.Equal(
            [$"design name=custom_player_reward_choices:Level_0010:{offered}:{taken}"],
            game.Recorded("game").Where(line => line.Contains("_choices")));
    }

    private static string Offer(string placement) =>
        $"custom_ads type=rewarded status=proposed location={placement} is_fake=false";

    private static string End(string outcome, int seconds) =>
        "custom_progression_level status=end index=1 id=World_0001:Level_0001 "
        + $"end_status={outcome} time={seconds} World=World_0001";

    /// <summary>
    /// Life and loss always add up to 100: a lost level gives 0 and 100, an untouched win 100 and
    /// 0. The other figures are those of a fight without score, upgrades or damage dealt.
    /// </summary>
    private static string Report(int life) =>
        "custom_player_performance level_index=0001 score=0 reloading_speed_level=1.0 ammo_level=1.0 damage_level=1.0 "
        + "big_boss_damage=0 middle_boss_damage=0 flag_peon_damage=0 peon_damage=0 "
        + "cannon_damage=0 gatling_damage=0 nuke_damage=0 "
        + $"amount_life_after_level={life} amount_life_loss={100 - life}";

    /// <summary>
    /// Cuts the fraction off instead of rounding, so time=1.98 becomes time=1. Only digits behind
    /// time= or value= are touched, which leaves levels such as reloading_speed_level=1.0 whole.
    /// </summary>
    private static string InWholeSeconds(string line) => Regex.Replace(line, @"(?<=(time|value)=\d+)\.\d+", "");
}
