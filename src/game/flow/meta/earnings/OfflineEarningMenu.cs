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

    private double SecondsAway => (Clock.Now - gameState.playerSave.LastTimePlayed).TotalSeconds;

    /// <summary>Whether the player has been away long enough for the screen to be due.</summary>
    public bool DisplayEarning()
    {
        var seconds = SecondsAway;
        Log.Info(Invariant(
            $"Time since last play : {seconds:0.0}, equal to {seconds / 60:0} min, compared to {minOfflineMinutesCap:0} min"));
        return seconds / 60 > minOfflineMinutesCap;
    }

    public int GetReturnMoney(double offlineDuration, int lastLevelIndex)
    {
        var minutes = (int)Math.Min(maxOfflineMinutesCap, Math.Round(offlineDuration / 60));
        return MathExtension.CeilTo(minutes * (3 * lastLevelIndex + 3) + 100, 50);
    }

    protected override int PrepareReward() => GetReturnMoney(SecondsAway, gameState.playerSave.LastLevel);

    // The time away is paid up to now, so a relaunch that follows a crash does not pay it again.
    protected override void RecordClaim(PlayerSave save) => save.KeepTimePlayed();

    protected override IEnumerable<Pause> Leave()
    {
        yield return Pause.Seconds(1);
        Hide();
        Continuation.RunOnce(ref OnMenuEnd);
    }
}
