/*
 * Builds the developer console's canvas: a small corner button and a panel with a header, a log,
 * quick commands and a prompt. Build creates the Console component first, because the helpers
 * store their controls in its fields and connect buttons to its methods. Taps on the corner go to
 * the console, which is given the number of taps it takes. AddRow makes the fixed-height rows, and
 * the log takes the height that is left.
 */
using Console = QuillmarTools.Consoles.Console;

namespace Parapet.Content;

/// <summary>The developer console, and the corner of the screen that unlocks and opens it.</summary>
public static class ConsoleScreen
{
    public const string CornerName = "Console corner";

    /// <summary>The tap after this many quick ones unlocks developer mode.</summary>
    public const int TapsBeforeUnlock = 6;

    private const float Margin = 24;
    private const float RowHeight = 96;

    public static SceneObject Build()
    {
        var canvas = Canvas.Overlay("Console", SortingOrders.Console);
        var console = canvas.SceneObject.Add(new Console { numberOfClickToOpen = TapsBeforeUnlock });

        var corner = canvas.AddChild(CornerName, new Button()).Sized(110, 110).Dock(Anchor.TopLeft);
        // Under every screen, so that the hidden corner never takes a press that was meant for a button.
        corner.SceneObject.Add(new Canvas { SortingOrder = SortingOrders.ConsoleCorner });
        corner.Clicked.Add(console.ButtonShowConsole);
        var badge = corner.AddBox("Badge", Theme.Purple, 12).Sized(44, 44).Dock(Anchor.TopLeft, 4, -4);
        badge.AddSprite(Sprites.Terminal, 34);
        // Only the badge depends on developer mode. The corner itself keeps taking taps, since
        // they are what unlocks that mode.
        corner.SceneObject.Add(new DeveloperOnly { target = badge.SceneObject });

        // Raised by 40, the radius of its corners, so that the rounded top lies off the screen.
        // The rows add the same 40 to their top inset to make up for it.
        var panel = canvas.AddBox("Panel", Theme.Ink.WithAlpha(0.97f), 40).Band(Anchor.Top, 1280, 40);
        panel.BlocksPointer = true;
        console.consoleObject = panel.SceneObject;

        // The insets leave 1280 - 64 - 24 = 1192. Three rows of 96 and three gaps of 16 take 336,
        // so the log gets 856.
        var rows = panel.AddChild("Rows", new ColumnLayout { Spacing = 16, StretchChildren = true });
        rows.Stretch(new Insets(Margin, Margin + 40, Margin, Margin));
        AddHeader(AddRow(rows, "Header"), console);
        AddLines(rows.AddWell("Log").Growing(), console);
        console.NoArgCmdButtonsgroup = AddRow(rows, "Quick commands");
        // Hidden, so the row shows no button at first.
        console.NoArgCmdButtonExample = console.NoArgCmdButtonsgroup.AddFlatButton("", Theme.Slate).Growing().Hidden();
        AddPrompt(AddRow(rows, "Prompt"), console);
        return canvas.SceneObject;
    }

    private static RowLayout AddRow(Component rows, string name) =>
        rows.AddChild(name, new RowLayout { Spacing = 16, StretchChildren = true }).Sized(0, RowHeight);

    private static void AddHeader(RowLayout header, Console console)
    {
        header.AddSprite(Sprites.Terminal, 64);
        header.AddPlainText("CONSOLE", Theme.Gold, Anchor.Left, 56).Growing();
        // Hide is called on the type, so it needs no instance, unlike Send in the prompt.
        console.hideButton = header.AddFlatButton(Sprites.Close, Theme.Red, Console.Hide).Sized(RowHeight, RowHeight);
    }

    private static void AddLines(Image well, Console console)
    {
        well.AddList("Lines", out console.contentVerticalLayout, spacing: 4).Stretch(3).FollowsEnd = true;
        // This line sits inside the list itself and is the one the console is given for its text.
        console.contentLineText = console.contentVerticalLayout.AddLogLine();
        // With tags off, a log line that contains markup is shown as written.
        console.contentLineText.UseTags = false;
    }

    private static void AddPrompt(RowLayout prompt, Console console)
    {
        console.commandInputField = prompt.AddTextInput("Type a command, such as help or level 3", 42).Growing();
        console.sendButton = prompt.AddFlatButton("SEND", Theme.Green, console.Send).Sized(190, RowHeight);
    }
}
