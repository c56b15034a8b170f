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

    private void RetryWithBonus()
    {
        gameState.playerSave.giveInfiniteAmmoNextGame = true;
        // Saved as it is given: the retry writes the world run before the player file, and a kill in between would lose it.
        gameState.SaveAll();
        OnClickRetry();
    }
}
