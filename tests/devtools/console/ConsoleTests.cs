/*
 * Exercises the developer console in a scene that holds just the console and the inspector. Taps
 * in a corner unlock it, typed lines run commands, and log messages from any thread become labels,
 * which Lines reads back in order. Open brings the console up and empties it, so that the tests
 * can count labels from zero.
 */
using System.Threading;
using Parapet.Content;
using QuillmarTools.Skarn;
using Console = QuillmarTools.Consoles.Console;

namespace Parapet.DevTools.Tests;

public sealed class ConsoleTests : IDisposable
{
    private readonly TestEngine engine = new(ToolScene.Definition);

    private static List<string> Lines =>
        Console.Instance.contentVerticalLayout.GetAllInChildren<Label>().ConvertAll(line => line.Text);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Only_quick_taps_unlock_developer_mode_and_it_outlasts_a_relaunch()
    {
        // Ten taps 1.1 seconds apart must not add up; the quick series below does unlock the mode.
        for (var i = 0; i < 10; i++)
        {
            engine.Press(ConsoleScreen.CornerName);
            engine.Wait(1.1f);
        }

        Assert.Null(Scenes.Find<SkarnGUI>());
        Assert.Empty(DrawList.Current.Interface.Quads.ToArray());

        engine.Press(ConsoleScreen.CornerName, times: ConsoleScreen.TapsBeforeUnlock + 1);
        Assert.Equal((true, false), (Input.DeveloperMode, Console.IsVisible));

        engine.Relaunch();
        // A single tap is enough after the relaunch, because developer mode was kept.
        engine.Press(ConsoleScreen.CornerName);
        Assert.True(Console.IsVisible);
        Assert.NotNull(Scenes.Find<SkarnGUI>());
    }

    /// <summary>
    /// Names ignore case, and the text behind a name keeps its double blanks. A command also has to
    /// be used in its form: echo needs a text and help takes none.
    /// </summary>
    [Theory]
    [InlineData("ECHO Two  words", "Two  words")]
    [InlineData("echo", "> Cmd Not Found !!!")]
    [InlineData("help me", "> Cmd Not Found !!!")]
    [InlineData("help", "help|clear|echo")]
    public void A_typed_line_runs_the_command_of_its_name_and_form(string typed, string answer)
    {
        Open();
        Assert.True(Console.AddCmd("Echo", text => Console.Log(text)));
        Assert.False(Console.AddCmd("echo", _ => { }));

        engine.Input.Type(typed);
        engine.PressKey(Key.Enter);
        // Lines appear one a frame; help needs four, the echo of the input included.
        engine.Step(5);
        Assert.Equal($"< {typed}|{answer}", string.Join('|', Lines));

        engine.PressKey(Key.Up);
        // The recalled line must have the caret at its end, or the mark would land elsewhere.
        engine.Input.Type("!");
        engine.Step();
        Assert.Equal(typed + "!", Console.Instance.commandInputField.Text);
    }

    [Fact]
    public void Lines_from_any_thread_show_one_a_frame_and_only_the_last_200_stay()
    {
        Open();
        var writer = new Thread(() =>
        {
            for (var i = 1; i <= 201; i++)
                Log.Warning($"{i}");
        });
        writer.Start();
        // All 201 messages are waiting before the first step, so the count depends on frames
        // alone.
        writer.Join();

        engine.Step(3);
        Assert.Equal(3, Lines.Count);
        // After 203 steps all 201 lines have been shown, and the limit of 200 has pushed out the
        // first.
        engine.Step(200);
        Assert.Equal(Enumerable.Range(2, 200).Select(i => $"Warning: {i}"), Lines);
        Assert.Equal(0, Console.Instance.GetInChildren<ScrollView>()!.VerticalPosition);

        engine.Press("clear");
        Log.Info(new string('x', 6000));
        engine.Step();
        // Of the 6000 characters 5000 stay, followed by the note.
        Assert.Equal([new string('x', 5000) + "\n ---------- TRUNCATED ---------- (text > 5000)"], Lines);
    }

    private void Open()
    {
        engine.Press(ConsoleScreen.CornerName, times: ConsoleScreen.TapsBeforeUnlock + 4);

        // The services log while they start.
        engine.Wait(5);
        // Clearing comes after the wait, or the start-up messages would be counted too.
        Console.Clear();
    }
}
