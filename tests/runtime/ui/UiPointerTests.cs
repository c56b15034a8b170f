/*
 * Checks how presses, drags, the wheel and keys reach buttons, scroll views, toggles and text
 * inputs. Tests feed simulated input through the engine, which steps frames so that the interface
 * can respond, and then read the state of the controls. AddButton ties its buttons to the shared
 * clicks counter, which starts at 0 for each test case because xUnit creates a new instance.
 */
namespace Parapet.Runtime.Tests;

public sealed class UiPointerTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly UiRect canvas = Canvas.Overlay("Canvas");
    private int clicks;

    public UiPointerTests() => Scenes.Add(canvas.SceneObject);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_click_needs_a_press_and_a_release_on_the_button()
    {
        AddButton(canvas);
        // Three incomplete clicks: pressed on the button but released away from it, the reverse,
        // and a press that is cancelled.
        engine.Drag(Screen.Center, Vector2.Zero);
        engine.Drag(Vector2.Zero, Screen.Center);
        engine.Input.Press(Screen.Center);
        engine.Input.Cancel();
        engine.Step(2);
        Assert.Equal(0, clicks);

        // At the very edge, which the squeeze draws away from the finger.
        engine.Drag(Screen.Center + new Vector2(49), Screen.Center + new Vector2(49), frames: 30);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The last column tells whether the interface claims the point. A disabled button still covers
    /// what lies behind it, whereas an untouchable, masked or collapsed one lets the pointer
    /// through.
    /// </summary>
    [Theory]
    [InlineData("picture over it", 1, true)]
    [InlineData("backdrop over it", 0, true)]
    [InlineData("not interactable", 0, true)]
    [InlineData("group not interactable", 0, true)]
    [InlineData("group invisible", 1, true)]
    [InlineData("group untouchable", 0, false)]
    [InlineData("masked away", 0, false)]
    [InlineData("scaled to nothing", 0, false)]
    public void What_is_around_a_button_decides_whether_it_answers(string setting, int expectedClicks, bool covers)
    {
        var group = canvas.AddChild("Group", new AlphaGroup());
        var button = AddButton(group);
        // Added after the group, so it lies above the button in every case. Only blocking the
        // pointer makes it matter, not its transparent colour.
        canvas.AddBox("Cover", Color.Clear).BlocksPointer = setting == "backdrop over it";
        button.Interactable = setting != "not interactable";
        group.Interactable = setting != "group not interactable";
        group.Alpha = setting == "group invisible" ? 0 : 1;
        group.BlocksPointer = setting != "group untouchable";
        group.Transform.LocalScale = new Vector3(setting == "scaled to nothing" ? 0 : 1);
        if (setting == "masked away")
            group.Sized(10, 10).SceneObject.Add<Mask>();

        // 20 from the centre is inside the button, which reaches 50, but outside the 10 by 10
        // mask, which reaches only 5.
        var point = Screen.Center + new Vector2(20);
        engine.Tap(point);
        Assert.Equal((expectedClicks, covers), (clicks, Ui.Covers(point)));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_ends_instead_of_clicking()
    {
        var view = canvas.AddScrollView("List").Sized(400, 400);
        view.Content.Height = 1000;
        // The button fills the content, so the drag starts on it and would click if scrolling did
        // not take over the press.
        AddButton(view.Content).Stretch();

        engine.Drag(Screen.Center, Screen.Center + new Vector2(0, 150), frames: 5);
        // The content is 600 longer than the view, so dragging 150 moves the position by a
        // quarter, from 1 at the top to 0.75.
        Assert.Equal(0.75f, view.VerticalPosition, 0.05f);
        engine.Wait(2);
        // The list keeps gliding after the release, but not past its end at 0.
        Assert.InRange(view.VerticalPosition, 0, 0.4f);
        engine.Input.TurnWheel(50);
        engine.Step();
        // The large wheel turn stops exactly at the top instead of overshooting.
        Assert.Equal((1, 0), (view.VerticalPosition, clicks));

        engine.Tap(Screen.Center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_toggle_reports_every_change_but_clicks_only_for_presses()
    {
        var toggle = canvas.AddChild("Toggle", new Toggle());
        List<bool> changes = [];
        toggle.Changed.Add(changes.Add);
        toggle.Clicked.Add(() => clicks++);

        engine.Press(toggle);
        // The press has already switched it on, so this assignment changes nothing and must not be
        // reported. The next one is reported but is not a click.
        toggle.IsOn = true;
        toggle.IsOn = false;
        Assert.Equal([true, false], changes);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Typing_goes_to_the_pressed_input_and_sets_off_no_shortcut()
    {
        Input.DeveloperMode = true;
        var input = canvas.AddChild("Input", new TextInput());
        input.Label = input.AddLabel("old", 40);

        engine.Type(input, "new");
        engine.PressKey(Key.A);
        // The focused input consumes the key, so game code asking for shortcuts does not see it.
        Assert.False(Input.WasPressed(Key.A));

        // Tapping the empty corner takes the focus away: text typed afterwards is dropped and the
        // same key counts as a shortcut again.
        engine.Tap(Vector2.Zero);
        engine.Input.Type("ignored");
        engine.PressKey(Key.A);
        Assert.True(Input.WasPressed(Key.A));
        Assert.Equal("new", input.Text);
    }

    [Fact]
    public void Text_is_edited_at_a_caret_that_keys_and_presses_move_and_that_stays_in_view()
    {
        var input = canvas.AddChild("Input", new TextInput()).Sized(200, 60);
        input.Label = input.AddLabel("", 40).Stretch();
        input.Caret = input.Label.AddRect("Caret").Sized(4, 40).Dock(Anchor.Left);
        input.Label.Alignment = Anchor.Left;

        engine.Type(input, "abcd");
        // Two steps left put the caret after "b", Backspace removes it, and X makes "aXcd".
        Write("X", Key.Left, Key.Left, Key.Backspace);
        // Left and Backspace do nothing at the start. Delete then removes "a", Right passes X, and
        // Y makes "XYcd".
        Write("Y", Key.Home, Key.Left, Key.Backspace, Key.Delete, Key.Right);
        // Right and Delete do nothing at the end, so Z is simply appended.
        Write("Z", Key.End, Key.Right, Key.Delete);
        // A press near the left edge puts the caret before the first character.
        engine.Tap(input.UiRect.ToScreen(new Vector2(0.01f, 0.5f)));
        Write(">");
        Assert.Equal(">XYcdZ", input.Text);

        // Longer than can be typed, which must not stop it from being shortened.
        input.Text = new string('m', 300);
        Write("!", Key.Backspace);
        // Backspace leaves 299 characters, which is still too long to accept the typed "!".
        Assert.Equal(new string('m', 299), input.Text);
        Assert.True(input.UiRect.Contains(input.Caret.ScreenCenter));
        Write("", Key.Home);
        Assert.True(input.UiRect.Contains(input.Caret.ScreenCenter));

        // Keys take effect before the text arrives, so the text lands where they left the caret.
        void Write(string text, params Key[] keysBefore)
        {
            Array.ForEach(keysBefore, engine.PressKey);
            engine.Input.Type(text);
            engine.Step();
        }
    }

    private Button AddButton(Component parent)
    {
        var button = parent.AddChild("Button", new Button());
        button.Clicked.Add(() => clicks++);
        return button;
    }
}
