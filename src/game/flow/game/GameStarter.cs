using QuillmarTools.Menus;
using QuillmarTools.SoundManager;
using QuillmarTools.TouchInput;

/// <summary>The game scene's starter: it loads the player file, counts sessions and begins the level.</summary>
public sealed class GameStarter : SceneStarter
{
    public GameState gameState = null!;
    public bool loadPersistentData;
    public bool loadLevel = true;
    public LevelController level = null!;

    /// <summary>
    /// How often the time last played is stamped while the game runs, once it is kept: a kill leaves the stamp of the
    /// last save, and the play since then would count as time away.
    /// </summary>
    public float stampEverySeconds = 30;

    private float nextStampAt;

    private PlayerSave PlayerSave => gameState.playerSave;

    protected override void InitManagers()
    {
        SceneLoader.INSTANCE!.useLoadingScreen = false;
        if (loadPersistentData)
        {
            gameState.LoadAll();
            Log.Info($"load last time played = {PlayerSave.LastTimePlayed}");
        }

        if (!PlayerSave.HasAlreadyLaunchApp)
        {
            PlayerSave.HasAlreadyLaunchApp = true;
            gameState.SaveAll();
        }

        if (gameState.NewSessionLoad)
            OpenSession();

        SoundManager.Instance.MuteAll(PlayerSave.muteSound);
        MenuManager.Instance.HideAllMenusImmediately();
        TouchInputHandler.INSTANCE!.Initialise();
        if (loadLevel)
            Run(level.Begin());
    }

    protected override void OnEnable() => Haptic.Start();

    protected override void OnDisable() => Haptic.Release();

    protected override void OnFrame()
    {
        if (!PlayerSave.KeepsTimePlayed || Clock.RealTime < nextStampAt)
            return;
        // The first frame that keeps the time follows a save that stamped it.
        if (nextStampAt > 0)
            gameState.SaveAll();
        nextStampAt = Clock.RealTime + stampEverySeconds;
    }

    protected override void OnQuit()
    {
        // Until the file has been read, memory holds only blank values that would wipe it.
        if (!PlayerSave.IsLoaded)
            return;
        // The save stamps the time of the quit, unless the time away is still to be paid for at the next launch.
        gameState.SaveAll();
        Log.Info($"save with last time played = {PlayerSave.LastTimePlayed}");
    }

    private void OpenSession()
    {
        Log.Info("New session load");
        PlayerSave.SessionCount++;
        gameState.SaveAll();
        level.FirstSessionLevel = true;
        gameState.NewSessionLoad = false;
    }
}
