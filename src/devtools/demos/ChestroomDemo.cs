/*
 * Passes button presses on to the static KeysPanelController and ChestroomManager, and switches
 * the win panel. The scene starts with the keys shown and the panel hidden, and the end-of-level
 * button shows the panel. The next button then opens the chest room or reloads the scene. Once the
 * room has opened, the reload is left to ChestroomDidClose.
 */
using QuillmarTools.Chestroom;

/// <summary>Works the chest room by buttons, as a level's end would.</summary>
public sealed class ChestroomDemo : Component
{
    public SceneObject topPrizeTemplate = null!;
    public SceneObject winPanel = null!;

    public void ShowKeysButtonPushed() => KeysPanelController.Show();

    public void HideKeysButtonPushed() => KeysPanelController.Hide();

    public void ResetOpeningCountButtonPushed()
    {
        ChestroomManager.ResetOpeningCount();
        Log.Info($"Chestroom has been opened {ChestroomManager.OpeningCount} time");
    }

    public void CancelAllKeysButtonPushed() => ChestroomManager.CancelAllKeys();

    public void EndOfLevelButtonPushed() => DisplayWinPanel();

    public void DisplayWinPanel() => winPanel.SetActive(true);

    public void HideWinPanel() => winPanel.SetActive(false);

    public void NextButtonPushed()
    {
        // The manager's answer decides who reloads: on false it happens here at once, on true the
        // scene stays until the room closes.
        if (ChestroomManager.OpenChestroomIfAvailable(Difficulty.Easy, topPrizeTemplate, 10, 40, 5, 1))
            Log.Info($"Opens chestroom ({ChestroomManager.OpeningCount} time(s) now)");
        else
            ReloadScene();
    }

    public void ChestroomDidClose(bool gotTopPrize)
    {
        // The flag only picks the text, as both outcomes end in the same reload.
        Log.Info(gotTopPrize
            ? "ChestroomDidClose and player got top prize!"
            : "ChestroomDidClose and player didn't got top prize :(");
        ReloadScene();
    }

    public void LogGotTopPrize() => Log.Info("Got Top Prize");

    public void PlayRV()
    {
        Log.Info("Playing RV");
        ChestroomManager.RewardedVideoHasBeenWatched();
    }

    protected override void OnFirstFrame()
    {
        KeysPanelController.Show();
        HideWinPanel();
    }

    private static void ReloadScene() => Scenes.Load(Scenes.CurrentIndex);
}
