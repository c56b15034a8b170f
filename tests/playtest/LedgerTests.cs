namespace Parapet.Playtest.Tests;

public sealed class LedgerTests
{
    private static readonly Holdings Start = SampleHoldings.MidWorld;

    /// <summary>
    /// A level is won for 250 coins, tripled by a video, and claimed; the next launch finds the files as the claim left them.
    /// A claim that pays and leaves the sum owed is caught there, when the launch pays it again.
    /// </summary>
    [Theory]
    [InlineData("clears what it owed", false)]
    [InlineData("leaves what it owed", true)]
    [InlineData("pays twice", true)]
    public void A_victory_pays_what_its_screen_shows_once(string claim, bool isLoss)
    {
        var ledger = new Ledger(Start);
        var won = Start with { Level = 4, Unclaimed = 250 };
        ledger.Book(won, "fight", victoryOffers: null, victoryClaimed: false);
        ledger.Book(won with { Unclaimed = 750 }, "victory", victoryOffers: 750, victoryClaimed: false);
        var claimed = claim switch
        {
            "clears what it owed" => won with { Money = 1750, Unclaimed = 0 },
            "leaves what it owed" => won with { Money = 1750, Unclaimed = 750 },
            _ => won with { Money = 2500, Unclaimed = 0 },
        };
        ledger.Book(claimed, "victory", victoryOffers: null, victoryClaimed: true);

        Assert.Equal(isLoss, FindsALossAtTheNextLaunch(ledger, claimed));
        Assert.Equal((250, 500), (ledger.Accounts["fight"].CoinsGiven, ledger.Accounts["victory"].CoinsGiven));
    }

    [Fact]
    public void The_coins_owed_by_a_quit_before_the_claim_are_paid_once_by_the_launch_even_when_it_pays_them_later()
    {
        var ledger = new Ledger(Start with { Unclaimed = 250 });
        // WELCOME BACK comes first, and pays for the time away; the victory's coins are paid as it is left.
        ledger.Book(Start with { Unclaimed = 250, Money = 1300 }, "welcome back", victoryOffers: null, victoryClaimed: false);
        ledger.Book(Start with { Money = 1550 }, "world map", victoryOffers: null, victoryClaimed: false);

        Assert.Equal(Start with { Money = 1550 }, ledger.Expected);
        // A launch that lets the sum fall unpaid has lost it.
        var dropped = new Ledger(Start with { Unclaimed = 250 });
        dropped.Book(Start, "world map", victoryOffers: null, victoryClaimed: false);
        Assert.Equal(250, dropped.Expected.Unclaimed);
    }

    /// <summary>
    /// WELCOME BACK offers 300 coins for the time away, and a video makes them 900; the launch after the claim finds the
    /// files as the claim left them. A claim that leaves the sum owed, or that pays the plain sum, is caught there.
    /// </summary>
    [Theory]
    [InlineData("clears what it owed", false)]
    [InlineData("leaves what it owed", true)]
    [InlineData("pays the plain sum", true)]
    public void A_welcome_back_pays_what_its_video_made_once_by_its_claim(string claim, bool isLoss)
    {
        var ledger = new Ledger(Start);
        ledger.Book(Start with { WelcomeBackOwed = 900 }, "welcome back after its video", null, false, welcomeBackOffers: 900);
        var claimed = claim switch
        {
            "clears what it owed" => Start with { Money = 1900 },
            "leaves what it owed" => Start with { Money = 1900, WelcomeBackOwed = 900 },
            _ => Start with { Money = 1300 },
        };
        ledger.Book(claimed, "welcome back after its video", null, false, welcomeBackClaimed: true);

        Assert.Equal(isLoss, FindsALossAtTheNextLaunch(ledger, claimed));
        Assert.Equal(900, ledger.Accounts["welcome back after its video"].CoinsGiven);
        // A plain claim, with no video, pays what the time away made it.
        var plain = new Ledger(Start);
        plain.Book(Start with { Money = 1300 }, "welcome back", null, false, welcomeBackClaimed: true);
        Assert.Equal(1300, plain.Expected.Money);
    }

    /// <summary>
    /// Whether the launch that follows a quit, with the files as <paramref name="left"/>, differs from the ledger.
    /// </summary>
    private static bool FindsALossAtTheNextLaunch(Ledger ledger, Holdings left) =>
        ledger.Expected.Launched(interfaceUp: true, levelWithoutBonusScreen: null)
            .Differences(left.Launched(interfaceUp: true, levelWithoutBonusScreen: null), "in the ledger")
            .Any();
}
