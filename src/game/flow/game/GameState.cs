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

    /// <summary>
    /// What a world-run file is renamed with when the player file that it was played with is set aside, or is missing.
    /// </summary>
    public const string OrphanedRunSuffix = ".player-unreadable";

    /// <summary>Loads the player file; the player loads the world-run file itself.</summary>
    public void LoadAll()
    {
        if (!playerSave.Reload())
        {
            LogOperation("Create new player save from game state data");
            // The world run belongs to the progress that was lost, and the fresh game starts a run of its own.
            worldSave.MoveAside(OrphanedRunSuffix,
                playerSave.WasUnreadable ? "went with the unreadable player file" : "has no player file");
        }
        else if (playerSave.bossRewardWorld != PlayerSave.NoBossRewards)
        {
            // The next world's run begins only once the boss's rewards are left, and a world's end saved by an earlier
            // build, in two writes, could leave the beaten world's run behind.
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

    /// <summary>
    /// Runs <paramref name="change"/> and lands everything that it saves in one step: the world run, the player file
    /// and the preferences, written or deleted. A kill at any moment leaves the next launch all the files as they were
    /// before, or all as they are after. A refusal is logged by each file, as <see cref="GameSave{T}.SaveOrLog"/> logs
    /// it, leaves every file as it was and memory ahead of them, and play goes on; the next save writes everything again.
    /// </summary>
    public void SaveTogether(Action change)
    {
        try
        {
            Disk.WriteTogether(change);
        }
        catch (Exception refusal) when (Disk.IsRefusal(refusal))
        {
            LogOperation($"The save in one step was refused: {refusal.Message}");
        }
    }

    /// <summary>Saves the world run and the player file in one step.</summary>
    public void SaveRunAndPlayer() => SaveTogether(() =>
    {
        worldSave.SaveOrLog();
        SaveAll();
    });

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
