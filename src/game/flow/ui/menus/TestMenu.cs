using QuillmarTools.Menus;

namespace Menus;

/// <summary>A developer's screen that reloads the level without changing any progress.</summary>
public sealed class TestMenu : Menu
{
    public void ResetGame() => Scenes.Find<LevelController>()!.ClearAndReload();
}
