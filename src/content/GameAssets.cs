using QuillmarTools.Core.Save;

namespace Parapet.Content;

/// <summary>The assets that both scenes and every screen share for the length of a run.</summary>
public static class GameAssets
{
    public static GameState State => field ??= new GameState
    {
        playerSave = new PlayerSave
        {
            saveConfig = new FileConfiguration { fileName = "player" },
            WorldCount = Worlds.List.AssetCount,
        },
        worldSave = new PlayerWorldSave { saveConfig = new FileConfiguration { fileName = "world" } },
    };
}
