using Menus;

namespace Parapet.Content;

/// <summary>The developers' button that reloads the level; no player ever sees it.</summary>
public static class TestScreen
{
    public static TestMenu Build() => MenuFrame.Build<TestMenu>(Transitions.FadeIn, Transitions.FadeOut, (menu, body) =>
        body.AddButton("RESET", Theme.Orange, Sprites.Retry, menu.ResetGame, 340, 120).Dock(Anchor.Left, Theme.Margin));
}
