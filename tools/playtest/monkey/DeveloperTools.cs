using Parapet.Services;
using QuillmarTools.Skarn;
using DeveloperConsole = QuillmarTools.Consoles.Console;

namespace Parapet.Playtest;

/// <summary>The ways into the console and the inspector and out of them again, which no simulated player knows.</summary>
internal static class DeveloperTools
{
    public static void Unlock(TestGame game)
    {
        if (game.FindControl(ConsoleScreen.CornerName) is { } corner)
            game.Press(corner, times: ConsoleScreen.TapsBeforeUnlock + 1);
    }

    public static void PutAway(TestGame game)
    {
        DeveloperConsole.Hide();
        if (Scenes.Find<SkarnGUI>() is { } inspector)
        {
            inspector.UnFocus();
            inspector.Hide();
        }
        Scenes.Find<SkarnMethods>()?.ShowUI(true);
        game.Wait(1);
        while (Scenes.Find<DebuggerWindow>() is not null)
        {
            game.Press("CLOSE");
            game.Wait(1);
        }
    }

    /// <summary>Takes effect at the next launch.</summary>
    public static void Lock() => Preferences.Delete(DeveloperConsole.Instance.playerPrefsKey);
}
