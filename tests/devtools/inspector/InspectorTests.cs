/*
 * Drives the in-game inspector through simulated input and checks what reaches the inspected
 * fields and methods. The constructor opens the inspector over two live components, one with
 * tunable fields and one with callable methods, and the tests then find single editors by member
 * name, press, drag or type in them, and compare the component afterwards. Xunit builds a new
 * instance for each test, so engine, components and inspector start afresh and are disposed with
 * the engine. Tests that swap the components must hide and reopen the inspector to get editors for
 * the new ones.
 */
using Parapet.Content;
using QuillmarTools.Skarn;

namespace Parapet.DevTools.Tests;

public sealed class InspectorTests : IDisposable
{
    /// <summary>
    /// Initialisers run in textual order, so the engine has to stay above the two components that
    /// are created in its scene.
    /// </summary>
    private readonly TestEngine engine = new(ToolScene.Definition);
    private readonly Tunable tunable = SceneObject.Create("Thing").Add<Tunable>();
    private readonly Callable callable = SceneObject.Create("Other").Add<Callable>();
    private readonly SkarnGUI inspector;

    /// <summary>
    /// The components already exist when the button is pressed, so the inspector opens with editors
    /// for both. The search for the inspector comes after the press, and a null there would only
    /// surface at its first use in a test.
    /// </summary>
    public InspectorTests()
    {
        Input.DeveloperMode = true;
        engine.Step(2);
        engine.Press(InspectorScreen.ButtonName);
        inspector = Scenes.Find<SkarnGUI>()!;
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_kind_of_editor_writes_its_field()
    {
        var slider = Editor<SliderAgent>("wholeSlider").slider.UiRect;
        // The release at 0.68 of the width on a range of 0 to 10 is near 6.8, and the whole-number
        // field must end at 7. The y of 3 takes the pointer off the slider, which must not stop
        // the drag.
        engine.Drag(slider.ToScreen(new Vector2(0.1f, 0.5f)), slider.ToScreen(new Vector2(0.68f, 3)));
        // Two steps of 2 down from 10 give 6; the other counter goes one step of 0.5 up from 1 to
        // 1.5.
        engine.Press(Editor<CounterAgent>("wholeCounter").backwardButton, times: 2);
        engine.Press(Editor<CounterAgent>("counter").forwardButton);
        engine.Type(Editor<InputFieldAgent>("typed").input, "-2.5");
        engine.Type(Editor<InputFieldAgent>("text").input, "new");
        // Index 1 is the Y component, so only the 2 in (1, 2, 3) may change.
        engine.Type(Editor<VectorAgent>("vector").inputs[1].input, "9");
        engine.Press(Editor<ToggleAgent>("flag").niceToggle.Get<Button>()!);
        engine.Press(Editor<DropAgent>("mood").dropdown);
        engine.Press("Angry");

        Assert.Equal((7, 6, 1.5f, -2.5f), (tunable.wholeSlider, tunable.wholeCounter, tunable.counter, tunable.typed));
        Assert.Equal(("new", new Vector3(1, 9, 3), true), (tunable.text, tunable.vector, tunable.flag));
        // No input touches tooHigh: it starts at 7 outside its range of -1 to 1, and having an
        // editor is enough to bring it down to 1.
        Assert.Equal((Tunable.Mood.Angry, 1), (tunable.mood, tunable.tooHigh));
        // The options follow the order of declaration, not the numeric values, which would put
        // Angry (1) before Calm (5).
        Assert.Equal(["Calm", "Angry"], Editor<DropAgent>("mood").dropdown.Options);
    }

    [Fact]
    public void An_input_follows_its_field_except_while_it_is_typed_in_and_ignores_nonsense()
    {
        var input = Editor<InputFieldAgent>("typed").input;
        // The text is left uncommitted, so the change made to the field from code must not
        // overwrite it during the next three steps.
        engine.Type(input, "NaN");
        tunable.typed = 4.25f;
        engine.Step(3);
        Assert.Equal("NaN", input.Text);

        // Enter ends the typing. NaN is refused as a value, so the field keeps 4.25 and the input
        // falls back to showing it.
        engine.PressKey(Key.Enter);
        Assert.Equal((4.25f, "4.25"), (tunable.typed, input.Text));
    }

    [Fact]
    public void The_entry_that_a_dropdown_starts_at_can_be_picked_too()
    {
        // The field changes from code after the dropdown was built on Calm. Picking Calm must
        // still write it, although that is the entry the dropdown began with.
        tunable.mood = Tunable.Mood.Angry;
        engine.Press(Editor<DropAgent>("mood").dropdown);
        engine.Press("Calm");
        Assert.Equal(Tunable.Mood.Calm, tunable.mood);
    }

    [Fact]
    public void Fields_of_other_types_get_no_editor_and_only_those_with_a_value_are_reported()
    {
        // Both fields lack an editor, but only the Color leads to a message; the null string is
        // passed over silently. Distinct folds repeats of the same message into one.
        Assert.DoesNotContain(inspector.minions[0].agents, agent => agent.field is "unsupported" or "empty");
        Assert.Equal(
            ["Parapet.Runtime.Color isn't supported (yet) in the Skarn inspector :("],
            engine.Logged.Select(entry => entry.Message).Where(message => message.Contains("Skarn")).Distinct());
    }

    [Fact]
    public void A_method_is_called_with_its_defaults_and_then_with_what_was_edited()
    {
        var method = Editor<MethodAgent>("Greet");
        // The first press runs with untouched arguments: whom has no default and starts as the
        // text "string", while loudly takes its declared true. The second press must use the
        // edited text and the flipped toggle.
        engine.Press(method.executeButton);
        engine.Type(method.GetInChildren<InputFieldAgent>()!.input, "you");
        engine.Press(method.GetInChildren<NiceToggle>()!.Get<Button>()!);
        engine.Press(method.executeButton);
        Assert.Equal(["string True", "you False"], callable.Calls);

        engine.Press(Editor<MethodAgent>("Fail").executeButton);
        // The exception thrown inside Fail must end up as a logged error, matched here by part of
        // its message, rather than escape from the press.
        engine.ExpectError("as asked");
    }

    [Fact]
    public void Arguments_without_a_default_start_blank_for_their_type_and_any_other_type_gets_no_editor()
    {
        tunable.SceneObject.Destroy();
        callable.SceneObject.Destroy();
        var placer = SceneObject.Create("Placer").Add<Placer>();
        // Hiding and reopening makes the inspector collect components again, now with Placer in
        // place of the two destroyed ones.
        inspector.Hide();
        engine.Press(InspectorScreen.ButtonName);

        var numbers = Editor<MethodAgent>("Count");
        Assert.Equal(["0", "0"], numbers.GetAllInChildren<InputFieldAgent>().ConvertAll(input => input.input.Text));
        var choice = Editor<MethodAgent>("Pick");
        // Single also proves that the object parameter of Pick added no second dropdown.
        Assert.Equal(["Calm", "Angry"], Assert.Single(choice.GetAllInChildren<Agent>().OfType<DropAgent>()).dropdown.Options);

        engine.Press(numbers.executeButton);
        engine.Press(choice.executeButton);
        // With no editor and no default, the object parameter receives DBNull, the value
        // reflection reports for a missing default.
        Assert.Equal(["0 0", "Calm System.DBNull"], placer.Calls);
    }

    [Fact]
    public void A_pinned_editor_works_alone_until_it_is_unpinned()
    {
        var counter = Editor<CounterAgent>("counter");
        engine.Press(counter.watchButton!);
        // While an editor is pinned the button leaves the inspector hidden, yet the counter still
        // takes its step from 1 to 1.5.
        engine.Press(InspectorScreen.ButtonName);
        engine.Press(counter.forwardButton);
        Assert.Equal((false, 1.5f), (inspector.shown, tunable.counter));
        Assert.Equal(new Rect(25, 25, 1030, 200), counter.self.ScreenBounds);

        // Unpinning brings the inspector back with newly built editors, so a reference held from
        // before no longer belongs to it.
        engine.Press(counter.watchButton!);
        Assert.True(inspector.shown);
        Assert.NotSame(counter, Editor<CounterAgent>("counter"));
    }

    [Fact]
    public void Editors_go_with_their_component_but_methods_stay()
    {
        tunable.SceneObject.Destroy();
        callable.SceneObject.Destroy();
        // The step lets the inspector notice the destroyed objects. The panel with fields
        // disappears, while the one with methods remains although its object is gone too.
        engine.Step();
        Assert.Equal(["Greet", "Fail"], Assert.Single(inspector.minions).agents.Select(agent => agent.field));
    }

    [Fact]
    public void The_inspector_opens_again_after_a_pinned_editor_lost_its_component()
    {
        engine.Press(Editor<CounterAgent>("counter").watchButton!);
        tunable.SceneObject.Destroy();
        // With a live pinned editor this press would leave the inspector hidden; a pinned editor
        // whose component is destroyed must not block it.
        engine.Press(InspectorScreen.ButtonName);
        Assert.True(inspector.shown);
    }

    [Fact]
    public void The_log_tab_lists_messages_until_it_is_cleared()
    {
        engine.Press("LOG");
        Log.Warning("Careful");
        // Only both ends of the line are compared, so the text between the bracket and ":0]" may
        // vary.
        Assert.Contains(engine.Texts, text => text.StartsWith("<sprite name=warning> [") && text.EndsWith(":0] Careful"));

        engine.Press("CLEAR");
        Assert.DoesNotContain(engine.Texts, text => text.Contains("Careful"));
    }

    [Fact]
    public void Resizing_scales_the_cells_the_titles_and_the_log_lines()
    {
        Log.Info("Before");
        engine.Step();
        (inspector.settings.headerFontSize, inspector.settings.parapgraphFontSize) = (21, 12);
        // Half of the font sizes 21 and 12 gives the 10.5 and 6 expected in the title; log lines
        // take the 10.5.
        inspector.Resize(0.5f);

        var panel = inspector.minions.Single(minion => minion.title.Text.Contains("Tunable"));
        Assert.Equal(new Vector2(200, 100), panel.fieldLayout.CellSize);
        Assert.Equal(
            "<size=6>Class </size><size=10.5><b>Parapet.DevTools.Tests.Tunable</b></size>"
            + "<size=6> on </size><size=10.5><b>Thing</b></size>",
            panel.title.Text);
        Assert.All(inspector.logs, line => Assert.Equal(10.5f, line.FontSize));
        // Assert.All passes on an empty list, so this makes sure that there was a line to measure.
        Assert.NotEmpty(inspector.logs);
    }

    /// <summary>
    /// Searches the whole scene, so pinned editors are found too. Single throws when no editor or
    /// more than one of type T has that member name, so names must stay unique among the live
    /// components.
    /// </summary>
    private T Editor<T>(string member) where T : Agent => Scenes.FindAll<T>().Single(agent => agent.field == member);

    private sealed class Callable : Component
    {
        public List<string> Calls { get; } = [];

        [Skarn.Command("Says hello")]
        public void Greet(string whom, bool loudly = true) => Calls.Add($"{whom} {loudly}");

        /// <summary>
        /// Being private does not keep a method out of the inspector: its editor is looked up by
        /// name like that of Greet.
        /// </summary>
        [Skarn.Command("")]
        private void Fail() => throw new InvalidOperationException("Failed as asked");
    }

    private sealed class Placer : Component
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Formatted invariantly so that the expected text does not depend on the machine's
        /// culture.
        /// </summary>
        [Skarn.Command("")]
        public void Count(int row, float height) => Calls.Add(FormattableString.Invariant($"{row} {height}"));

        [Skarn.Command("")]
        public void Pick(Tunable.Mood feeling, object anything) => Calls.Add($"{feeling} {anything.GetType()}");
    }
}
