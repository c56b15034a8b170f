namespace Menus;

/// <summary>The texts that several screens write alike.</summary>
internal static class Captions
{
    /// <summary>The place of the current level in its world.</summary>
    public static string Level(GameState gameState) =>
        $"战斗 {gameState.playerSave.LastLevel + 1} / {Scenes.Find<LevelController>()!.CurrentWorld.LevelList.AssetCount}";

    public static string Outcome(GameState gameState, string outcome) => $"{Level(gameState)}<size=80%>\n{outcome}</size>";
}
