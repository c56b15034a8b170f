/*
 * Tests general interface widgets one by one on a bare engine with an overlay canvas that is new
 * for each test. Most tests set a widget up, start it, wait until shortly before and shortly after
 * a moment that matters, and compare its state. Several also hide and show a widget again, because
 * that is when its running effects must be dropped and its starting state restored.
 */
namespace Parapet.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestEngine engine = new(new GameDefinition { Code = typeof(TestEngine).Assembly });
    private readonly UiRect canvas = Canvas.Overlay("Canvas");

    public WidgetTests() => Scenes.Add(canvas.SceneObject);

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The count runs at 10 a second, so 15 takes 1.5 seconds. At that speed 500 would take 50
    /// seconds, so the longest duration of 2 applies.
    /// </summary>
    [Theory]
    [InlineData(15, 1.5f)]
    [InlineData(500, 2)]
    public void A_count_runs_at_its_speed_up_to_its_longest_duration_and_drops_at_once(int value, float seconds)
    {
        var label = canvas.AddLabel("", 40);
        var display = label.SceneObject.Add(
            new IntDisplay { TxtDisplay = label, TextFormat = "${0}", useProgressiveUpdate = true });

        display.Value = value;
        display.ProgressiveUpdate();
        engine.Wait(seconds - 0.15f);
        // The slice skips the dollar sign. Shortly before the end the count must be past halfway
        // but not finished.
        Assert.InRange(int.Parse(label.Text[1..]), value / 2, value - 1);
        engine.Wait(0.2f);
        Assert.Equal($"${value}", label.Text);

        display.Value = 3;
        display.ProgressiveUpdate();
        // No frame runs in between: a lower value is shown at once instead of being counted down.
        Assert.Equal("$3", label.Text);
    }

    [Fact]
    public void Sprayed_icons_each_ring_on_arrival_and_vanish_when_their_menu_hides()
    {
        var flights = canvas.AddChild("Flights",
            new UICollectable { _collectableTemplate = Ui.Rect("Coin").SceneObject, _target = canvas });
        var arrivals = 0;
        flights.OnCollect.Add(() => arrivals++);

        flights.Run(flights.SpawnAndCollect(5, 0, Vector2.Zero, 130, pauseDelay: 0.5f, callEndEvent: true));
        engine.Wait(2);
        flights.Run(flights.SpawnAndCollect(5, 0, Vector2.Zero, 130, pauseDelay: 0.5f, callEndEvent: true));
        engine.Wait(1);
        // The first five icons have arrived and gone by now, so these five belong to the second
        // spray, still in flight.
        Assert.Equal(5, flights.Transform.Children.Length);
        flights.SceneObject.SetActive(false);
        engine.Wait(1);

        // The second spray would have arrived within this wait. Hiding the menu ended it, so the
        // arrivals stay at the first five.
        Assert.Equal((5, 0), (arrivals, flights.Transform.Children.Length));
    }

    [Fact]
    public void A_progression_bar_fills_to_the_middle_of_its_step_and_completes_on_the_last()
    {
        var graph = new AnimationGraph(new AnimationClip("Complete", 1)).Accepts("Reset", "complete");
        var step = Ui.Rect("Step").SceneObject;
        var data = new ProgressionData
        {
            defaultStep = step.Add(new ProgressionBarStep { anim = step.Add(new AnimationController { Graph = graph }) }),
            steps = [new(), new(), new(), new()],
            CurrentStep = 1,
        };
        var row = canvas.AddChild("Row", new RowLayout()).Sized(1000, 100);
        var bar = canvas.SceneObject.Add(
            new ProgressionBar { startingData = data, container = row.UiRect, filler = canvas.AddBox("Fill", default) });
        var completions = 0;
        bar.OnProgressionComplete += () => completions++;

        bar.UpdateProgression();
        // Four steps 100 wide in a row of 1000 leave 600 for three gaps of 200. Step 1 then spans
        // 300 to 400, and its middle at 350 gives a fill of 0.35.
        Assert.Equal((200f, 0.35f), (row.Spacing, bar.filler!.FillAmount));
        bar.IncrementProgression();
        engine.Wait(0.25f);
        // The middle of step 2 is at 650, so the fill is on its way from 0.35 to 0.65 and halfway
        // there after a quarter of a second.
        Assert.Equal(0.5f, bar.filler.FillAmount, 0.02f);
        Assert.Equal(3, bar.steps.Count(icon => icon.State == ProgressionBarStep.FillState.Complete));

        for (var i = 0; i < 5; i++)
            bar.IncrementProgression();
        // Further increments stop at 4, the number of steps, and do not announce completion; the
        // next UpdateProgression does.
        Assert.Equal((4, 0), (data.CurrentStep, completions));
        bar.UpdateProgression();
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_grid_that_is_asked_while_hidden_sizes_its_cells_once_it_shows()
    {
        var grid = canvas.AddChild("Grid", new GridLayout { Columns = 3, Spacing = new Vector2(20), Padding = 10 })
            .Sized(1000, 500).Hidden();
        var calls = 0;
        var tweaker = grid.SceneObject.Add(new GridLayoutTweaker { grid = grid, itemSizeRatio = 2, AtTweakEnd = () => calls++ });

        // The grid is hidden, so this request has to be remembered until the grid is shown.
        tweaker.Refresh(waitOneFrame: false);
        grid.SceneObject.SetActive(true);
        engine.Step(2);
        // Width 1000 less 2 x 10 of padding and 2 x 20 of spacing leaves 940 for three columns.
        // The ratio of 2 then halves 313.33 to a height of 156.67.
        Assert.Equal(313.33f, grid.CellSize.X, 0.01f);
        Assert.Equal(156.67f, grid.CellSize.Y, 0.01f);

        tweaker.Tweak();
        // The grid has now been sized on showing and again by Tweak, yet the callback has run once
        // in total.
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_second_click_restarts_a_squeeze_and_still_ends_at_full_size()
    {
        var button = canvas.AddChild("Button", new Button());
        button.SceneObject.Add(new SqueezeOnClick { scalingTransform = button.Transform, squeezing = new Vector3(0.5f) });

        // The second click lands while the button is squeezed. Taking that scale as the resting
        // size would leave the button too small for good.
        engine.Press(button, times: 2);
        engine.Step(4);
        Assert.True(button.Transform.LocalScale.X < 0.7f);
        engine.Wait(0.3f);

        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void A_slider_label_follows_only_while_it_is_enabled()
    {
        var slider = canvas.AddChild("Slider", new Slider { Value = 0.25f });
        var label = canvas.AddLabel("", 40);
        var display = label.SceneObject.Add(new SliderValueDisplay { Slider = slider, format = "0.00" });

        slider.Value = 0.5f;
        display.Enabled = false;
        slider.Value = 1;
        // The label followed to 0.5 but not to 1, which came while it was disabled; enabling it
        // reads the slider's current value.
        Assert.Equal("0.50", label.Text);

        display.Enabled = true;
        Assert.Equal("1.00", label.Text);
    }

    [Fact]
    public void A_mover_hides_its_children_at_the_target_and_is_back_in_place_when_shown_again()
    {
        var mover = canvas.AddChild("Mover", new MoveTo { target = canvas.AddRect("Target").At(300, 400) });
        var passenger = mover.AddRect("Passenger").SceneObject;
        var start = mover.Transform.Position;

        mover.Play();
        engine.Wait(1.1f);
        // The children are hidden, not the mover itself, which has to stay active to be switched
        // off and on below.
        Assert.Equal((mover.target.Position, false), (mover.Transform.Position, passenger.IsActive));

        mover.SceneObject.SetActive(false);
        mover.SceneObject.SetActive(true);
        Assert.Equal((start, true), (mover.Transform.Position, passenger.IsActive));
    }

    [Fact]
    public void A_mover_comes_back_to_its_anchor_after_its_parent_has_changed_size()
    {
        var body = canvas.AddRect("Body").Sized(1080, 1920).Hidden();
        var target = canvas.AddRect("Target").At(300, 400);
        var mover = body.AddChild("Mover", new MoveTo { target = target }).At(Anchor.Top, 40, -536);
        body.SceneObject.SetActive(true);
        // The size changes after the mover was first shown. A screen position remembered from then
        // would be wrong now, so the mover has to return to its anchored position.
        body.Sized(1080, 1720);
        var start = mover.UiRect.ScreenPosition;

        mover.Play();
        engine.Wait(1.1f);
        body.SceneObject.SetActive(false);
        body.SceneObject.SetActive(true);
        Assert.Equal((new Vector2(40, -536), start), (mover.UiRect.AnchoredPosition, mover.UiRect.ScreenPosition));
    }

    [Fact]
    public void A_typewriter_types_so_many_characters_a_second()
    {
        var label = canvas.AddLabel("<b>Hello</b>", 40);
        var writer = label.SceneObject.Add(new TypeWriter { CPS = 4, playOnEnable = true });

        engine.Wait(0.6f);
        // At 4 characters a second, 0.6 seconds give 2.4, shown as 2. The tags do not count, so
        // the text is complete at 5.
        Assert.Equal(2, label.VisibleCharacters);
        engine.Wait(1);
        Assert.Equal(5, label.VisibleCharacters);

        writer.PlayReverseForDuration(1);
        engine.Wait(0.8f);
        // Running backwards over one second, a fifth of the 5 characters is left after 0.8. When
        // the time is up the whole text is shown again.
        Assert.Equal(1, label.VisibleCharacters);
        engine.Wait(0.3f);
        Assert.Equal(5, label.VisibleCharacters);
    }
}
