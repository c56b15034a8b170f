using QuillmarTools.Menus;

namespace Menus;

/// <summary>Shows the level's place in its world when there is no world map.</summary>
public sealed class LevelProgressionMenu : Menu
{
    public Label levelDisplay = null!;
    public GameState gameState = null!;

    protected override void OnShowStart() => levelDisplay.Text = Captions.Level(gameState);
}
