using QuillmarTools.Menus;

namespace Menus;

/// <summary>The invitation to touch the screen, which starts the fight.</summary>
public sealed class TapToStartMenu : Menu;
