namespace Parapet.Playtest;

/// <summary>
/// The relaunch verb's own account of what the player holds, kept from what it saw each screen give and take, frame by
/// frame. After a relaunch the game must hold what the ledger holds, neither less nor more.
/// </summary>
/// <remarks>
/// The coins that a victory owes are booked by the sum that its screen shows, and paid once: by its claim, or by the
/// launch that follows a quit before the claim. A claim that pays them and leaves them owed, so that a later launch pays
/// them again, therefore leaves the game holding more than the ledger. What a WELCOME BACK owes is booked alike, by the sum
/// that it shows once its video has multiplied it, and paid once, by its claim alone.
/// </remarks>
internal sealed class Ledger(Holdings opening)
{
    private readonly SortedDictionary<string, Account> accounts = [];
    private Holdings seen = opening;

    public Holdings Expected { get; private set; } = opening;

    /// <summary>What each kind of screen gave and took.</summary>
    public IReadOnlyDictionary<string, Account> Accounts => accounts;

    /// <summary>Books what changed since the last frame, as given or taken by the screen on show.</summary>
    /// <remarks>The keys that a kill gives back for the chests still opening are for the relaunch to book.</remarks>
    /// <param name="victoryOffers">The sum that a victory screen shows while it has not paid it.</param>
    /// <param name="victoryClaimed">Whether a victory screen is up that has paid its sum.</param>
    /// <param name="welcomeBackOffers">The sum that a WELCOME BACK shows after its video, while it has not paid it.</param>
    /// <param name="welcomeBackClaimed">Whether a WELCOME BACK is up that has paid its sum.</param>
    public void Book(
        Holdings now, string screen, int? victoryOffers, bool victoryClaimed, int? welcomeBackOffers = null,
        bool welcomeBackClaimed = false)
    {
        var (paid, owedFell) = (now.Money - seen.Money, now.Unclaimed < seen.Unclaimed);
        var (money, owed, welcomeBackOwed) = (Expected.Money, Expected.Unclaimed, Expected.WelcomeBackOwed);
        // A claim, or a launch, pays what a screen owed: the whole sum, once, whatever the game thinks it owes.
        if (paid > 0 && (owedFell || victoryClaimed))
        {
            (money, owed) = (money + owed, 0);
        }
        else if (paid > 0 && welcomeBackClaimed && welcomeBackOwed > 0)
        {
            (money, welcomeBackOwed) = (money + welcomeBackOwed, 0);
        }
        else
        {
            // WELCOME BACK's plain sum is what the time away makes it, and it owes nothing until a video multiplies it.
            money += paid;
            // The win owes what the level earned, and a video multiplies it; a sum that falls unpaid is not followed.
            if (now.Unclaimed > seen.Unclaimed)
                owed = now.Unclaimed;
        }
        owed = victoryOffers ?? owed;
        welcomeBackOwed = welcomeBackOffers ?? welcomeBackOwed;

        // A chest room only spends keys: one handed back when its chest is done is not booked.
        var keys = screen is RelaunchRun.ChestRoom or RelaunchRun.ChestOpened && now.Keys > seen.Keys ? Expected.Keys : now.Keys;
        var booked = now with { Money = money, Unclaimed = owed, Keys = keys, WelcomeBackOwed = welcomeBackOwed };
        if (booked != Expected)
            AccountOf(screen).Add(Expected, booked);
        (Expected, seen) = (booked, now);
    }

    /// <summary>After a relaunch has been compared with the ledger, goes on from what the game holds.</summary>
    public void Settle(Holdings launched) => Expected = seen = launched;

    private Account AccountOf(string screen) =>
        accounts.TryGetValue(screen, out var account) ? account : accounts[screen] = new();

    /// <summary>The coins and keys that one kind of screen gave and took, and how often it changed anything else.</summary>
    public sealed class Account
    {
        public int CoinsGiven, CoinsTaken, KeysGiven, KeysTaken, OtherChanges;

        public void Add(Holdings before, Holdings after)
        {
            var (coins, keys) = (after.Coins - before.Coins, after.Keys - before.Keys);
            (CoinsGiven, CoinsTaken) = (CoinsGiven + Math.Max(coins, 0), CoinsTaken + Math.Max(-coins, 0));
            (KeysGiven, KeysTaken) = (KeysGiven + Math.Max(keys, 0), KeysTaken + Math.Max(-keys, 0));
            var otherwise = after with
            {
                Money = before.Money,
                Unclaimed = before.Unclaimed,
                WelcomeBackOwed = before.WelcomeBackOwed,
                Keys = before.Keys,
            };
            if (otherwise != before)
                OtherChanges++;
        }
    }
}
