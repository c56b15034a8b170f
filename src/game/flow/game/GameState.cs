/// <summary>The run's shared state: it links the two save files and is the one place that moves the progress indices.</summary>
[AssetMenu("Global/Game State", "GAME_STATE")]
public sealed class GameState : DataAsset
{
    public bool logOperations;
    public PlayerSave playerSave = null!;
    public PlayerWorldSave worldSave = null!;
    public SceneLoader.GameScene CurrentScene;
    public bool NewSessionLoad;
    public bool SendAbTestBannerEvent;

    /// <summary>What a world-run file is renamed with when the player file that it was played with is set aside.</summary>
    public const string OrphanedRunSuffix = ".player-unreadable";

    /// <summary>Loads the player file; the player loads the world-run file itself.</summary>
    public void LoadAll()
    {
        if (!playerSave.Reload())
        {
            LogOperation("Create new player save from game state data");
            // The world run belongs to the progress that was lost, and the fresh game starts a run of its own.
            if (playerSave.WasUnreadable)
                worldSave.MoveAside(OrphanedRunSuffix, "went with the unreadable player file");
        }
        else if (playerSave.bossRewardWorld != PlayerSave.NoBossRewards)
        {
            // A world's end saves the player file at the next world before it deletes the run, and a kill in between
            // leaves the beaten world's run behind; the next world's run begins only once the boss's rewards are left.
            worldSave.Discard();
        }

        LogOperation("Load all data");
    }

    /// <summary>Saves the player file, and only that one.</summary>
    public void SaveAll()
    {
        playerSave.SaveOrLog();
        LogOperation("Save all data");
    }

    public void SetProgressionAndSave(int worldIndex, int levelindex, bool worldLoop, int worldCount)
    {
        if (worldLoop)
            playerSave.WorldLoop++;
        playerSave.LastWorld = playerSave.WorldToLoad = worldIndex;
        playerSave.LastLevel = playerSave.LevelToLoad = levelindex;
        playerSave.LastCumulatedWorld = worldIndex + worldCount * playerSave.WorldLoop;
        SaveAll();
    }

    public void IncrementLevelToLoad(int worldLevelCount, out bool reachEndLevel)
    {
        playerSave.LevelToLoad++;
        reachEndLevel = playerSave.LevelToLoad >= worldLevelCount;
        if (reachEndLevel)
        {
            playerSave.WorldToLoad++;
            playerSave.LevelToLoad = 0;
        }

        SaveAll();
    }

    public void SaveInEditor() => SaveAll();

    public void LoadInEditor() => LoadAll();

    private void LogOperation(string operation)
    {
        if (logOperations)
            Log.Info("[SAVE/LOAD] " + operation);
    }
}
