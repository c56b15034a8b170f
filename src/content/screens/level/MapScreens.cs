using Menus;

namespace Parapet.Content;

/// <summary>What lies over the world map. With no map to show they are hidden at once, so they have no transition.</summary>
public static class MapScreens
{
    public static WorldDisplayMenu WorldDisplay() => MenuFrame.Build<WorldDisplayMenu>(null, null, (menu, body) =>
    {
        menu.gameState = GameAssets.State;
        // In the top bar, where it hides nothing of the island.
        menu.levelDisplay = body.AddBlock("World", Theme.Purple, 400, 116, radius: 32).At(Anchor.TopLeft, 236, -82).PoppingIn()
            .AddText("", 76).Stretch(new Insets(24, 4, 24, 14));
    });

    public static LevelStartMenu LevelStart() => MenuFrame.Build<LevelStartMenu>(null, null, (menu, body) =>
    {
        menu.gameState = GameAssets.State;
        var group = body.AddRect("Start").At(Anchor.Bottom, 0, 260).PoppingIn(0.15f);
        menu.levelDisplay = group.AddPill(380, 92).At(0, 160).AddText("", 60);
        group.AddButton("START", Theme.Green, Sprites.Swords, menu.OnClickStart).Pulsing();
    });
}
