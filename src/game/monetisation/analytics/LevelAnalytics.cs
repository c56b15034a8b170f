/*
 * Listens to the LevelController, takes direct calls for the rest, and reports to the Quillmar SDK
 * and to EasyFirebase as analyticsMask allows. Sdk and Events are null for a back end that is off,
 * so the senders need no checks of their own beyond the ?. operator. The SDK mostly gets one
 * colon-separated line, EasyFirebase an event with named parameters. OnLevelStart stores the SDK's
 * level tracker, which SendLevelEnd needs later. Level names and indexes are worked out from the
 * player's save at the moment of sending, so an event must go out before the save moves on to
 * another level.
 */
using System.Globalization;
using Quillmar.NuboSDK;
using Quillmar.NuboSDK.Analytics;
using QuillmarTools.Core.DesignPatterns;
using QuillmarTools.EasyFirebases;
using static QuillmarTools.Core.DesignPatterns.SingletonAttribute;
using static QuillmarTools.EasyFirebases.EasyFirebase;

/// <summary>Turns what happens in the game into the events of the two analytics back ends.</summary>
[Singleton(DontDestroyOnLoadMode.Disable, MultipleInstanceMode.Replace, AutoCreateMode.Enable, DestroyMode.WholeObject)]
public sealed partial class LevelAnalytics : Singleton<LevelAnalytics>
{
    /// <summary>The back ends that an event can go to.</summary>
    [Flags]
    public enum AnalyticType
    {
        /// <summary>
        /// Powers of two, so that one mask can hold either back end or both.
        /// </summary>
        NuboSDK = 1,
        CustomFirebase = 2,
    }

    private const string Currency = "softDollars";

    // A copy made on demand, in a scene with no level, has none of these: its mask is empty and it sends nothing.
    public AnalyticType analyticsMask;
    public LevelController? levelController;
    public LevelAnalyser analyser = null!;
    public GameState gameState = null!;

    /// <summary>
    /// Null until a level starts with the SDK on; a start with the SDK off stores null again.
    /// </summary>
    public ILevel? CurrentAnalyticsLevel { get; private set; }

    public bool sendNuboEvent => (analyticsMask & AnalyticType.NuboSDK) != 0;
    public bool sendFireBaseEvent => (analyticsMask & AnalyticType.CustomFirebase) != 0;

    // Each is null when the mask leaves it out, so that nothing of its event is even built.
    private AnalyticsManager? Sdk => sendNuboEvent ? QuillmarSDK.Analytics : null;
    /// <summary>
    /// On null the whole chain after ?. is skipped, its arguments included, so no sequence number
    /// is used up either.
    /// </summary>
    private EasyFirebase? Events => sendFireBaseEvent ? EasyFirebase.Instance : null;

    private PlayerSave Save => gameState.playerSave;
    /// <summary>
    /// The save counts levels from 0 and the reports from 1: a saved 6 becomes "0007". The four
    /// digits keep names in numeric order when they are sorted as text, up to 9999.
    /// </summary>
    private string currentCumulatedLevelIndex => Text(Save.CumulatedLevel + 1, "0000");
    private string currentCumulatedLevel => "Level_" + currentCumulatedLevelIndex;
    private string currentLevelIndex => Text(Save.LastLevel + 1, "0000");
    private string currentWorldIndex => Text(Save.LastWorld + 1, "0000");
    private string currentWorld => "World_" + currentWorldIndex;
    private string currentLevel => "Level_" + currentLevelIndex;
    /// <summary>
    /// A saved world 1 and level 4 give "World_0002:Level_0005".
    /// </summary>
    private string currentWorldLevel => currentWorld + ":" + currentLevel;

    /// <summary>
    /// Goes to both back ends, whereas SendBonusChoiceDetail tells EasyFirebase alone. A null
    /// report sends nothing.
    /// </summary>
    public void SendRewardChoiceEvent(BonusChoiceReport? report)
    {
        const string name = "custom_player_reward_choices";
        if (report == null)
            return;
        Sdk?.CustomEvent($"{name}:{currentCumulatedLevel}:{report.ProposedListToString()}:{report.ChosenListToString()}");
        SendChoice(name, report);
    }

    public void SendWeaponSwitchEvent(PlayerWeapon.WeaponSwitch change)
    {
        const string name = "custom_player_weapon_switch";
        Sdk?.CustomEvent($"{name}:{currentCumulatedLevel}:previous_{change.previousWeaponType}:new_{change.selectedWeaponType}");
        // Only this event carries the cooldown state; the SDK's line has just the two weapons.
        Events?.EventCustom(name)
            .AddParameter("level_index", currentCumulatedLevelIndex)
            .AddParameter("previous_weapon", change.previousWeaponType.ToString())
            .AddParameter("during_cooldown", change.isPreviousWeaponInCooldown.ToString())
            .AddParameter("current_weapon", change.selectedWeaponType.ToString())
            .Send();
    }

    /// <summary>
    /// Goes to EasyFirebase only. The three skill boosts are sent as text with one decimal, the
    /// damage and life figures as the report holds them.
    /// </summary>
    public void SendLevelReport(LevelDataReport report) => Events?.EventCustom("custom_player_performance")
        .AddParameter("level_index", currentCumulatedLevelIndex)
        .AddParameter("score", report.killRatio)
        .AddParameter("reloading_speed_level", Text(report.skillStats.reloadSpeedBoost, "0.0"))
        .AddParameter("ammo_level", Text(report.skillStats.ammoBoost, "0.0"))
        .AddParameter("damage_level", Text(report.skillStats.damageBoost, "0.0"))
        .AddParameter("big_boss_damage", report.enemyDamageStats.bossDamage)
        .AddParameter("middle_boss_damage", report.enemyDamageStats.midBossDamage)
        .AddParameter("flag_peon_damage", report.enemyDamageStats.flagPeonDamage)
        .AddParameter("peon_damage", report.enemyDamageStats.peonDamage)
        .AddParameter("cannon_damage", report.weaponDamageStats.cannonDamage)
        .AddParameter("gatling_damage", report.weaponDamageStats.gatlingDamage)
        .AddParameter("nuke_damage", report.weaponDamageStats.nukeDamage)
        .AddParameter("amount_life_after_level", report.lifeAtEnd)
        .AddParameter("amount_life_loss", report.lifeLoss)
        .Send();

    public void SendSoftCurrencyEvent(EconomyStatus status, int value, int balance, PlayerSave.EconomyLocation location)
    {
        // The SDK's line leaves out the balance, which EasyFirebase gets as in_wallet.
        Sdk?.CustomEvent($"custom_economy:{Currency}:{Text(value)}:{status}:{location}");
        Events?.EventEconomy(status, Currency, value, balance, location.ToString()).Send();
    }

    public void SendBannerEvent(AdsStatus status)
    {
        // The status keeps its capitals in this line but is lower-cased by EventAds, so the same
        // ad is "Show" for the SDK and "show" for EasyFirebase.
        Sdk?.CustomEvent($"custom_ads:Banner:{status}");
        Events?.EventAds(AdsTypes.Banner, status, "always", isFake: false).Send();
    }

    public void SendInterstitialEvent(AdsStatus status)
    {
        Sdk?.CustomEvent($"custom_ads:Interstitial:{status}");
        Events?.EventAds(AdsTypes.Interstitial, status, "levelStart", isFake: false).Send();
    }

    public void SendRewardedVideoEvent(Monetizer.RewardVideoType placement, AdsStatus status)
    {
        // The placement takes the part that a fixed location plays in the banner and interstitial
        // events, and here the SDK is told of it too.
        Sdk?.CustomEvent($"custom_ads:Rewarded:{status}:{placement}");
        Events?.EventAds(AdsTypes.Rewarded, status, placement.ToString(), isFake: false).Send();
    }

    public void SendRewardedNotAvailable()
    {
        const string name = "unavailableRV_ads";
        Sdk?.CustomEvent(name);
        Events?.EventCustom(name).Send();
    }

    /// <summary>Goes out at most once in a run.</summary>
    public void SendBannerAbTestEvent(bool useBanner)
    {
        // The flag is true once the event has been dealt with, not while it is wanted. The game
        // state holds it, so another copy of this component with the same state does not send
        // again.
        if (gameState.SendAbTestBannerEvent)
            return;
        var line = $"custom_abtest:UseBanner:{useBanner}";
        Log.Info(line);
        Sdk?.CustomEvent(line);
        Events?.EventCustom("custom_abtest")
            .AddParameter("ab_name", "banner")
            .AddParameter("ab_variant", useBanner ? "enable" : "disable")
            .Send();
        gameState.SendAbTestBannerEvent = true;
    }

    protected override void OnEnable()
    {
        if (levelController == null)
            return;
        levelController.OnPlayerStartPlaying += OnLevelStart;
        levelController.OnLevelSuccess += OnLevelSuccess;
        levelController.OnLevelFail += OnLevelFail;
        levelController.OnBonusChoice += SendBonusChoiceDetail;
    }

    protected override void OnDisable()
    {
        if (levelController == null)
            return;
        // Mirrors OnEnable handler by handler: one left out here would send its event twice after
        // the component is enabled again.
        levelController.OnPlayerStartPlaying -= OnLevelStart;
        levelController.OnLevelSuccess -= OnLevelSuccess;
        levelController.OnLevelFail -= OnLevelFail;
        levelController.OnBonusChoice -= SendBonusChoiceDetail;
    }

    private void OnLevelStart()
    {
        // The SDK gets the level as saved, counted from 0, and EasyFirebase counted from 1: a
        // saved 6 is 6 here and 7 in the next call.
        CurrentAnalyticsLevel = Sdk?.GetLevel(Save.CumulatedLevel).ProgressionStart();
        Events?.EventProgressionStart(Save.CumulatedLevel + 1, currentWorldLevel).AddParameter("World", currentWorld).Send();
    }

    private void OnLevelSuccess() => SendLevelEnd(EndStatus.Win);

    private void OnLevelFail() => SendLevelEnd(EndStatus.Lose);

    private void SendLevelEnd(EndStatus status)
    {
        // Asked once and up front, so that both back ends get the same duration. If LevelAnalyser
        // has not heard the level's end yet, this call stops its clock.
        var duration = analyser.GetLevelDuration();
        // Without a tracker from OnLevelStart the SDK is told nothing of the end; EasyFirebase
        // does not depend on one.
        if (Sdk is { } sdk && CurrentAnalyticsLevel is { } tracker)
        {
            if (status == EndStatus.Win)
                tracker.ProgressionComplete();
            else
                tracker.ProgressionFailed();
            sdk.CustomEvent(currentCumulatedLevel, duration);
        }
        Events?.EventProgressionEnd(Save.CumulatedLevel + 1, currentWorldLevel, status, duration)
            .AddParameter("World", currentWorld)
            .Send();
    }

    private void SendBonusChoiceDetail(BonusChoiceReport? report)
    {
        if (report != null)
            SendChoice("custom_player_bonus_choices", report);
    }

    /// <summary>
    /// Shared by the reward and the bonus choices, whose events differ in name only. The number in
    /// bonus_nb counts the proposed bonuses, not the chosen ones.
    /// </summary>
    private void SendChoice(string name, BonusChoiceReport report) => Events?.EventCustom(name)
        .AddParameter("level_index", currentCumulatedLevelIndex)
        .AddParameter("bonus_list", report.ProposedListToString())
        .AddParameter("bonus_nb", report.proposedBonuses.Count)
        .AddParameter("final_choice", report.ChosenListToString())
        .Send();

    /// <summary>
    /// The invariant culture keeps the decimal point: 1.5 stays "1.5" where the device's language
    /// might write "1,5". The default format rounds to a whole number without padding.
    /// </summary>
    private static string Text(IFormattable number, string format = "0") => number.ToString(format, CultureInfo.InvariantCulture);
}
