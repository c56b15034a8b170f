using System.IO;
using System.Text.Json;
using QuillmarTools.Chestroom;

namespace Parapet.Playtest;

/// <summary>Everything that the player holds and that a relaunch must give back, in the game or in its files.</summary>
/// <param name="Weapons">Each owned weapon with its level, in the order of the file: <c>0:2 3:0</c>.</param>
/// <param name="BonusesDone">The levels of the world whose bonus screen is over.</param>
/// <param name="Unclaimed">The coins of a won level that its victory screen has not paid yet.</param>
/// <param name="BossRewards">The world whose boss still offers its rewards, and the cards taken among them.</param>
/// <param name="WelcomeBackOwed">The coins of a WELCOME BACK that a video has multiplied and that it has not paid yet.</param>
internal sealed record Holdings(
    int World, int Level, int Loop, int Money, int Keys, string Weapons, string Skills, int Upgrades, bool InstantReloads,
    string RunWeapons, string RunBonuses, int Health, string BonusesDone, int Consent, int Unclaimed = 0, string BossRewards = "",
    int WelcomeBackOwed = 0)
{
    public const string ConsentPreference = "ConsentAnswer";

    /// <summary>The consent of a player who has not been asked: the preference is not there.</summary>
    public const int NotAsked = -1;

    /// <summary>The coins held, those that a victory or a WELCOME BACK still owes among them.</summary>
    public int Coins => Money + Unclaimed + WelcomeBackOwed;

    /// <summary>The number of the level to load, counted over all worlds and loops.</summary>
    public int Progress => (Loop * Campaign.WorldCount + World) * PlayerSave.LevelsPerWorld + Level;

    /// <summary>
    /// Whether the run is that of a world that is over: the progress stands at a world's first level, and the run has been
    /// further. Such a run is set aside for a fresh one, so none of it has to come back.
    /// </summary>
    public bool IsRunOver => Level == 0 && Numbers(BonusesDone).Any(level => level != 0);

    private string Place => $"{Loop}/{World + 1}-{Level + 1}";

    private IEnumerable<(string Name, string Value)> Fields =>
    [
        ("progress", Place), ("coins", $"{Money}"), ("victory coins owed", $"{Unclaimed}"), ("keys", $"{Keys}"),
        ("weapons", Weapons), ("upgrades", $"{Skills} ({Upgrades})"), ("INSTANT RELOADS", $"{InstantReloads}"),
        ("the run's weapons", RunWeapons), ("the run's bonuses", RunBonuses), ("the wall", $"{Health}"),
        ("the bonus screens done", BonusesDone), ("consent", $"{Consent}"), ("the boss rewards", BossRewards),
        ("WELCOME BACK's coins owed", $"{WelcomeBackOwed}"),
    ];

    /// <summary>What the running game holds.</summary>
    public static Holdings InGame(TestGame game) =>
        Of(game.Save, game.WorldSave, ChestroomManager.NbKeys, Preferences.GetInt(ConsentPreference, NotAsked));

    /// <summary>What the data folder holds: a file that is missing stands for a fresh one.</summary>
    public static Holdings InFiles(string folder)
    {
        var preferences = new Dictionary<string, int>();
        if (ReadOrNull(Path.Combine(folder, Preferences.FileName)) is { } text)
        {
            foreach (var property in JsonDocument.Parse(text).RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind is JsonValueKind.Number && property.Value.TryGetInt32(out var value))
                    preferences[property.Name] = value;
            }
        }
        var player = ReadOrNull(Path.Combine(folder, TestGame.PlayerFile)) is { } playerText
            ? Json.Read<PlayerSave>(playerText) : new PlayerSave();
        var run = ReadOrNull(Path.Combine(folder, TestGame.WorldFile)) is { } runText
            ? Json.Read<PlayerWorldSave>(runText) : new PlayerWorldSave();
        return Of(player, run, preferences.GetValueOrDefault(ChestroomManager.KeysPreference),
            preferences.GetValueOrDefault(ConsentPreference, NotAsked));
    }

    /// <remarks>
    /// A weapon of the run counts at its level in the arsenal when that is higher, as each level's load makes it.
    /// </remarks>
    public static Holdings Of(PlayerSave player, PlayerWorldSave run, int keys, int consent) => new(
        player.WorldToLoad, player.LevelToLoad, player.WorldLoop, player.money, keys, Listed(player.unlockedWeapons),
        string.Join(' ', player.unlockedBonuses.Select(bonus => (int)bonus)), player.upgradeCount,
        player.giveInfiniteAmmoNextGame,
        Listed(run.worldUnlockedWeapons.ConvertAll(item =>
            new WeaponItem(item.weapon, Math.Max(item.level, player.GetHighestWeaponLevelOf(item.weapon))))),
        string.Join(' ', run.worldUnlockedBonus.Select(bonus => (int)bonus)), run.health.health,
        string.Join(' ', run.levelSaves.Index().Where(level => level.Item.bonusChoiceDone).Select(level => level.Index)), consent,
        player.unclaimedVictoryMoney, player.bossRewardWorld == PlayerSave.NoBossRewards ? ""
            : $"{player.bossRewardWorld + 1}: {string.Join(' ', TakenCards(player))}",
        player.unclaimedOfflineMoney);

    private static IEnumerable<string?> TakenCards(PlayerSave player) =>
        player.bossRewardCards.Where(card => card.taken).Select(card => card.Bonus?.title);

    /// <summary>
    /// What <paramref name="later"/> lacks of this, one line each: after any relaunch, nothing that was held may be missing.
    /// </summary>
    /// <remarks>
    /// More may come back: a quit hands over a prize that was still being revealed, and a broken wall is mended.
    /// </remarks>
    public IEnumerable<string> Missing(Holdings later)
    {
        if (Progress != later.Progress)
            yield return $"progress {Place} became {later.Place}";
        if (later.Coins < Coins)
            yield return $"coins {Coins} became {later.Coins}";
        if (later.Keys < Keys)
            yield return $"keys {Keys} became {later.Keys}";
        if (Lacks(Weapons, later.Weapons))
            yield return $"weapons {Weapons} became {later.Weapons}";
        if (Lacks(Skills, later.Skills) || later.Upgrades < Upgrades)
            yield return $"upgrades {Skills} ({Upgrades}) became {later.Skills} ({later.Upgrades})";
        if (InstantReloads && !later.InstantReloads)
            yield return "INSTANT RELOADS were lost";
        if (!IsRunOver)
        {
            if (Lacks(RunWeapons, later.RunWeapons))
                yield return $"the run's weapons {RunWeapons} became {later.RunWeapons}";
            if (Lacks(RunBonuses, later.RunBonuses))
                yield return $"the run's bonuses {RunBonuses} became {later.RunBonuses}";
            if (later.Health < Health)
                yield return $"the wall {Health} became {later.Health}";
            if (Lacks(BonusesDone, later.BonusesDone))
                yield return $"the bonus screens done {BonusesDone} became {later.BonusesDone}";
        }
        if (later.Consent != Consent)
            yield return $"consent {Consent} became {later.Consent}";
        if (later.BossRewards != BossRewards)
            yield return $"the boss rewards {Shown(BossRewards)} became {Shown(later.BossRewards)}";
    }

    /// <summary>Each way in which <paramref name="found"/> is not this, one line each, neither less nor more.</summary>
    public IEnumerable<string> Differences(Holdings found, string expected) =>
        from pair in Fields.Zip(found.Fields)
        where pair.First.Value != pair.Second.Value
        select $"{pair.First.Name} {Shown(pair.First.Value)} {expected} became {Shown(pair.Second.Value)}";

    /// <summary>
    /// What a launch from this must hold, once it is up: it pays the coins of a victory left unclaimed when the level's
    /// interface comes up, mends a wall left broken, starts a fresh run where there is none or that of a world that is over,
    /// with the arsenal's first weapon, and counts the bonus screen of a level that has none as done. What a WELCOME BACK
    /// owes after its video is left owed: only its claim pays it.
    /// </summary>
    /// <param name="interfaceUp">Whether the launch has come as far as the level's interface, past any WELCOME BACK.</param>
    /// <param name="levelWithoutBonusScreen">The level, within its world, that has been loaded and has no bonus screen.</param>
    public Holdings Launched(bool interfaceUp, int? levelWithoutBonusScreen)
    {
        var launched = IsRunOver ? this with { RunWeapons = "", RunBonuses = "", Health = 0, BonusesDone = "" } : this;
        if (interfaceUp)
            launched = launched with { Money = Money + Unclaimed, Unclaimed = 0 };
        if (launched.Health <= 0)
            launched = launched with { Health = PlayerHealth.FullHealth };
        if (launched.RunWeapons.Length == 0)
            launched = launched with { RunWeapons = Weapons.Split(' ')[0] };
        if (levelWithoutBonusScreen is { } level && !Numbers(launched.BonusesDone).Contains(level))
            launched = launched with { BonusesDone = string.Join(' ', Numbers(launched.BonusesDone).Append(level).Order()) };
        return launched;
    }

    private static IEnumerable<int> Numbers(string list) =>
        list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse);

    private static string Shown(string value) => value.Length == 0 ? "nothing" : value;

    private static string Listed(List<WeaponItem> items) =>
        string.Join(' ', items.Select(item => $"{(int)item.weapon}:{item.level}"));

    /// <summary>
    /// Whether a list misses any of the earlier one's items, counting repeats; a weapon counts at its level or a higher one.
    /// </summary>
    private static bool Lacks(string earlier, string later)
    {
        var left = later.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();
        foreach (var item in earlier.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var match = left.FindIndex(candidate => candidate == item || IsHigherLevel(candidate, item));
            if (match < 0)
                return true;
            left.RemoveAt(match);
        }
        return false;
    }

    private static bool IsHigherLevel(string candidate, string item) =>
        candidate.Split(':') is [var weapon, var level] && item.Split(':') is [var itemWeapon, var itemLevel]
        && weapon == itemWeapon && int.Parse(level) > int.Parse(itemLevel);

    private static string? ReadOrNull(string path) => File.Exists(path) ? File.ReadAllText(path) : null;
}
