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
