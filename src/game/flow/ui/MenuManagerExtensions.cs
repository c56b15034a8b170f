namespace QuillmarTools.Menus;

/// <summary>Gives the menu manager, which knows none of this game's screens, its typed list of them.</summary>
public static class MenuManagerExtensions
{
    extension(MenuManager manager)
    {
        public MenuList MenuList => (MenuList)manager.menuList!;
    }
}
