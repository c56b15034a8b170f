using Menus;

namespace Parapet.Content;

/// <summary>What lies over the world map. With no map to show they are hidden at once, so they have no transition.</summary>
public static class MapScreens
{
    public static WorldDisplayMenu WorldDisplay() => MenuFrame.Build<WorldDisplayMenu>(null, null, (menu, body) =>
    {
        menu.gameState = GameAssets.State;
        body.AddRibbon(out menu.levelDisplay, Theme.Purple, height: 160, width: 520).At(Anchor.Top, 0, -350).PoppingIn();
    });

    public static LevelStartMenu LevelStart() => MenuFrame.Build<LevelStartMenu>(null, null, (menu, body) =>
    {
        menu.gameState = GameAssets.State;
        var group = body.AddRect("Start").At(Anchor.Bottom, 0, 260).PoppingIn(0.15f);
        menu.levelDisplay = group.AddPill(380, 92).At(0, 160).AddText("", 60);
        group.AddButton("START", Theme.Green, Sprites.Swords, menu.OnClickStart).Pulsing();
    });
}
