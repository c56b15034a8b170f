namespace QuillmarTools.Consoles;

public partial class Console
{
    private static readonly Color NotFoundColor = new(1, 0.922f, 0.016f);

    public Button NoArgCmdButtonExample = null!;
    public RowLayout NoArgCmdButtonsgroup = null!;
    private string lastInput = "";

    private static OrderedDictionary<string, Action> ActionsNoArg => field ??= [];
    private static OrderedDictionary<string, Action<string>> ActionsWithArg => field ??= [];

    /// <summary>Registers a command and gives it a quick button; false, with nothing changed, when the name is taken.</summary>
    public static bool AddCmd(string name, Action action)
    {
        if (!ActionsNoArg.TryAdd(name.ToLowerInvariant(), action))
            return false;
        var button = Instance.NoArgCmdButtonExample.Copy(Instance.NoArgCmdButtonsgroup.Transform).Named(name);
        button.SceneObject.SetActive(true);
        button.GetInChildren<Label>(includeInactive: true)!.Text = name;
        button.Clicked.Add(action);
        return true;
    }

    /// <summary>Registers a command that is handed the rest of its line; false when the name is taken.</summary>
    public static bool AddCmd(string name, Action<string> action) => ActionsWithArg.TryAdd(name.ToLowerInvariant(), action);

    public static void Send(string text)
    {
        var console = Instance;
        console.lastInput = text.Length > 0 ? text : console.commandInputField.Text;
        var pieces = text.Split(' ', 2);
        var name = pieces[0].ToLowerInvariant();
        Log("< " + text);
        console.commandInputField.Text = "";

        if (pieces is [_] && ActionsNoArg.TryGetValue(name, out var action))
            action();
        else if (pieces is [_, var argument] && ActionsWithArg.TryGetValue(name, out var actionWithArgument))
            actionWithArgument(argument);
        else
            Log("> Cmd Not Found !!!", NotFoundColor);
    }

    public static void Help()
    {
        foreach (var name in ActionsNoArg.Keys.Concat(ActionsWithArg.Keys))
            Log(name, Color.Green);
    }

    public void Send()
    {
        commandInputField.Focus();
        if (commandInputField.Text.Length > 0)
            Send(commandInputField.Text);
    }

    protected override void OnFrame()
    {
        if (!consoleObject.IsActive)
            return;

        // The open console has the keyboard unless another input was chosen, so that a stray click loses no typing.
        if (TextInput.Current is null)
            commandInputField.Focus();
        foreach (var key in Input.TypedKeys)
        {
            switch (key)
            {
                case Key.Enter: Send(); break;
                case Key.Up: commandInputField.Text = lastInput; break;
                case Key.Down: commandInputField.Text = ""; break;
                case Key.Tab: commandInputField.Focus(); break;
            }
        }
    }
}
