using QuillmarTools.Menus;

/// <summary>Takes the player to another level, for the console and the inspector.</summary>
internal static class LevelJump
{
    /// <summary>Saves the nearest level that exists as the player's progress, and loads it.</summary>
    public static void To(GameState gameState, int worldIndex, int levelIndex)
    {
        var worlds = Scenes.Find<LevelController>()!.worldDataList;
        worldIndex = Math.Clamp(worldIndex, 0, worlds.AssetCount - 1);
        var levels = worlds.GetAsset<WorldData>(worldIndex, loadNextIfNull: false, debug: true)!.LevelList;
        levelIndex = Math.Clamp(levelIndex, 0, levels.AssetCount - 1);
        gameState.SetProgressionAndSave(worldIndex, levelIndex, worldLoop: false, worldCount: 0);
        Reload();
    }

    /// <summary>This can come at any screen, and neither that screen nor a video it started may act on the new level.</summary>
    public static void Reload()
    {
        MenuManager.Instance.HideAllMenusImmediately();
        Monetizer.Instance.ForgoReward();
        Scenes.Find<LevelController>()!.ClearAndReload();
    }

    /// <summary>The index of a level or world whose number counts from 1.</summary>
    public static int IndexOf(int number) => Math.Max(1, number) - 1;
}
