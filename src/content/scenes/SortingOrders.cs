namespace Parapet.Content;

/// <summary>Which of the game's canvases covers which. The banner is at 500 and the services' windows are at 1000.</summary>
public static class SortingOrders
{
    public const int ConsoleCorner = 1;
    public const int ChestRoom = 5;

    /// <summary>Below 20, to which the arsenal's tutorial lifts its button.</summary>
    public const int Menus = 10;

    public const int LevelFader = 400;
    public const int Splash = 600;
    public const int Loading = 700;

    public const int Inspector = 2000;
    public const int Dropdown = 2010;
    public const int Console = 2100;
}
