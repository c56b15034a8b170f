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
        // The time away that WELCOME BACK offers and that has not been claimed is still owed at the next launch.
        if (MenuManager.Instance?.MenuList.OfflineEarningMenu is not { IsOffering: true })
            PlayerSave.SetLastTimePlayedToNow();
        Log.Info($"save with last time played = {PlayerSave.LastTimePlayed}");
        gameState.SaveAll();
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
