using QuillmarTools.Menus;

namespace Menus;

/// <summary>The defeat screen: a retry, plain or with instant reloads after a video.</summary>
public sealed class FailMenu : Menu
{
    public GameState gameState = null!;
    public Label levelTextProgression = null!;

    private bool isRetrying;

    public void OnClickRetry()
    {
        if (isRetrying)
            return;
        isRetrying = true;
        var level = Scenes.Find<LevelController>()!;
        level.KeepProgression();
        level.Retry();
    }

    public void OnClickGetBonusForNextGame()
    {
        if (!isRetrying)
            Monetizer.Instance.PlayRewardedVideo(Monetizer.RewardVideoType.Retry, RetryWithBonus);
    }

    protected override void OnShowStart()
    {
        isRetrying = false;
        levelTextProgression.Text = Captions.Outcome(gameState, "失败");
        Monetizer.RewardVideoType.Retry.Propose();
    }

    // Saved as it is given, in the retry's own step when the retry is still to come.
    private void RetryWithBonus() => gameState.SaveTogether(() =>
    {
        gameState.playerSave.giveInfiniteAmmoNextGame = true;
        gameState.SaveAll();
        OnClickRetry();
    });
}
