using System.Globalization;

namespace QuillmarTools.Consoles;

/// <summary>Registers the game's own console commands.</summary>
public sealed class ConsoleCmd : Component
{
    public GameState gameState = null!;
    public bool isBackgroundGreen;

    public void GoToLevel(string text) =>
        LevelJump.To(gameState, gameState.playerSave.LastWorld, LevelJump.IndexOf(int.Parse(text, CultureInfo.InvariantCulture)));

    public void ClearSave()
    {
        gameState.playerSave.Discard();
        LevelJump.Reload();
    }

    protected override void OnFirstFrame()
    {
        Console.AddCmd("hideui", () => { });
        Console.AddCmd("showui", () => { });
        Console.AddCmd("level", GoToLevel);

        // The console's first frame comes earlier and it keeps this name, so typing it never deletes a save.
        Console.AddCmd("clear", ClearSave);
    }
}
