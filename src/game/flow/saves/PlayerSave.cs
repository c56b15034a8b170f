using System.Globalization;
using QuillmarTools.EasyFirebases;

/// <summary>The player's file: sessions, options, progress, money and everything owned for good.</summary>
[AssetMenu("QuillmarTools/Core/Save/ScriptableSave", "PlayerSave")]
public sealed class PlayerSave : GameSave<PlayerSave>
{
    /// <summary>Where money was earned or spent.</summary>
    public enum EconomyLocation
    {
        Undefined,
        SkillEarning,
        RvMoneyEarning,
        LevelVictoryEarning,
        BossRewardPurchase,
        OfflineEarning,
        Chestroom,
        BossRewardGain,
        ArsenalUpgrade,
    }

    /// <summary>Levels are numbered in steps of eight a world, whatever a world really holds.</summary>
    public const int LevelsPerWorld = 8;

    public const int NoBossRewards = -1;

    // The round-trip form: the local time with its offset from UTC.
    private const string StampFormat = "o";

    // Far more than anyone plays, and small enough for the cumulated numbers not to overflow.
    private const int MaxWorldLoop = 1_000_000;

    // The order of these fields is the order of the file.
    public bool HasAlreadyLaunchApp;
    public int SessionCount;
    public string lastTimePlayedString = "";
    public bool muteSound;
    public bool disableHaptics;
    public int LastLevel;
    public int LevelToLoad;
    public int LastWorld;
    public int LastCumulatedWorld;
    public int WorldToLoad;
    public int WorldLoop;
    public int money;
    public List<WeaponItem> unlockedWeapons = [.. defaultUnlockedWeapons];
    public List<SkillBonusType> unlockedBonuses = [.. defaultUnlockedBonuses];
    public bool giveInfiniteAmmoNextGame;
    public int upgradeCount;

    /// <summary>The coins of a won level that its victory screen has not paid yet, multiplied once a video has played.</summary>
    public int unclaimedVictoryMoney;

    /// <summary>The world whose beaten boss still offers its rewards, or <see cref="NoBossRewards"/>.</summary>
    public int bossRewardWorld = NoBossRewards;

    /// <summary>The cards dealt for those rewards, so that the screen deals them again as they were; empty until dealt.</summary>
    public List<BossRewardCard> bossRewardCards = [];

    /// <summary>The coins that WELCOME BACK offers once a video has multiplied them, until they are claimed.</summary>
    public int unclaimedOfflineMoney;

    /// <summary>Raised after every money change, with the time the counter should wait before it follows.</summary>
    public event Action<float>? OnCurrencyUpdate;

    public static IEnumerable<WeaponItem> defaultUnlockedWeapons =>
        [new(WeaponType.Cannon, 0), new(WeaponType.Gatling, 0), new(WeaponType.Nuke, 0)];

    public static IEnumerable<SkillBonusType> defaultUnlockedBonuses =>
        [SkillBonusType.Ammo, SkillBonusType.Currency, SkillBonusType.Damage, SkillBonusType.Heal, SkillBonusType.Reload];

    /// <summary>How many worlds the game has: the rewards of any other world's boss are dropped as the file is loaded.</summary>
    public int WorldCount { get; init; } = int.MaxValue;

    /// <summary>Set just before a money change, so that the counter waits for the flying coins.</summary>
    public float updateCurrencyDelay { get; set; }

    public int CumulatedLevel => LastLevel + LastCumulatedWorld * LevelsPerWorld;

    /// <remarks>
    /// Earlier builds wrote the time in the format of the culture that the game ran under, which is most likely the one
    /// that it runs under now.
    /// </remarks>
    public DateTime LastTimePlayed =>
        DateTime.TryParseExact(lastTimePlayedString, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        || DateTime.TryParse(lastTimePlayedString, CultureInfo.CurrentCulture, out time)
        || DateTime.TryParse(lastTimePlayedString, CultureInfo.InvariantCulture, out time)
            ? time
            : Clock.Now;

    /// <summary>
    /// Whether every save stamps the time last played as now. From a launch until the time away has been paid for, or
    /// found too short to pay, the stamp is what measures that time, and it stays as the last session left it.
    /// </summary>
    public bool KeepsTimePlayed { get; private set; }

    public int Money
    {
        get => money;
        set => money = value;
    }

    /// <summary>Stamps the time in a form that reads back the same under every culture, with the offset of its zone.</summary>
    public void SetLastTimePlayedToNow() => lastTimePlayedString = Clock.Now.ToString(StampFormat, CultureInfo.InvariantCulture);

    /// <summary>Stamps the time last played as now, and again with every save from now on.</summary>
    public void KeepTimePlayed()
    {
        KeepsTimePlayed = true;
        SetLastTimePlayedToNow();
    }

    public bool CanAffordMoney(int amount) => money >= amount;

    public void GainMoney(int amount, EconomyLocation location = EconomyLocation.Undefined)
    {
        if (amount < 0)
        {
            Log.Error("you try to gain a negative amount");
            return;
        }

        LevelAnalytics.Instance.SendSoftCurrencyEvent(EasyFirebase.EconomyStatus.Earn, amount, money, location);
        ChangeMoney(amount);
    }

    public bool PayMoney(int amount, EconomyLocation location = EconomyLocation.Undefined, bool force = false)
    {
        if (amount < 0)
        {
            Log.Error("you try to pay a negative amount");
            return false;
        }

        if (!force && !CanAffordMoney(amount))
        {
            Log.Info("Cant pay");
            return false;
        }

        LevelAnalytics.Instance.SendSoftCurrencyEvent(EasyFirebase.EconomyStatus.Spend, amount, money, location);
        ChangeMoney(-amount);
        return true;
    }

    public bool OwnWeapon(WeaponType weapon) => unlockedWeapons.ItemOf(weapon) is not null;

    public void UnlockWeapon(WeaponType weapon, int weaponLevel) => unlockedWeapons.SetLevel(weapon, weaponLevel);

    public void UnlockBonus(SkillBonusType bonus)
    {
        if (!unlockedBonuses.Contains(bonus))
            unlockedBonuses.Add(bonus);
    }

    public List<WeaponType> GetUnlockWeaponList() => unlockedWeapons.Types();

    public int GetHighestWeaponLevelOf(WeaponType weapon) => unlockedWeapons.ItemOf(weapon)?.level ?? 0;

    protected override void ResetData()
    {
        base.ResetData();
        SetLastTimePlayedToNow();
        HasAlreadyLaunchApp = muteSound = disableHaptics = false;
        SessionCount = money = upgradeCount = 0;
        LastLevel = LevelToLoad = LastWorld = LastCumulatedWorld = WorldToLoad = WorldLoop = 0;
        unlockedWeapons = [.. defaultUnlockedWeapons];
        unlockedBonuses = [.. defaultUnlockedBonuses];
        unclaimedVictoryMoney = 0;
        bossRewardWorld = NoBossRewards;
        bossRewardCards = [];
        unclaimedOfflineMoney = 0;
    }

    protected override void OnBeforeSave()
    {
        base.OnBeforeSave();
        if (KeepsTimePlayed)
            SetLastTimePlayedToNow();
    }

    protected override void OnAfterLoad()
    {
        base.OnAfterLoad();
        Haptics.IsDisable = disableHaptics;
    }

    protected override void Repair(SaveRepair repair)
    {
        repair.InRange(ref WorldLoop, 0, MaxWorldLoop, nameof(WorldLoop));
        repair.NotNegative(ref money, nameof(money));
        repair.NotNull(ref unlockedWeapons, defaultUnlockedWeapons, nameof(unlockedWeapons));
        repair.Weapons(unlockedWeapons, nameof(unlockedWeapons));
        repair.NotNull(ref unlockedBonuses, defaultUnlockedBonuses, nameof(unlockedBonuses));
        repair.Bonuses(unlockedBonuses, nameof(unlockedBonuses));
        repair.NotNegative(ref upgradeCount, nameof(upgradeCount));
        repair.NotNegative(ref unclaimedVictoryMoney, nameof(unclaimedVictoryMoney));
        repair.WorldOrNone(ref bossRewardWorld, WorldCount, NoBossRewards, nameof(bossRewardWorld));
        repair.NotNull(ref bossRewardCards, [], nameof(bossRewardCards));
        repair.BossRewardCards(bossRewardCards, nameof(bossRewardCards));
        repair.NotNegative(ref unclaimedOfflineMoney, nameof(unclaimedOfflineMoney));
    }

    private void ChangeMoney(int change)
    {
        money = (int)Math.Clamp((long)money + change, 0, int.MaxValue);
        OnCurrencyUpdate?.Invoke(updateCurrencyDelay);
        updateCurrencyDelay = 0;
    }
}
