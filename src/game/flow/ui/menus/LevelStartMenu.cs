using QuillmarTools.Menus;

namespace Menus;

/// <summary>The button that leaves the world map for the level.</summary>
public sealed class LevelStartMenu : Menu
{
    public Label levelDisplay = null!;
    public GameState gameState = null!;

    public void OnClickStart()
    {
        if (IsShownOrAlmost)
            Scenes.Find<LevelController>()!.QuitWorldMap();
    }

    protected override void OnShowStart() => levelDisplay.Text = Captions.Level(gameState);
}
