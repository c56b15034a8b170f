using QuillmarTools.Menus;

namespace Menus;

/// <summary>The panel that holds the option toggles.</summary>
public sealed class GameOptionsMenu : Menu;
