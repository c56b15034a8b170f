/*
 * Collects lines from the game's log and from direct calls, and shows them as labels in a column.
 * Enqueue puts each line into commandsToRun from whatever thread it comes, and the
 * ShowPendingLines routine moves them to labels on later frames, oldest first. ClaimInstance has
 * to come before other use, since it records the main thread, restores developer mode and starts
 * the capture of the log. OnFirstFrame then starts the routine and adds the built-in commands, and
 * OnQuit ends both subscriptions.
 */
using System.Text;
using QuillmarTools.Core.DesignPatterns;
using GameLog = Parapet.Runtime.Log;

namespace QuillmarTools.Consoles;

/// <summary>The hidden developer console: it shows the log, runs typed commands and unlocks developer mode.</summary>
public partial class Console : Singleton<Console>
{
    public SceneObject consoleObject = null!;
    public TextInput commandInputField = null!;
    public Button sendButton = null!;
    public Button hideButton = null!;
    public ColumnLayout contentVerticalLayout = null!;
    public Label contentLineText = null!;
    public string ShowOnConsolePrefix = "> ";
    public int MaxVisibleCommand = 200;
    public int TruncateStringLength = 5000;
    public Color ErrorColor = new(1, 0.5f, 0);
    public Color ExceptionColor = Color.Red;
    public Color WarningColor = Color.Yellow;
    public Color AssertColor = Color.Blue;
    /// <summary>
    /// The labels on show, oldest first, so that index 0 is the one to reuse when the column is
    /// full.
    /// </summary>
    private readonly List<Label> allCalledCmds = [];

    /// <summary>The lines not shown yet, newest first. Any thread may add to it, under its lock.</summary>
    private readonly List<Command> commandsToRun = [];

    /// <summary>
    /// Stays 0 until ClaimInstance runs. Command checks it through IsMainThread before it reads the
    /// clock.
    /// </summary>
    private static int mainThreadId;

    /// <summary>
    /// The number of taps that do nothing: with 5, the sixth quick tap unlocks developer mode.
    /// </summary>
    public int numberOfClickToOpen;
    /// <summary>
    /// The longest gap between two taps of one series. A later tap starts the count again.
    /// </summary>
    public float clickTimeBuffer = 1;
    private int numberOfClick;
    private float lastClick = float.NegativeInfinity;
    public string playerPrefsKey = "ConsoleDevMode";

    public static bool IsVisible => Instance.consoleObject.IsActive;
    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    private static StringBuilder stringBuilder => field ??= new StringBuilder();
    private static StringBuilder stringBuilderForText => field ??= new StringBuilder();

    private static bool consoleDevMode
    {
        get => Input.DeveloperMode;
        set => Input.DeveloperMode = value;
    }

    public static void Show() => Instance.consoleObject.SetActive(true);

    public static void Hide() => Instance.consoleObject.SetActive(false);

    public static void Log(object? message) => Log(message, Color.White);

    /// <summary>
    /// A null message becomes an empty text, which Enqueue then drops.
    /// </summary>
    public static void Log(object? message, Color color) => LogFromApp(new Command(message?.ToString() ?? "", color));

    public static void LogFromApp(Command line) => Instance.Enqueue(line);

    /// <summary>Removes the lines on show; those still pending stay.</summary>
    public static void Clear()
    {
        foreach (var label in Instance.allCalledCmds)
            label.SceneObject.Destroy();
        // Must follow the destruction, or CreateTextLabel could later reuse a label that is gone.
        Instance.allCalledCmds.Clear();
    }

    /// <summary>Opens the console in developer mode, and otherwise counts towards the quick taps that unlock it.</summary>
    public void ButtonShowConsole()
    {
        if (consoleDevMode)
        {
            Show();
            return;
        }

        if (Clock.Time > lastClick + clickTimeBuffer)
            numberOfClick = 0;
        lastClick = Clock.Time;
        if (++numberOfClick <= numberOfClickToOpen)
            return;
        // Only the key's presence is checked at the next start, so the value is just the key
        // again.
        Preferences.SetString(playerPrefsKey, playerPrefsKey);
        // This tap unlocks without opening; the next one finds developer mode on and shows the
        // console.
        consoleDevMode = true;
    }

    public IEnumerable<Pause> ShowCo()
    {
        Show();
        yield return Pause.NextFrame;
    }

    /// <summary>Has no effect: there is no phone to report on.</summary>
    public void ShowPhoneState() { }

    public virtual void CreateTextLabel(Command line)
    {
        Label label;
        if (allCalledCmds.Count < MaxVisibleCommand)
        {
            label = contentLineText.Copy(contentVerticalLayout.Transform);
            label.SceneObject.SetActive(true);
        }
        else
        {
            label = allCalledCmds[0];
            allCalledCmds.RemoveAt(0);
            // Moves the reused label behind the others, to match its new place at the end of the
            // list.
            label.Transform.SiblingIndex = int.MaxValue;
        }

        allCalledCmds.Add(label);
        label.Text = stringBuilderForText.Clear().Append(line.Text).ToString();
        label.Color = line.Color;
        label.Alignment = Anchor.TopLeft;
    }

    protected override void ClaimInstance()
    {
        base.ClaimInstance();
        mainThreadId = Environment.CurrentManagedThreadId;
        // Uses "or" so that a mode already switched on stays on when nothing is stored.
        consoleDevMode |= Preferences.Has(playerPrefsKey);
        // A console that did not become the instance must not subscribe, or each log entry would
        // be captured twice.
        if (Instance == this)
            GameLog.Written += Capture;
        consoleObject.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        // The event outlives a run, and a run that crashed never unsubscribed.
        AppDomain.CurrentDomain.UnhandledException -= UnhandledThreadException;
        AppDomain.CurrentDomain.UnhandledException += UnhandledThreadException;
        Run(ShowPendingLines());
        // Comes after ClaimInstance because adding a command without an argument copies a button
        // through Instance.
        AddCmd("help", Help);
        AddCmd("clear", Clear);
    }

    protected override void OnQuit()
    {
        GameLog.Written -= Capture;
        AppDomain.CurrentDomain.UnhandledException -= UnhandledThreadException;
    }

    private static void UnhandledThreadException(object sender, UnhandledExceptionEventArgs args)
    {
        // The thrown object need not be an Exception; the cast then gives null and the message
        // simply lacks those parts.
        var exception = args.ExceptionObject as Exception;
        GameLog.Error($"Catched an Exception from another Thread !!! {sender}\n{exception}\n{exception?.StackTrace}");
    }

    private void Capture(LogEntry entry)
    {
        var message = entry.Message;
        // Only the message is cut: one of 6000 characters keeps its first 5000 and gains the note.
        // An exception's stack trace is added afterwards and is not counted.
        if (message.Length > TruncateStringLength)
            message = $"{message[..TruncateStringLength]}\n ---------- TRUNCATED ---------- (text > {TruncateStringLength})";
        Enqueue(entry.Level switch
        {
            LogLevel.Error => new Command("Error: " + message, ErrorColor),
            LogLevel.Assertion => new Command("Assert: " + message, AssertColor),
            LogLevel.Warning => new Command("Warning: " + message, WarningColor),
            LogLevel.Exception => new Command($"Exception: {message}:{entry.StackTrace}", ExceptionColor),
            _ => new Command(message),
        });
    }

    /// <summary>
    /// Touches no label, since the caller may be on another thread. Newest lines go in at index 0,
    /// so the oldest is at the end.
    /// </summary>
    private void Enqueue(Command line)
    {
        if (line.Text.Length == 0)
            return;
        lock (commandsToRun)
            commandsToRun.Insert(0, line);
    }

    private IEnumerable<Pause> ShowPendingLines()
    {
        while (true)
        {
            lock (commandsToRun)
            {
                // Matches only when the list has something in it. One line is taken per pass, so a
                // burst of 100 lines needs 100 frames to appear.
                if (commandsToRun is [.., var oldest])
                {
                    commandsToRun.RemoveAt(commandsToRun.Count - 1);
                    // Runs under the lock; a log call made from here on the same thread can still
                    // enter it, as C# locks are reentrant.
                    CreateTextLabel(oldest);
                }
            }

            yield return Pause.EndOfFrame;
        }
    }
}
