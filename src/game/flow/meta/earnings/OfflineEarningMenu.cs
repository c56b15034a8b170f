using SmarterKit;
using static System.FormattableString;

namespace Menus;

/// <summary>Pays a returning player for the time away.</summary>
public sealed class OfflineEarningMenu : MultipliedRewardMenu
{
    public int minOfflineMinutesCap = 5;
    public int maxOfflineMinutesCap = 15;
    public int spinCount;
    public Action? OnMenuEnd;

    public int returnMoney => Reward;

    protected override Monetizer.RewardVideoType Video => Monetizer.RewardVideoType.OfflineEarning;

    protected override PlayerSave.EconomyLocation Source => PlayerSave.EconomyLocation.OfflineEarning;

    private PlayerSave PlayerSave => gameState.playerSave;

    private double SecondsAway => (Clock.Now - PlayerSave.LastTimePlayed).TotalSeconds;

    /// <summary>
    /// Whether the player has been away long enough for the screen to be due, or left it after a video had multiplied
    /// the sum, which is owed whatever the time.
    /// </summary>
    public bool DisplayEarning()
    {
        var seconds = SecondsAway;
        Log.Info(Invariant(
            $"Time since last play : {seconds:0.0}, equal to {seconds / 60:0} min, compared to {minOfflineMinutesCap:0} min"));
        return PlayerSave.unclaimedOfflineMoney > 0 || seconds / 60 > minOfflineMinutesCap;
    }

    public int GetReturnMoney(double offlineDuration, int lastLevelIndex)
    {
        var minutes = (int)Math.Min(maxOfflineMinutesCap, Math.Round(offlineDuration / 60));
        return MathExtension.CeilTo(minutes * (3 * lastLevelIndex + 3) + 100, 50);
    }

    protected override (int Money, bool Multiplied) PrepareReward() => PlayerSave.unclaimedOfflineMoney > 0
        ? (PlayerSave.unclaimedOfflineMoney, true)
        : (GetReturnMoney(SecondsAway, PlayerSave.LastLevel), false);

    protected override void RecordOffer(PlayerSave save)
    {
        // Until a video multiplies the sum, the time away stands for it, and the next launch works it out again.
        save.unclaimedOfflineMoney = IsMultiplied ? Owed : 0;
        // The time away is paid up to now, so a relaunch that follows a crash does not pay it again.
        if (IsClaimed)
            save.KeepTimePlayed();
    }

    protected override IEnumerable<Pause> Leave()
    {
        yield return Pause.Seconds(1);
        Hide();
        Continuation.RunOnce(ref OnMenuEnd);
    }
}
