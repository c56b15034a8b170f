using QuillmarTools.Menus;

namespace Menus;

/// <summary>Names the current world, counting on through world loops.</summary>
public sealed class WorldDisplayMenu : Menu
{
    public Label levelDisplay = null!;
    public GameState gameState = null!;

    protected override void OnShowStart() => levelDisplay.Text = $"WORLD {gameState.playerSave.LastCumulatedWorld + 1}";
}
